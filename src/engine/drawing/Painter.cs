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

    /// <summary>The most pixels that a picture kept at a scale of its own may cover: a tile of a row fitted to the window.</summary>
    internal const int LargestScaled = 512 * 512;

    /// <summary>Drawings running in which a node keeps its scale before its pictures are kept at it.</summary>
    private const int SettledDrawings = 30;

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

    /// <summary>
    /// The node has kept its turn and scale for half a second: its scale is worth keeping. A pulse that holds its size for
    /// a frame or two at each end would otherwise make a raster every time.
    /// </summary>
    internal bool IsSettled { get; private set; }

    public static SKRect ToCanvas(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <summary>The shared paint, reset to fill with a colour. It is good until the next brush is asked for.</summary>
    public SKPaint Brush(Color color) => Brushes.Plain(color);

    /// <summary>A sprite's pixels, and the brush that draws them multiplied by a tint.</summary>
    /// <param name="width">The pixels that it covers, across.</param>
    /// <param name="raster">The size to rasterise it at, if less than it covers.</param>
    internal (SKImage Image, SKPaint Brush) Picture(Sprite sprite, int width, int height, Color tint, (int Width, int Height)? raster = null)
    {
        var (opacity, hue) = (Color.White with { A = tint.A }, tint with { A = 1 });
        var filter = Brushes.FilterFor(hue);
        var (across, down) = raster ?? (width, height);
        return width * height >= ManyPixels
            ? (rasters.Get(new(sprite, across, down, hue, Brushes.Shade), filter), Brushes.Filtered(opacity, null))
            : (rasters.Get(new(sprite, across, down, SKColors.White, Shade.None), null), Brushes.Filtered(opacity, filter));
    }

    /// <summary>
    /// The raster of a turned picture, tinted, shaded and opaque; made of its usual drawing the first time, if the node
    /// keeps still and this drawing has not made its share. Null if it may not be made now.
    /// </summary>
    /// <param name="place">Where the usual drawing lies in the raster.</param>
    internal SKImage? Turned<T>(in RasterCache.Key key, SKMatrix place, T state, Action<Painter, T> draw)
    {
        if (rasters.Find(key) is { } made)
            return made;
        if (!IsSteady || turnedMade >= MostTurnedMade)
            return null;
        turnedMade++;

        var (canvas, alpha) = (Canvas, Brushes.Alpha);
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
        surface.Canvas.SetMatrix(place);
        (Canvas, Brushes.Alpha) = (surface.Canvas, 1);
        try
        {
            draw(this, state);
        }
        finally
        {
            (Canvas, Brushes.Alpha) = (canvas, alpha);
        }
        return rasters.Add(key, surface.Snapshot());
    }

    /// <summary>Starts a drawing of the window or of a picture.</summary>
    internal void BeginDrawing() => turnedMade = 0;

    internal void Begin(SKCanvas canvas, in DrawOrder.Entry entry, float pixelsPerUnit, bool isSteady, int steadyDrawings)
    {
        (Canvas, IsSteady, IsSettled) = (canvas, isSteady, steadyDrawings >= SettledDrawings);
        (Brushes.Alpha, Brushes.Shade) = (Math.Min(1, entry.Alpha), entry.Shade);
        var m = entry.Matrix;
        float scale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Density = pixelsPerUnit * scale switch { <= 0.55f => 0.5f, <= 1.25f => 1, _ => 2 };
    }
}
