using SkiaSharp;

namespace Zuvor.Desktop;

/// <summary>Gets what is drawn on a canvas into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>A canvas of this many pixels, good until <see cref="Present"/>.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
