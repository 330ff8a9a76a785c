namespace Zuvor.Engine;

/// <summary>Helpers for composing and reading the markup that a <see cref="Label"/> shows.</summary>
public static class RichText
{
    /// <summary>Makes a text show as written when it is joined into markup. Use it on whatever other players wrote.</summary>
    public static string Literal(string? text) => string.Concat((text ?? "").Select(c => c switch
    {
        '<' => "<lt>",
        '>' => "<gt>",
        '^' => "<hat>",
        _ => c.ToString(),
    }));

    /// <summary>What a player reads: the text without its tags and inline pictures.</summary>
    public static string Plain(string? markup) => MarkupParser.Parse(markup ?? "", 1, false).Plain;
}
