using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>
/// A picture: "Folder/name" for an SVG or PNG file, "Folder/sheet#id" for one symbol of an SVG sheet, "emoji:🐯" for
/// an emoji. Immutable, so apps may share it; each rasterises it once for each size that it is shown at.
/// </summary>
public abstract class Sprite(string name) : IAsset<Sprite>
{
    private const int LongestSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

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

    /// <summary>
    /// The same picture with another natural size, made into pixels enough for the densest screen, and no more than a
    /// bitmap's own: a picture from outside then holds what it is shown at, however large it came.
    /// </summary>
    public Sprite Resampled(Vector2 size)
    {
        const int Densest = 2;
        var (width, height) = RasterSize(
            Math.Clamp((int)MathF.Ceiling(size.X * Densest), 1, LongestSide), Math.Clamp((int)MathF.Ceiling(size.Y * Densest), 1, LongestSide));
        return new PixelSprite(Name, Rasterise(width, height), size);
    }

    /// <summary>The picture as a PNG of a given size in pixels, by default its own.</summary>
    public byte[] ToPng(int? width = null, int? height = null)
    {
        using var image = Rasterise(width ?? (int)Size.X, height ?? (int)Size.Y);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Paints it once over so many pixels, as drawing it there would, and keeps nothing: what a check of a bundle needs.</summary>
    public void Rehearse(int width, int height)
    {
        using var image = Rasterise(Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide));
    }

    public void Draw(Painter painter, SKRect area, Color tint)
    {
        // Turned, it is kept opaque, and drawn with its opacity.
        var state = (Sprite: this, area, Opaque: tint with { A = 1 });
        if (!TryDrawTurned(painter, area, tint, state, static (turned, s) => s.Sprite.DrawUpright(turned, s.area, s.Opaque)))
            DrawUpright(painter, area, tint);
    }

    internal void DrawUpright(Painter painter, SKRect area, Color tint)
    {
        var (width, height) = (Pixels(area.Width, painter), Pixels(area.Height, painter));
        var (image, brush) = painter.Picture(this, width, height, tint, RasterSize(width, height));
        painter.Canvas.DrawImage(image, Snapped(area, image, painter.Canvas.TotalMatrix), Smooth, brush);
    }

    /// <summary>
    /// Draws a picture that lies turned on the window from a raster of it turned, copied pixel for pixel. Turning pixels
    /// as they are drawn costs the processor some twenty times as much as copying them, and the tilted cards of a lobby
    /// did it in every frame that anything moved. Only a picture that keeps its angle gets one, as each angle is a
    /// raster of its own: one that turns from frame to frame is drawn as it always is. Shrinking is dear as well: an
    /// upright picture whose usual raster is shrunk or stretched as it is drawn, as the lobby's row of games fitted to
    /// the window, gets one at its scale once its node has kept that scale for a while.
    /// </summary>
    /// <param name="area">Where the picture lies, in the canvas's space.</param>
    /// <param name="draw">Draws it as it always is: the raster is made of that, so it looks the same and costs no more.</param>
    internal bool TryDrawTurned<T>(Painter painter, SKRect area, Color tint, T state, Action<Painter, T> draw)
    {
        var matrix = painter.Canvas.TotalMatrix;
        bool isUpright = matrix is { SkewX: 0, SkewY: 0 };
        if ((isUpright && (!painter.IsSettled || IsRasterised(matrix, painter.Density))) || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return false;
        var whole = matrix.PreConcat(SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top));
        var cover = Turn.Of(whole).Cover(SKRect.Create(Size.X, Size.Y));
        // Upright, only a large one is worth a raster of its own: a row of small icons would be made again and again.
        long covered = (long)cover.Width * cover.Height;
        if (covered > (isUpright ? Painter.LargestScaled : Painter.LargestTurned) || (isUpright && covered < Painter.ManyPixels))
            return false;

        var at = new SKPointI((int)MathF.Round(whole.TransX) + cover.Left, (int)MathF.Round(whole.TransY) + cover.Top);
        var image = painter.Turned(
            new(this, cover.Width, cover.Height, tint with { A = 1 }, painter.Brushes.Shade, Turn.Of(whole)),
            matrix with { TransX = matrix.TransX - at.X, TransY = matrix.TransY - at.Y }, state, draw);
        if (image == null)
            return false;
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, painter.Brushes.Filtered(Color.White with { A = tint.A }, null));
        canvas.Restore();
        return true;
    }

    /// <param name="isEven">The middle is the same all along each way that it stretches, as a box's is.</param>
    // Its usual raster lies pixel for pixel, at the density that it is made at.
    private static bool IsRasterised(in SKMatrix matrix, float density) =>
        MathF.Abs(MathF.Abs(matrix.ScaleX) - density) <= 0.01f * density && MathF.Abs(MathF.Abs(matrix.ScaleY) - density) <= 0.01f * density;

    internal void DrawSliced(Painter painter, SKRect area, Insets slice, Color tint, bool isEven = false)
    {
        float density = painter.Density;
        var (image, brush) = painter.Picture(this, Pixels(Size.X, painter), Pixels(Size.Y, painter), tint);
        var middle = SKRectI.Round(new SKRect(
            slice.Left * density, slice.Top * density, image.Width - slice.Right * density, image.Height - slice.Bottom * density));
        painter.Canvas.Scale(1 / density);
        var target = SKMatrix.CreateScale(density, density).MapRect(area);
        var matrix = painter.Canvas.TotalMatrix;
        // Stretching an even middle by copying its pixels gives the same picture at a third of the cost of filtering,
        // when the borders lie pixel for pixel.
        var filter = isEven && IsPixelForPixel(matrix) ? SKFilterMode.Nearest : SKFilterMode.Linear;
        painter.Canvas.DrawImageNinePatch(image, middle, Snapped(target, matrix), filter, brush);
    }

    public override string ToString() => Name;

    /// <summary>The size to rasterise at when drawn over so many pixels: by default, theirs.</summary>
    private protected virtual (int Width, int Height) RasterSize(int width, int height) => (width, height);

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

    private static bool IsPixelForPixel(in SKMatrix matrix) =>
        matrix is { SkewX: 0, SkewY: 0 } && Math.Abs(matrix.ScaleX - 1) <= 0.01f && Math.Abs(matrix.ScaleY - 1) <= 0.01f;

    // Its borders drawn pixel for pixel, as a whole raster is.
    private static SKRect Snapped(SKRect target, in SKMatrix matrix)
    {
        if (!IsPixelForPixel(matrix))
            return target;
        var pixels = matrix.MapRect(target);
        return matrix.Invert().MapRect(new SKRect(
            MathF.Round(pixels.Left), MathF.Round(pixels.Top), MathF.Round(pixels.Right), MathF.Round(pixels.Bottom)));
    }

    private static int Pixels(float units, Painter painter) => Math.Clamp((int)MathF.Round(units * painter.Density), 1, LongestSide);

    internal SKImage Rasterise(int width, int height)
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
