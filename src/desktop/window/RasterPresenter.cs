using SkiaSharp;

namespace Zuvor.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SKImageInfo format;
    private SKSurface? surface;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface == null || format.Size != size)
        {
            surface?.Dispose();
            format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            surface = SKSurface.Create(format);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;

        // While the window is being resized the two sizes can differ for a frame.
        using var drawn = surface!.PeekPixels();
        SDL_ConvertPixels(
            Math.Min(drawn.Width, target->w), Math.Min(drawn.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, drawn.GetPixels(), drawn.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => surface?.Dispose();
}
