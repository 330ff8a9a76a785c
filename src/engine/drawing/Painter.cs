using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>
/// What a <see cref="Graphic"/> draws with. The canvas is in the node's own space but with y down, and the brushes
/// already carry the opacity and shade that the node inherits.
/// </summary>
public sealed class Painter
{
    private const int MostFilters = 256;

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor Tint, Shade Shade), SKColorFilter> filters = [];
    private float alpha;
    private Shade shade;

    internal Painter() { }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>
    /// The pixels per unit to rasterise art at. It follows the node's scale in a few steps only, so that a dialog
    /// popping in is rasterised once.
    /// </summary>
    public float Density { get; private set; }

    public static SKRect ToCanvas(Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    /// <summary>The shared paint, reset to fill with a colour. It is good until the next brush is asked for.</summary>
    public SKPaint Brush(Color color) => Prepare(color, Color.White);

    /// <summary>The shared paint, reset to draw pictures multiplied by a tint.</summary>
    public SKPaint PictureBrush(Color tint) => Prepare(Color.White with { A = tint.A }, tint with { A = 1 });

    internal void Begin(SKCanvas canvas, in DrawOrder.Entry entry, float pixelsPerUnit)
    {
        Canvas = canvas;
        alpha = Math.Min(1, entry.Alpha);
        shade = entry.Shade;
        var m = entry.Matrix;
        float scale = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        Density = pixelsPerUnit * scale switch { <= 0.55f => 0.5f, <= 1.25f => 1, _ => 2 };
    }

    private SKPaint Prepare(Color color, Color tint)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color with { A = color.A * alpha };
        if (tint != Color.White || shade != Shade.None)
            paint.ColorFilter = FilterFor(tint);
        return paint;
    }

    private SKColorFilter FilterFor(Color tint)
    {
        if (filters.TryGetValue((tint, shade), out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();

        var (saturation, gain, lift) = shade switch
        {
            Shade.Lit => (1f, 1.04f, 0.045f),
            Shade.Dim => (1f, 0.86f, 0f),
            Shade.Grey => (0.08f, 0.7f, 0.04f),
            _ => (1f, 1f, 0f),
        };
        var keep = new Vector3(tint.R, tint.G, tint.B) * gain;
        var grey = keep * new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation);
        keep *= saturation;
        return filters[(tint, shade)] = SKColorFilter.CreateColorMatrix(
        [
            grey.X + keep.X, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + keep.Y, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + keep.Z, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
