using System.Collections.Concurrent;
using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>The pictures of the machines and the boxes, drawn from bundles/gachapon in each one's colours.</summary>
public sealed class GachaPictures : Feature
{
    private readonly ConcurrentDictionary<string, byte[]?> drawn = new();

    public GachaPictures(World world) : base(world) => Route("GET", "/pictures/gacha/{art}", call =>
        drawn.GetOrAdd(call["art"], Draw) is { } png ? new WebAnswer(200, png, "image/png") : WebAnswer.NotFound);

    public string AddressOf(string art) => World.Web.Address($"/pictures/gacha/{art}");

    private byte[]? Draw(string art) => art.Split('-') switch
    {
        ["machine", var id] when Machines.Find(int.Parse(id)) is { } machine => Render("machine.svg", machine.Art, 520, 500),
        ["button", var id] when Machines.Find(int.Parse(id)) is { } machine => Render("machine.svg", machine.Art, 240, 230, MachineAlone),
        ["box", var id] when RandomBoxes.Find(int.Parse(id)) is { } box => Render("box.svg", box.Art, 256, 256),
        ["box", var id, "open"] when RandomBoxes.Find(int.Parse(id)) is { } box => Render("box-open.svg", box.Art, 256, 256),
        _ => null,
    };

    // The machine's part of its scene art: a menu button shows the machine, not the room left below it.
    private static readonly SKRect MachineAlone = SKRect.Create(115, 38, 290, 278);

    // The art names its colours GROUND1, GROUND2, BODY1 and BODY2.
    private byte[] Render(string file, string[] colours, int width, int height, SKRect? part = null)
    {
        string text = File.ReadAllText(Path.Combine(World.BundleFolder, "gachapon", file));
        string[] names = ["GROUND1", "GROUND2", "BODY1", "BODY2"];
        for (int i = 0; i < names.Length; i++)
            text = text.Replace(names[i], colours[i]);

        using var svg = new Svg.Skia.SKSvg();
        svg.FromSvg(text);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var bounds = part ?? svg.Picture!.CullRect;
        surface.Canvas.Scale(width / bounds.Width, height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(svg.Picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
