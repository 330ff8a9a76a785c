using SkiaSharp;

namespace Zuvor.Sandbox;

/// <summary>A prize's picture, as a reward server would host it: the kind's emoji on a round tile of its colour.</summary>
public sealed class PrizePictures : Feature
{
    private const int Size = 128;

    private static readonly Dictionary<string, (string Emoji, SKColor Tile)> Kinds = new()
    {
        ["chip"] = ("🪙", new SKColor(0xE0, 0x50, 0x3C)),
        ["gold"] = ("💰", new SKColor(0xF2, 0xB6, 0x32)),
        ["ticket"] = ("🎟️", new SKColor(0x5F, 0xD3, 0x6B)),
        ["sticker"] = ("🐯", new SKColor(0xF6, 0xA8, 0x4E)),
        ["crown"] = ("👑", new SKColor(0x7B, 0x5C, 0xE6)),
        ["frame"] = ("🖼️", new SKColor(0x4E, 0x9C, 0xE6)),
        ["fragment"] = ("💎", new SKColor(0x2F, 0xB8, 0xC9)),
        ["box"] = ("🎁", new SKColor(0xC1, 0x27, 0x2D)),
    };

    private static readonly SKTypeface Emoji = SKTypeface.FromFamilyName("Noto Color Emoji") ?? SKTypeface.Default;

    public PrizePictures(World world) : base(world) => Route("GET", "/prizes/{kind}", call => Draw(call["kind"]));

    public string AddressOf(Prize prize) => AddressOf(prize.Kind.ToString().ToLowerInvariant());

    public string AddressOf(string kind) => World.Web.Address($"/prizes/{kind}");

    private static WebAnswer Draw(string kind)
    {
        if (!Kinds.TryGetValue(kind, out var look))
            return WebAnswer.NotFound;

        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var tile = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(
            new SKPoint(Size * 0.4f, Size * 0.35f), Size * 0.7f, [SKColors.White.WithAlpha(230), look.Tile.WithAlpha(200)], SKShaderTileMode.Clamp) };
        canvas.DrawCircle(Size / 2f, Size / 2f, Size * 0.47f, tile);
        using var font = new SKFont(Emoji, Size * 0.55f);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.DrawText(look.Emoji, Size / 2f, Size * 0.7f, SKTextAlign.Center, font, ink);

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return new WebAnswer(200, png.ToArray(), "image/png");
    }
}
