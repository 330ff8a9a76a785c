using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>
/// How a picture lies on the window's pixels when it is turned or slanted: the units of its own space, as pixels. The
/// default is upright.
/// </summary>
internal readonly record struct Turn(float ScaleX, float SkewX, float SkewY, float ScaleY)
{
    /// <summary>A transparent pixel around a turned raster, for its smoothed edges.</summary>
    private const int Margin = 1;

    public static Turn Of(in SKMatrix matrix) => new(matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY);

    public bool IsUpright => SkewX == 0 && SkewY == 0;

    /// <summary>The pixels that a rectangle of the picture's space covers, its margin included.</summary>
    public SKRectI Cover(SKRect area)
    {
        var bounds = Matrix.MapRect(area);
        return SKRectI.Create(
            (int)MathF.Floor(bounds.Left) - Margin, (int)MathF.Floor(bounds.Top) - Margin,
            (int)MathF.Ceiling(bounds.Width) + 2 * Margin + 1, (int)MathF.Ceiling(bounds.Height) + 2 * Margin + 1);
    }

    private SKMatrix Matrix => new(ScaleX, SkewX, 0, SkewY, ScaleY, 0, 0, 0, 1);
}
