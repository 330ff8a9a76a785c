/*
 * Draws an emoji's text centred in a fixed square, through one shaper created at the first paint,
 * and keeps each sprite that Of makes for reuse.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zuvor.Engine;

/// <summary>One glyph of the system's colour emoji font, centred in a square.</summary>
internal sealed class EmojiSprite(string emoji) : Sprite(emoji)
{
    private const float Side = 128, FontSize = 104;

    private static readonly ConcurrentDictionary<string, EmojiSprite> Known = new();
    private static readonly Lazy<SKShaper> Shaper = new(() => new SKShaper(SKFontManager.Default.MatchCharacter(0x1F42F) ?? SKTypeface.Default));

    public override Vector2 Size => new(Side);

    public static EmojiSprite Of(string emoji) => Known.GetOrAdd(emoji, static text => new EmojiSprite(text));

    private protected override void Paint(SKCanvas canvas)
    {
        var shaper = Shaper.Value;
        using var font = new SKFont(shaper.Typeface, FontSize);
        using var paint = new SKPaint { IsAntialias = true };
        // Ascent is negative in Skia: with -100 and a descent of 28 the baseline is 100, so the
        // line spans 0 to 128.
        float baseline = (Side - font.Metrics.Ascent - font.Metrics.Descent) / 2;
        // Sprites share the shaper, so paints on different threads must take turns.
        lock (shaper)
            canvas.DrawShapedText(shaper, Name, Side / 2, baseline, SKTextAlign.Center, font, paint);
    }
}
