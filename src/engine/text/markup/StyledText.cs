namespace Zuvor.Engine;

/// <summary>Text with its tags resolved: one style for each character.</summary>
internal sealed record StyledText(string Text, IReadOnlyList<TextStyle> Styles)
{
    public const char Placeholder = '\uFFFC';

    public string Plain => string.Concat(Text.Where((_, i) => !Styles[i].IsPlaceholder));

    public static StyledText Uniform(string text, TextStyle style) => new(text, [.. Enumerable.Repeat(style, text.Length)]);
}
