using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>The system's fonts, and which of them draws a character.</summary>
public static class Fonts
{
    private const char EmojiSelector = '\uFE0F';
    private const char TextSelector = '\uFE0E';
    private const int FirstPictograph = 0x1F000;

    // The few symbols below the pictographs that are emoji even without a selector. Card suits are not among them.
    private const string EmojiSymbols = "⌚⌛⏩⏪⏫⏬⏰⏳◽◾☔☕♈♉♊♋♌♍♎♏♐♑♒♓♿⚓⚡⚪⚫⚽⚾⛄⛅⛎⛔⛪⛲⛳⛵⛺⛽✅✊✋✨❌❎❓❔❕❗➕➖➗➰➿⬛⬜⭐⭕";

    // Bounded by the fonts that are installed.
    private static readonly ConcurrentDictionary<(string Family, bool Bold), Lazy<FontFace?>> Faces = new();

    private static readonly string[] Families =
        ["Noto Sans", "Noto Sans Thai", "Noto Sans Symbols2", "Noto Sans Symbols", "Noto Sans Math", "Noto Color Emoji"];

    /// <summary>Fails with a line for the player when Thai cannot be shown. Call it before opening a window.</summary>
    /// <exception cref="InvalidOperationException">No installed font has Thai letters.</exception>
    public static void Prepare() => _ = For('ก', false);

    /// <summary>The face for the first character of a cluster, which decides between a symbol and its emoji.</summary>
    internal static FontFace For(ReadOnlySpan<char> cluster, bool bold)
    {
        Rune.DecodeFromUtf16(cluster, out var first, out _);
        var isEmoji = !cluster.Contains(TextSelector) && (first.Value >= FirstPictograph || cluster.Contains(EmojiSelector)
            || (!first.IsAscii && (EmojiSymbols.Contains(cluster[0]) || cluster[1..].Contains('\uD83C'))));
        return isEmoji && Named(Families[^1], false) is { } emoji && emoji.Covers(first.Value) ? emoji : For(first.Value, bold);
    }

    internal static FontFace For(int codePoint, bool bold)
    {
        foreach (var family in Families)
        {
            if (Named(family, bold) is { } face && face.Covers(codePoint))
                return face;
        }
        if (SKFontManager.Default.MatchCharacter(codePoint) is { } match && Named(match.FamilyName, bold) is { } other)
            return other;
        return codePoint is 'ก' or '?'
            ? throw new InvalidOperationException("No Thai font is installed. On Debian: apt-get install fonts-noto-core")
            : For('?', bold);
    }

    private static FontFace? Named(string family, bool bold) =>
        Faces.GetOrAdd((family, bold), key => new Lazy<FontFace?>(() => Load(key.Family, key.Bold))).Value;

    private static FontFace? Load(string family, bool bold) =>
        SKFontManager.Default.MatchFamily(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal) is { } typeface
        && typeface.FamilyName == family ? new FontFace(typeface) : null;
}
