using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>One paint, reset for each use, that carries an opacity and a shade. It is good until the next is asked for.</summary>
internal sealed class Brushes : IDisposable
{
    private const int MostFilters = 256;

    private readonly SKPaint paint = new();
    private readonly Dictionary<(SKColor Tint, Shade Shade), SKColorFilter> filters = [];

    public float Alpha { get; set; } = 1;

    public Shade Shade { get; set; }

    public SKPaint Plain(Color color) => Filtered(color, FilterFor(Color.White));

    public SKPaint Filtered(Color color, SKColorFilter? filter)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color with { A = color.A * Alpha };
        if (filter != null)
            paint.ColorFilter = filter;
        return paint;
    }

    public void Dispose() => paint.Dispose();

    /// <summary>What multiplies by a tint and casts the shade; null if that changes nothing.</summary>
    public SKColorFilter? FilterFor(Color tint)
    {
        if (tint == Color.White && Shade == Shade.None)
            return null;
        if (filters.TryGetValue((tint, Shade), out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();

        var (saturation, gain, lift) = Shade switch
        {
            Shade.Lit => (1f, 1.04f, 0.045f),
            Shade.Dim => (1f, 0.86f, 0f),
            Shade.Grey => (0.08f, 0.7f, 0.04f),
            _ => (1f, 1f, 0f),
        };
        var keep = new Vector3(tint.R, tint.G, tint.B) * gain;
        var grey = keep * new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation);
        keep *= saturation;
        return filters[(tint, Shade)] = SKColorFilter.CreateColorMatrix(
        [
            grey.X + keep.X, grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + keep.Y, grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + keep.Z, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
