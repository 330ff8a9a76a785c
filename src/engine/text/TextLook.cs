namespace Zuvor.Engine;

/// <summary>
/// How a label's text is inked, apart from its words and size: a colour, an outline and a drop shadow. One text switches
/// between looks as what it stands for changes, such as an offer that can or cannot be taken now.
/// In a layout: a colour, then "outline" with a width and a colour, then "shadow" with a drop and a colour, each optional:
/// <c>white outline 2 blue-dark shadow 1 black/0.4</c>.
/// </summary>
public sealed record TextLook(Color Color, float Outline = 0, Color? OutlineColor = null, float Shadow = 0, Color? ShadowColor = null)
{
    internal static TextLook? TryRead(string text, Func<string, Color?> colour)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is not (1 or 4 or 7) || colour(words[0]) is not { } ink)
            return null;
        var look = new TextLook(ink);
        for (int i = 1; i < words.Length; i += 3)
        {
            if (!float.TryParse(words[i + 1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out float width)
                || width < 0 || colour(words[i + 2]) is not { } edge)
                return null;
            look = words[i] switch
            {
                "outline" when look.OutlineColor is null => look with { Outline = width, OutlineColor = edge },
                "shadow" when look.ShadowColor is null => look with { Shadow = width, ShadowColor = edge },
                _ => null,
            };
            if (look is null)
                return null;
        }
        return look;
    }
}
