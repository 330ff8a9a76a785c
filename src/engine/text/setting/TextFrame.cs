namespace Zuvor.Engine;

/// <summary>The room that a text has and the rules for fitting into it. A side without a limit is infinite.</summary>
internal readonly record struct TextFrame(
    Vector2 Room, float FontSize, float MinFontSize = 0, bool Wrap = false, bool Ellipsis = false, float LineSpacing = 1);
