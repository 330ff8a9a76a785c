using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zuvor.Engine;

/// <summary>One font file, ready to shape and draw. It never changes, so every app in the process shares it.</summary>
internal sealed class FontFace
{
    /// <summary>Shaping is done once at this size and scaled to any other.</summary>
    public const int UnitsPerEm = 1000;

    // Without ligatures the caret can stand between any two letters.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly SKTypeface typeface;
    private readonly Font font;

    public FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        font = new Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        IsColored = typeface.GetTableTags().Any(tag => ((Tag)tag).ToString() is "CBDT" or "COLR" or "sbix");
    }

    /// <summary>Its glyphs are pictures, which take no colour, outline or shadow.</summary>
    public bool IsColored { get; }

    public bool Covers(int codePoint) => font.TryGetNominalGlyph((uint)codePoint, out _);

    public void Shape(Buffer buffer) => font.Shape(buffer, IsColored ? [] : Features);

    /// <summary>Unhinted, so that text keeps its width at every window size and while it is scaled.</summary>
    public SKFont CreateFont(float size) => new(typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        EmbeddedBitmaps = IsColored,
    };
}
