using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>
/// A photograph or icon, one unit to the pixel. Only its encoded bytes are kept, and it is decoded for each raster made of
/// it and let go: what it holds is the size that it is drawn at. Decoded once and kept, forty pictures of 4096 by 4096
/// shown at 8 by 8 held 2.7 GB.
/// </summary>
internal sealed class BitmapSprite : Sprite
{
    private readonly SKData encoded;
    private readonly SKSizeI pixels;

    private BitmapSprite(string name, SKData encoded, SKSizeI pixels) : base(name) => (this.encoded, this.pixels) = (encoded, pixels);

    public override Vector2 Size => new(pixels.Width, pixels.Height);

    public static BitmapSprite? From(byte[] bytes, int longestSide, string name)
    {
        // The header is read first, so that a few bytes cannot demand gigabytes.
        var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec != null && !codec.Info.IsEmpty && Math.Max(codec.Info.Width, codec.Info.Height) <= longestSide)
            return new BitmapSprite(name, data, codec.Info.Size);
        data.Dispose();
        return null;
    }

    // Stretched, a bitmap gains nothing from more pixels than its own; a dimmer of one pixel took a window's worth.
    private protected override (int Width, int Height) RasterSize(int width, int height) =>
        (Math.Min(width, pixels.Width), Math.Min(height, pixels.Height));

    private protected override void Paint(SKCanvas canvas)
    {
        using var codec = SKCodec.Create(encoded);
        if (codec == null)
            return;
        // A format that can be decoded smaller, as JPEG can by eighths, is; the others are decoded whole for a moment.
        var matrix = canvas.TotalMatrix;
        float scale = Math.Clamp(Math.Max(Math.Abs(matrix.ScaleX), Math.Abs(matrix.ScaleY)), 1f / 8, 1);
        var format = new SKImageInfo(pixels.Width, pixels.Height).WithSize(codec.GetScaledDimensions(scale));
        using var bitmap = new SKBitmap(format);
        // Damaged past its header, it shows what could be read.
        if (codec.GetPixels(format, bitmap.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return;
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(pixels.Width, pixels.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
