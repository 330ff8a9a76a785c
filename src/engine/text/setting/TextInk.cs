using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>The colours and effects that a text is drawn with. Changing them costs no shaping.</summary>
internal readonly record struct TextInk(
    SKColor Color, float Opacity = 1, float Outline = 0, SKColor OutlineColor = default, float Shadow = 0, SKColor ShadowColor = default);
