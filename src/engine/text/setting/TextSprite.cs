using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>A laid-out text in one ink as a picture, so that it can be rasterised once and drawn at any scale.</summary>
internal sealed class TextSprite(TextPicture text, TextInk ink) : Sprite("text")
{
    /// <summary>Where the picture lies about the text's origin.</summary>
    public SKRect Area { get; } = text.Bounds(ink);

    public TextPicture Text => text;

    public TextInk Ink => ink;

    public override Vector2 Size => new(Area.Width, Area.Height);

    private protected override void Paint(SKCanvas canvas)
    {
        using var brush = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Translate(-Area.Left, -Area.Top);
        text.Draw(canvas, brush, ink);
    }
}
