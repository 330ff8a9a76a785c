using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>How a stretch of text differs from its label. Sizes are multiples of the label's font size.</summary>
internal sealed record TextStyle(bool Bold)
{
    public SKColor? Color { get; init; }

    public float Opacity { get; init; } = 1;

    public float Scale { get; init; } = 1;

    public bool Strike { get; init; }

    public TextAlign? Align { get; init; }

    /// <summary>Set on a placeholder that stands for an inline picture.</summary>
    public int? Sprite { get; init; }

    /// <summary>Set on a placeholder that stands for a blank of this width.</summary>
    public float? Gap { get; init; }

    public bool IsPlaceholder => Sprite is not null || Gap is not null;
}
