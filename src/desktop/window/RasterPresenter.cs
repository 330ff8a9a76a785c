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
        for (int i = 0; i < bands.Length && bandSize != wanted; i++)
        {
            bands[i]?.Dispose();
            bands[i] = SKSurface.Create(new SKImageInfo(wanted.Width, wanted.Height, SKColorType.Bgra8888));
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
        Parallel.For(0, bands.Length, band => Play(frame, bands[band]!, band * bandSize.Height, target));
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        Array.ForEach(bands, band => band?.Dispose());
        recorder.Dispose();
    }

    private void Play(SKPicture frame, SKSurface band, int top, SDL_Surface* target)
    {
        // While the window is being resized the two sizes can differ for a frame.
        var (width, height) = (Math.Min(bandSize.Width, target->w), Math.Min(bandSize.Height, target->h - top));
        if (height <= 0)
            return;

        band.Canvas.DrawPicture(frame, 0, -top);
        using var drawn = band.PeekPixels();
        SDL_ConvertPixels(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, drawn.GetPixels(), drawn.RowBytes,
            target->format, target->pixels + top * target->pitch, target->pitch);
    }
}
