using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>The colours and effects that a text is drawn with. Changing them costs no shaping.</summary>
internal readonly record struct TextInk(SKColor Color, float Outline, SKColor OutlineColor, float Shadow, SKColor ShadowColor);
