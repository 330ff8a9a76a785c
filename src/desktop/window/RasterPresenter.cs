using SkiaSharp;

namespace Zuvor.Desktop;

/// <summary>Draws on the processor. A frame is recorded, and then all the cores play it back, a band of the window each.</summary>
internal sealed unsafe class RasterPresenter : IPresenter
{
    private readonly SDL_Window* window;
    private readonly SKPictureRecorder recorder = new();

    // More bands than cores, as the middle of the window is the busiest.
    private readonly Band[] bands = new Band[Math.Min(16, 2 * Environment.ProcessorCount)];
    private readonly Action<int> play;
    private SKSizeI bandSize;

    // What the bands play, for the length of one Present.
    private SKPicture? frame;
    private SDL_Surface* target;

    public RasterPresenter(SDL_Window* window)
    {
        this.window = window;
        play = Play;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        bandSize = new SKSizeI(size.Width, (size.Height + bands.Length - 1) / bands.Length);
        return recorder.BeginRecording(SKRect.Create(size), useRTree: true);
    }

    public void Present()
    {
        using var recorded = recorder.EndRecording();
        target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        frame = recorded;
        Parallel.For(0, bands.Length, play);
        frame = null;
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        Array.ForEach(bands, band => band.Surface?.Dispose());
        recorder.Dispose();
    }

    private void Play(int band)
    {
        // While the window is being resized the two sizes can differ for a frame.
        int top = band * bandSize.Height;
        var (width, height) = (Math.Min(bandSize.Width, target->w), Math.Min(bandSize.Height, target->h - top));
        if (height <= 0)
            return;

        // Where the window keeps its pixels as Skia does, the bands are drawn in place; else each is drawn and converted.
        var pixels = (nint)target->pixels + top * target->pitch;
        if (target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)
        {
            Surface(band, new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, target->pitch)
                .Canvas.DrawPicture(frame, 0, -top);
            return;
        }

        var surface = Surface(band, new SKImageInfo(bandSize.Width, bandSize.Height, SKColorType.Bgra8888), 0, 0);
        surface.Canvas.DrawPicture(frame, 0, -top);
        using var drawn = surface.PeekPixels();
        SDL_ConvertPixels(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, drawn.GetPixels(), drawn.RowBytes, target->format, pixels, target->pitch);
    }

    /// <summary>
    /// A band's surface, over the window's own pixels or, with none given, over pixels of its own. It is kept while they
    /// stay where they are: one made for every frame cost each band a surface, a canvas and their bookkeeping in garbage.
    /// </summary>
    private SKSurface Surface(int band, SKImageInfo info, nint pixels, int rowBytes)
    {
        ref var held = ref bands[band];
        if (held.Surface == null || held.Info != info || held.Pixels != pixels || held.RowBytes != rowBytes)
        {
            held.Surface?.Dispose();
            held = new Band(pixels == 0 ? SKSurface.Create(info) : SKSurface.Create(info, pixels, rowBytes), info, pixels, rowBytes);
        }

        return held.Surface!;
    }

    private readonly record struct Band(SKSurface? Surface, SKImageInfo Info, nint Pixels, int RowBytes);
}
