/*
 * Turns markup into plain characters with one style for each. Read walks the text from the front
 * and offers each '<' to ReadTag and each '^' to ReadColorCode; they return how many characters
 * they used up, or 0, which makes Read keep the character as text. A recognised tag replaces the
 * current style, pushes or pops an earlier one, or appends a character. The buffers and stacks
 * belong to one run, so Parse makes a new parser each time.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>Reads tags and colour codes. Whatever it does not understand stays in the text as written.</summary>
internal sealed class MarkupParser(float fontSize, TextStyle plain)
{
    /// <summary>
    /// Counts both brackets: a '&lt;' whose '&gt;' is not among the first 32 characters is ordinary
    /// text.
    /// </summary>
    private const int LongestTag = 32;
    private const float LargestScale = 20;

    private readonly StringBuilder text = new();
    private readonly List<TextStyle> styles = [];
    /// <summary>
    /// Holds whole styles, but PopColor takes back only colour and opacity, so a size or bold set
    /// inside a colour outlasts it.
    /// </summary>
    private readonly Stack<TextStyle> colors = [];
    private readonly Stack<float> scales = [];
    private readonly bool boldLabel = plain.Bold;
    private TextStyle style = plain;

    public static StyledText Parse(string markup, float fontSize, bool bold) =>
        new MarkupParser(fontSize, new TextStyle(bold)).Read(markup);

    private StyledText Read(ReadOnlySpan<char> rest)
    {
        while (!rest.IsEmpty)
        {
            var length = rest[0] switch { '<' => ReadTag(rest), '^' => ReadColorCode(rest), _ => 0 };
            if (length == 0)
                Append(rest[0], style);
            rest = rest[Math.Max(length, 1)..];
        }
        return new StyledText(text.ToString(), styles);
    }

    // ^C and eight digits, or ^c and four: a colour and its opacity.
    private int ReadColorCode(ReadOnlySpan<char> rest) => rest switch
    {
        ['^', 'C', ..] when rest.Length >= 10 && PushColor(Hex(rest[2..10].ToString())) => 10,
        ['^', 'c', ..] when rest.Length >= 6 && PushColor(Hex(rest[2..6].ToString())) => 6,
        _ => 0,
    };

    /// <summary>
    /// For &lt;size=150%&gt; the '&gt;' is at 10, the parts are "size" and "150%", and 11
    /// characters are used up.
    /// </summary>
    private int ReadTag(ReadOnlySpan<char> rest)
    {
        var end = rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>');
        if (end < 0)
            return 0;
        var parts = rest[1..end].ToString().ToLowerInvariant().Split('=', 2);
        var known = parts is [var name, var value] ? Apply(name, value.Trim('"', '\'')) : Apply(parts[0]);
        return known ? end + 1 : 0;
    }

    /// <summary>
    /// A closing tag counts as known even when nothing is open, so it vanishes from the text and
    /// falls back to a default. Characters such as "lt" go straight to Append and are not read
    /// again as the start of a tag.
    /// </summary>
    private bool Apply(string tag) => tag switch
    {
        ['#', .. var digits] => PushColor(Hex(digits)),
        "/color" => PopColor(),
        "/size" => Restyle(style with { Scale = scales.TryPop(out var scale) ? scale : 1 }),
        "/alpha" => Restyle(style with { Opacity = 1 }),
        "/align" => Restyle(style with { Align = null }),
        "s" or "/s" => Restyle(style with { Strike = tag == "s" }),
        "b" or "/b" => Restyle(style with { Bold = tag == "b" || boldLabel }),
        "br" => Append('\n', style),
        "lt" => Append('<', style),
        "gt" => Append('>', style),
        "hat" => Append('^', style),
        _ => false,
    };

    /// <summary>
    /// Order matters for "size": a signed value is added to 1, so at font size 20 "+10" gives 1.5,
    /// as does a plain "30". Sizes refer to the label and do not multiply when nested, while
    /// "space" follows the current scale. For "alpha" the two digits fill the last channel of a
    /// black: "#80" gives 128 / 255.
    /// </summary>
    private bool Apply(string tag, string value) => (tag, value) switch
    {
        ("color", ['#', .. var digits]) => PushColor(Hex(digits)),
        ("color", _) => PushColor(Named(value)),
        ("alpha", ['#', _, _]) => Hex("000000" + value[1..]) is { } color && Restyle(style with { Opacity = color.Alpha / 255f }),
        ("size", ['+' or '-', ..]) => PushScale(1 + Length(value, 1)),
        ("size", _) => PushScale(Length(value, 1)),
        ("space", _) => Length(value, style.Scale) is { } gap && Append(StyledText.Placeholder, style with { Gap = gap }),
        ("sprite", _) => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && Append(StyledText.Placeholder, style with { Sprite = index }),
        ("align", "left" or "center" or "right") => Restyle(style with { Align = Enum.Parse<TextAlign>(value, true) }),
        _ => false,
    };

    /// <summary>
    /// Text and styles must grow together, since a style is found by its character's index.
    /// </summary>
    private bool Append(char character, TextStyle itsStyle)
    {
        text.Append(character);
        styles.Add(itsStyle);
        return true;
    }

    private bool Restyle(TextStyle next)
    {
        style = next;
        return true;
    }

    /// <summary>
    /// The alpha moves into Opacity and the colour is stored opaque, so that an alpha tag can
    /// change one without the other.
    /// </summary>
    private bool PushColor(SKColor? color)
    {
        if (color is null)
            return false;
        colors.Push(style);
        return Restyle(style with { Color = color.Value.WithAlpha(255), Opacity = color.Value.Alpha / 255f });
    }

    private bool PopColor()
    {
        colors.TryPop(out var earlier);
        return Restyle(style with { Color = earlier?.Color, Opacity = earlier?.Opacity ?? 1 });
    }

    private bool PushScale(float? scale)
    {
        // Also turns away null and NaN, so a size of zero or less stays in the text as written.
        if (scale is not > 0)
            return false;
        scales.Push(style.Scale);
        return Restyle(style with { Scale = scale.Value });
    }

    /// <summary>Units, "em" or percent, as a multiple of the label's font size.</summary>
    private float? Length(string value, float em)
    {
        // At font size 20, "10" and "10px" give 0.5; "50%" gives half of em.
        var (number, unit) = value switch
        {
            [.. var n, '%'] => (n, em / 100),
            [.. var n, 'e', 'm'] => (n, em),
            [.. var n, 'p', 'x'] => (n, 1 / fontSize),
            _ => (value, 1 / fontSize),
        };
        // Float parsing accepts "NaN" and "Infinity", hence the finite check before the clamp.
        return float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
            && float.IsFinite(parsed * unit) ? Math.Clamp(parsed * unit, -LargestScale, LargestScale) : null;
    }

    /// <summary>RGB, RGBA, RRGGBB or RRGGBBAA.</summary>
    private static SKColor? Hex(string digits)
    {
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return null;
        // Padding with 'f' makes a colour without alpha opaque: "f80" becomes "ff8800", then
        // "ff8800ff".
        var channels = Convert.FromHexString(digits.PadRight(8, 'f'));
        return new SKColor(channels[0], channels[1], channels[2], channels[3]);
    }

    private static SKColor? Named(string name) => name switch
    {
        "black" => SKColors.Black,
        "white" => SKColors.White,
        "grey" or "gray" => SKColors.Gray,
        "red" => SKColors.Red,
        "orange" => SKColors.Orange,
        "yellow" => SKColors.Yellow,
        "green" => SKColors.Green,
        "blue" => SKColors.Blue,
        "purple" => SKColors.Purple,
        _ => null,
    };
}
