using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. The canvas is in the node's own space but with y down, and the brushes
/// already carry the opacity and shade that the node inherits.
/// </summary>
public sealed class Painter
{
    /// <summary>From this many pixels on, keeping a picture of something costs less than colouring it in every frame.</summary>
    internal const int ManyPixels = 128 * 128;

    /// <summary>The most pixels that a picture kept turned may cover: a card or a badge, not a turning backdrop.</summary>
    internal const int LargestTurned = 256 * 256;

    /// <summary>The most rasters made turned in one drawing: a hand of cards that settles is spread over a few frames.</summary>
    private const int MostTurnedMade = 4;

    private readonly RasterCache rasters;
    private int turnedMade;

    internal Painter(RasterCache rasters) => this.rasters = rasters;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>
    /// The pixels per unit to rasterise art at. It follows the node's scale in a few steps only, so that a dialog
    /// popping in is rasterised once.
    /// </summary>
    public float Density { get; private set; }

    internal Brushes Brushes { get; } = new();


    /// <summary>The node lies on the window as it did when last drawn, but for where: its turn is worth keeping.</summary>
    internal bool IsSteady { get; private set; }

    public static SKRect ToCanvas(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <summary>The shared paint, reset to fill with a colour. It is good until the next brush is asked for.</summary>
    public SKPaint Brush(Color color) => Brushes.Plain(color);

    /// <summary>A sprite's pixels, and the brush that draws them multiplied by a tint.</summary>
    /// <param name="width">The pixels that it covers, across.</param>
    /// <param name="raster">The size to rasterise it at, if less than it covers.</param>
    /// <param name="turn">How it lies on the window, if it is rasterised turned.</param>
    internal (SKImage Image, SKPaint Brush) Picture(
        Sprite sprite, int width, int height, Color tint, (int Width, int Height)? raster = null, Turn turn = default)
    {
        var (opacity, hue) = (Color.White with { A = tint.A }, tint with { A = 1 });
        var filter = Brushes.FilterFor(hue);
        var (across, down) = raster ?? (width, height);
        return width * height >= ManyPixels
            ? (rasters.Get(new(sprite, across, down, hue, Brushes.Shade, turn), filter), Brushes.Filtered(opacity, null))
            : (rasters.Get(new(sprite, across, down, SKColors.White, Shade.None, turn), null), Brushes.Filtered(opacity, filter));
    }

    /// <summary>
    /// Whether a turned sprite may be drawn from a raster of its own: one is made already, or the node keeps still and
    /// this drawing has not made its share.
    /// </summary>
    internal bool MayTurn(Sprite sprite, SKRectI cover, Color tint, Turn turn)
    {
        bool isMade = cover.Width * cover.Height >= ManyPixels
            ? rasters.Holds(new(sprite, cover.Width, cover.Height, tint with { A = 1 }, Brushes.Shade, turn))
            : rasters.Holds(new(sprite, cover.Width, cover.Height, SKColors.White, Shade.None, turn));
        return isMade || (IsSteady && turnedMade++ < MostTurnedMade);
    }

    /// <summary>Starts a drawing of the window or of a picture.</summary>
    internal void BeginDrawing() => turnedMade = 0;

    internal void Begin(SKCanvas canvas, in DrawOrder.Entry entry, float pixelsPerUnit, bool isSteady)
    {
        (Canvas, IsSteady) = (canvas, isSteady);
        (Brushes.Alpha, Brushes.Shade) = (Math.Min(1, entry.Alpha), entry.Shade);
        var m = entry.Matrix;
        float scale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Density = pixelsPerUnit * scale switch { <= 0.55f => 0.5f, <= 1.25f => 1, _ => 2 };
    }
}
