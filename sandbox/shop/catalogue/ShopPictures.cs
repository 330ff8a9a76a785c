/*
 * Serves PNG pictures of shop art over HTTP, each drawn when first asked for and then kept in
 * memory. AddressOf gives the address that the shop and deal frames carry; the client's request
 * for it reaches the route, which calls Draw on a miss. Draw puts one symbol of Goods.svg on a
 * coloured ground with rays and turns the result into pixels.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>The pictures of the deals, drawn from the shop bundle's own art on a festive ground.</summary>
public sealed class ShopPictures : Feature
{
    /// <summary>
    /// Twice the 334 by 166 view box that Draw composes in.
    /// </summary>
    private const int Width = 668, Height = 332;
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// By art name. A null is kept too, so a name without a symbol is looked up once and then
    /// answered as not found.
    /// </summary>
    private readonly ConcurrentDictionary<string, byte[]?> drawn = new();

    public ShopPictures(World world) : base(world) => Route("GET", "/pictures/shop/{art}", call =>
        drawn.GetOrAdd(call["art"], Draw) is { } png ? new WebAnswer(200, png, "image/png") : WebAnswer.NotFound);

    /// <summary>Where the picture of one of the goods' art is, such as "chip_3".</summary>
    public string AddressOf(string art) => World.Web.Address($"/pictures/shop/{art}");

    private byte[]? Draw(string art)
    {
        var sheet = XDocument.Load(Path.Combine(World.BundleFolder, "shop", "Goods.svg")).Root!;
        if (sheet.Elements(Svg + "symbol").FirstOrDefault(symbol => (string?)symbol.Attribute("id") == art) is not { } symbol)
            return null;

        var (light, dark) = Ground(art);
        // Later elements paint over earlier ones: ground, rays, then the art. LINQ to XML copies
        // elements that already have a parent, so the sheet stays whole.
        var picture = new XElement(Svg + "svg", new XAttribute("viewBox", "0 0 334 166"), new XAttribute("width", Width),
            new XAttribute("height", Height),
            new XElement(Svg + "defs", sheet.Element(Svg + "defs")!.Elements(), symbol,
                new XElement(Svg + "radialGradient", new XAttribute("id", "ground"), new XAttribute("cx", ".5"), new XAttribute("cy", ".45"),
                    new XAttribute("r", ".75"),
                    new XElement(Svg + "stop", new XAttribute("offset", "0"), new XAttribute("stop-color", light)),
                    new XElement(Svg + "stop", new XAttribute("offset", "1"), new XAttribute("stop-color", dark)))),
            new XElement(Svg + "rect", new XAttribute("width", 334), new XAttribute("height", 166), new XAttribute("fill", "url(#ground)")),
            Rays(),
            new XElement(Svg + "use", new XAttribute("href", $"#{art}"), new XAttribute("x", 67), new XAttribute("y", 4),
                new XAttribute("width", 200), new XAttribute("height", 162)));

        using var svg = new Svg.Skia.SKSvg();
        // The links are rewritten to the xlink form, and the prefix is declared on the root. The
        // leading space keeps links that already have the prefix from matching.
        svg.FromSvg(picture.ToString().Replace(" href=", " xlink:href=").Replace("<svg ", "<svg xmlns:xlink=\"http://www.w3.org/1999/xlink\" "));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawPicture(svg.Picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Twelve wedges, 30 degrees apart, with their tips at the centre (167, 83). They reach 243
    /// units up, past the corners some 187 away.
    /// </summary>
    private static XElement Rays() => new(Svg + "g", new XAttribute("opacity", ".18"), new XAttribute("fill", "#FFF0BE"),
        Enumerable.Range(0, 12).Select(ray => new XElement(Svg + "path", new XAttribute("d", "M167 83L157 -160h20z"),
            new XAttribute("transform", $"rotate({ray * 30} 167 83)"))));

    /// <summary>
    /// Goes by the part before the underscore: "chip_3" is green, and "pass" falls to the default.
    /// </summary>
    private static (string Light, string Dark) Ground(string art) => art.Split('_')[0] switch
    {
        "chip" => ("#1C9468", "#0A5540"),
        "gold" => ("#E0503C", "#7A1420"),
        "ticket" => ("#35549A", "#0C1330"),
        "box" => ("#7050D0", "#38217E"),
        _ => ("#F0A21C", "#A5620A"),
    };
}
