using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>A picture kept as pixels made for the size that it is shown at.</summary>
internal sealed class PixelSprite(string name, SKImage image, Vector2 size) : Sprite(name)
{
    public override Vector2 Size => size;

    private protected override (int Width, int Height) RasterSize(int width, int height) =>
        (Math.Min(width, image.Width), Math.Min(height, image.Height));

    private protected override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
