using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>A decoded photograph or icon, one unit to the pixel.</summary>
internal sealed class BitmapSprite(string name, SKImage image) : Sprite(name)
{
    public override Vector2 Size => new(image.Width, image.Height);

    public static BitmapSprite? From(byte[] bytes, int longestSide, string name)
    {
        // The header is read first, so that a few bytes cannot demand gigabytes.
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.Info.IsEmpty || Math.Max(codec.Info.Width, codec.Info.Height) > longestSide)
            return null;

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height);
        using var bitmap = new SKBitmap(format);
        if (codec.GetPixels(format, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new BitmapSprite(name, SKImage.FromBitmap(bitmap));
    }

    // Stretched, a bitmap gains nothing from more pixels than its own; a dimmer of one pixel took a window's worth.
    private protected override (int Width, int Height) RasterSize(int width, int height) =>
        (Math.Min(width, image.Width), Math.Min(height, image.Height));

    private protected override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
