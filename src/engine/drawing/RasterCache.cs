using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>
/// An app's sprites as pixels. It holds a few windows' worth, and drops what has gone unshown the longest; what one frame
/// shows is kept however much it is. A busy table replaying an effect needs about four windows' worth, a lobby under a
/// dialog about six, and the Kawkea table with the lobby that it goes back to about ten, as a large box keeps only
/// its corners: with eight, the table's second opening rasterised 80 pictures instead of 35, and each way back 10 more.
/// </summary>
internal sealed class RasterCache(App app) : IDisposable
{
    private const int MostRasters = 1000, WindowsOfPixels = 10, LeastPixels = 8 << 20;

    private readonly Dictionary<Key, Raster> rasters = [];

    /// <summary>Pictures that failed to draw: each is told of once, as it fails again at every size that it is drawn at.</summary>
    private readonly HashSet<Sprite> failed = [];

    private long pixels;

    public int Count => rasters.Count;

    /// <summary>The pixels held, of all rasters together.</summary>
    public long Pixels => pixels;

    private long Budget => Math.Max(LeastPixels, (long)WindowsOfPixels * app.Viewport.PixelWidth * app.Viewport.PixelHeight);

    /// <summary>Good until the frame ends.</summary>
    /// <param name="filter">What the key's tint and shade do, if anything.</param>
    public SKImage Get(in Key key, SKColorFilter? filter) =>
        Find(key) ?? Add(key, filter == null ? Rasterise(key) : Filtered(key, filter));

    /// <summary>Good until the frame ends; null if it is not made.</summary>
    public SKImage? Find(in Key key)
    {
        if (!rasters.TryGetValue(key, out var raster))
            return null;
        raster.LastFrame = app.Frame;
        return raster.Image;
    }

    /// <summary>Keeps a raster made elsewhere, and gives it back.</summary>
    public SKImage Add(in Key key, SKImage image)
    {
        pixels += key.Width * key.Height;
        MakeRoom();
        rasters[key] = new Raster(image) { LastFrame = app.Frame };
        return image;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
    }

    // The plain pixels are only a step to the tinted ones: kept as well, they took as much room again.
    private SKImage Filtered(in Key key, SKColorFilter filter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        var plain = rasters.GetValueOrDefault(key with { Tint = SKColors.White, Shade = Shade.None });
        using var made = plain == null ? Rasterise(key) : null;
        surface.Canvas.DrawImage(made ?? plain!.Image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    // A picture that fails is drawn as nothing; its whole stack at every drawing was thirty errors of 94,000 characters.
    private SKImage Rasterise(in Key key)
    {
        try
        {
            return key.Sprite.Rasterise(key.Width, key.Height);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            if (failed.Add(key.Sprite))
                app.Log.Write(LogLevel.Error, $"The picture {key.Sprite.Name} cannot be drawn, and is drawn as nothing: {failure}");
            using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height));
            return surface.Snapshot();
        }
    }

    private void MakeRoom()
    {
        while (rasters.Count > 0 && (pixels > Budget || rasters.Count >= MostRasters))
        {
            // A raster made turned or at a scale of its own goes first: without it a picture is only drawn slower, and it
            // is soon made again.
            var (key, oldest) = rasters.MinBy(pair => (pair.Value.LastFrame == app.Frame, pair.Key.Turn == default, pair.Value.LastFrame));
            if (oldest.LastFrame == app.Frame)
                return;
            rasters.Remove(key);
            pixels -= key.Width * key.Height;
            oldest.Image.Dispose();
        }
    }

    /// <param name="Turn">How a raster made turned or at a scale of its own lies on the window; by default, as usual.</param>
    public readonly record struct Key(Sprite Sprite, int Width, int Height, SKColor Tint, Shade Shade, Turn Turn = default);

    private sealed record Raster(SKImage Image)
    {
        public long LastFrame { get; set; }
    }
}
