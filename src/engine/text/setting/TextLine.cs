namespace Zuvor.Engine;

/// <summary>The clusters from Start up to End. Width and Baseline (down from the text's top) are in font sizes.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Scale, ShapedText? Ellipsis = null);
