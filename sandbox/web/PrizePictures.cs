/*
 * Serves a PNG for a prize kind at /prizes/{kind}, drawn anew on each request. The Kinds table
 * holds each kind's look and also decides which kinds exist: one outside it gets a 404. Draw
 * paints the round tile first and the sign over it, either from an SVG file under the bundle
 * folder or as an emoji. The AddressOf methods build links to the same route.
 */
using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>
/// A prize's picture, as a reward server would host it: on a round tile of the kind's colour, the shop's own art of a
/// currency (so chips read as the game's red chip, not as a coin) or the kind's emoji.
/// </summary>
public sealed class PrizePictures : Feature
{
    private const int Size = 128;

    /// <summary>
    /// Keys are lower case and matched exactly, which is why AddressOf lowers the name of a prize's
    /// kind. A sign that ends in .svg is a file name; any other is drawn as text.
    /// </summary>
    private static readonly Dictionary<string, (string Sign, SKColor Tile)> Kinds = new()
    {
        ["chip"] = ("shop_icon_chip1.svg", new SKColor(0x1C, 0x94, 0x68)),
        ["gold"] = ("shop_icon_gold1.svg", new SKColor(0x24, 0x40, 0x7A)),
        ["ticket"] = ("shop_icon_Ticket1.svg", new SKColor(0xF2, 0xB6, 0x32)),
        ["sticker"] = ("🐯", new SKColor(0xF6, 0xA8, 0x4E)),
        ["crown"] = ("👑", new SKColor(0x7B, 0x5C, 0xE6)),
        ["frame"] = ("🖼️", new SKColor(0x4E, 0x9C, 0xE6)),
        ["fragment"] = ("💎", new SKColor(0x2F, 0xB8, 0xC9)),
        ["box"] = ("🎁", new SKColor(0xC1, 0x27, 0x2D)),
    };

    private static readonly SKTypeface Emoji = SKTypeface.FromFamilyName("Noto Color Emoji") ?? SKTypeface.Default;

    public PrizePictures(World world) : base(world) => Route("GET", "/prizes/{kind}", call => Draw(world.BundleFolder, call["kind"]));

    public string AddressOf(Prize prize) => AddressOf(prize.Kind.ToString().ToLowerInvariant());

    public string AddressOf(string kind) => World.Web.Address($"/prizes/{kind}");

    private static WebAnswer Draw(string bundles, string kind)
    {
        if (!Kinds.TryGetValue(kind, out var look))
            return WebAnswer.NotFound;

        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var tile = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(
            new SKPoint(Size * 0.4f, Size * 0.35f), Size * 0.7f, [SKColors.White.WithAlpha(230), look.Tile.WithAlpha(200)], SKShaderTileMode.Clamp) };
        canvas.DrawCircle(Size / 2f, Size / 2f, Size * 0.47f, tile);
        if (look.Sign.EndsWith(".svg", StringComparison.Ordinal))
        {
            using var svg = new Svg.Skia.SKSvg();
            svg.FromSvg(File.ReadAllText(Path.Combine(bundles, "shop", look.Sign)));
            var bounds = svg.Picture!.CullRect;
            float side = Size * 0.8f;
            // Moves the origin in by (128 - 102.4) / 2 = 12.8 pixels. The scale then fits width
            // and height separately, so art that is not square is stretched.
            canvas.Translate((Size - side) / 2, (Size - side) / 2);
            canvas.Scale(side / bounds.Width, side / bounds.Height);
            canvas.DrawPicture(svg.Picture);
        }
        else
        {
            using var font = new SKFont(Emoji, Size * 0.55f);
            using var ink = new SKPaint { IsAntialias = true };
            // The y is the text's baseline, not its middle, hence 0.7 of the height.
            canvas.DrawText(look.Sign, Size / 2f, Size * 0.7f, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new WebAnswer(200, png.ToArray(), "image/png");
    }
}
