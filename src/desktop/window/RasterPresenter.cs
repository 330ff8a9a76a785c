using SkiaSharp;

namespace Zuvor.Desktop;

/// <summary>Draws on the processor. A frame is recorded, and then all the cores play it back, a band of the window each.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private readonly SKPictureRecorder recorder = new();

    // More bands than cores, as the middle of the window is the busiest.
    private readonly SKSurface?[] bands = new SKSurface?[Math.Min(16, 2 * Environment.ProcessorCount)];
    private SKSizeI bandSize;

    public SKCanvas Begin(SKSizeI size)
    {
        var wanted = new SKSizeI(size.Width, (size.Height + bands.Length - 1) / bands.Length);
        if (bandSize != wanted)
        {
            Array.ForEach(bands, band => band?.Dispose());
            Array.Clear(bands);
        }

        bandSize = wanted;
        return recorder.BeginRecording(SKRect.Create(size), useRTree: true);
    }

    public void Present()
    {
        using var frame = recorder.EndRecording();
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        // Where the window keeps its pixels as Skia does, the bands are drawn in place; else each is drawn and converted.
        bool isInPlace = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        Parallel.For(0, bands.Length, band => Play(frame, band, target, isInPlace));
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        Array.ForEach(bands, band => band?.Dispose());
        recorder.Dispose();
    }

    private void Play(SKPicture frame, int band, SDL_Surface* target, bool isInPlace)
    {
        // While the window is being resized the two sizes can differ for a frame.
        int top = band * bandSize.Height;
        var (width, height) = (Math.Min(bandSize.Width, target->w), Math.Min(bandSize.Height, target->h - top));
        if (height <= 0)
            return;

        var pixels = (nint)target->pixels + top * target->pitch;
        if (isInPlace)
        {
            using var direct = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, target->pitch);
            direct.Canvas.DrawPicture(frame, 0, -top);
            return;
        }

        var surface = bands[band] ??= SKSurface.Create(new SKImageInfo(bandSize.Width, bandSize.Height, SKColorType.Bgra8888));
        surface.Canvas.DrawPicture(frame, 0, -top);
        using var drawn = surface.PeekPixels();
        SDL_ConvertPixels(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, drawn.GetPixels(), drawn.RowBytes, target->format, pixels, target->pitch);
    }
}
