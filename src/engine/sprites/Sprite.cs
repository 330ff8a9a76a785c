using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>
/// A picture: "Folder/name" for an SVG or PNG file, "Folder/sheet#id" for one symbol of an SVG sheet, "emoji:🐯" for
/// an emoji. Immutable, so apps may share it; rasterised once for each size that it is shown at.
/// </summary>
public abstract class Sprite(string name) : IAsset<Sprite>
{
    private const int LongestSide = 4096, MostRasters = 16, MostPixels = 4 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKImage> rasters = [];

    /// <summary>The file's name, the symbol's id or the emoji.</summary>
    public string Name => name;

    /// <summary>The natural size in units.</summary>
    public abstract Vector2 Size { get; }

    public static Sprite Emoji(string emoji) => EmojiSprite.Of(emoji);

    /// <summary>A PNG, JPEG or the like from outside; null when it is unreadable or larger than allowed.</summary>
    public static Sprite? Decode(byte[] bytes, int longestSide = 2048, string name = "") => BitmapSprite.From(bytes, longestSide, name);

    public static Sprite? Find(AssetLibrary library, string path)
    {
        if (path.StartsWith("emoji:", StringComparison.Ordinal))
            return Emoji(path["emoji:".Length..]);
        if (path.Split('#') is [var sheet, var symbol])
            return library.Load<SpriteSheet>(sheet)?[symbol];
        if (library.File(path, ".svg") is { } vector)
            return new VectorSprite(vector.Name, vector.ReadXml());
        if (library.File(path, ".png") is { } bitmap)
            return Decode(bitmap.Read(), LongestSide, bitmap.Name) ?? throw new AssetException(bitmap.FullName, "not a picture");
        return null;
    }

    /// <summary>The same picture with another natural size. It keeps its detail for dense screens.</summary>
    public Sprite WithSize(Vector2 size) => size == Size ? this : new Resized(this, size);

    /// <summary>The picture as a PNG of a given size in pixels, by default its own.</summary>
    public byte[] ToPng(int? width = null, int? height = null)
    {
        using var image = Rasterise(width ?? (int)Size.X, height ?? (int)Size.Y);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Draw(Painter painter, SKRect area, Color tint)
    {
        var image = RasterFor(area.Width * painter.Density, area.Height * painter.Density);
        painter.Canvas.DrawImage(image, Snapped(area, image, painter.Canvas.TotalMatrix), Smooth, painter.PictureBrush(tint));
    }

    internal void DrawSliced(Painter painter, SKRect area, Insets slice, Color tint)
    {
        float density = painter.Density;
        var image = RasterFor(Size.X * density, Size.Y * density);
        var middle = SKRectI.Round(new SKRect(
            slice.Left * density, slice.Top * density, image.Width - slice.Right * density, image.Height - slice.Bottom * density));
        painter.Canvas.Scale(1 / density);
        var target = SKMatrix.CreateScale(density, density).MapRect(area);
        painter.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, painter.PictureBrush(tint));
    }

    public override string ToString() => Name;

    /// <summary>Paints the picture from (0, 0) to its <see cref="Size"/>.</summary>
    private protected abstract void Paint(SKCanvas canvas);

    // Drawn pixel for pixel, a raster is sharpest on whole pixels.
    private static SKRect Snapped(SKRect area, SKImage image, in SKMatrix matrix)
    {
        var pixels = matrix.MapRect(area);
        bool isOneToOne = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 }
            && Math.Abs(pixels.Width - image.Width) <= 0.51f && Math.Abs(pixels.Height - image.Height) <= 0.51f;
        return isOneToOne
            ? matrix.Invert().MapRect(SKRect.Create(MathF.Round(pixels.Left), MathF.Round(pixels.Top), image.Width, image.Height))
            : area;
    }

    private SKImage RasterFor(float pixelWidth, float pixelHeight)
    {
        int width = Math.Clamp((int)MathF.Round(pixelWidth), 1, LongestSide);
        int height = Math.Clamp((int)MathF.Round(pixelHeight), 1, LongestSide);
        lock (rasters)
        {
            int pixels = width * height;
            foreach (var raster in rasters)
            {
                if (raster.Width == width && raster.Height == height)
                    return raster;
                pixels += raster.Width * raster.Height;
            }

            // Left to the collector rather than disposed: another app may be drawing it.
            for (; rasters.Count > 0 && (pixels > MostPixels || rasters.Count >= MostRasters); rasters.RemoveAt(0))
                pixels -= rasters[0].Width * rasters[0].Height;
            rasters.Add(Rasterise(width, height));
            return rasters[^1];
        }
    }

    private SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private sealed class Resized(Sprite source, Vector2 size) : Sprite(source.Name)
    {
        public override Vector2 Size => size;

        private protected override void Paint(SKCanvas canvas)
        {
            canvas.Scale(size.X / source.Size.X, size.Y / source.Size.Y);
            source.Paint(canvas);
        }
    }
}
