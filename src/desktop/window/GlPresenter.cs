/*
 * Lets Skia draw on the window's own frame buffer through an OpenGL context. RequestFormat comes
 * first, then the window, then TryCreate, which yields a presenter only if Skia accepted the
 * context. For each frame Begin hands out a canvas and Present flushes and swaps it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuvor.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    /// <summary>
    /// Used both to request the window's format and to describe it to Skia in Begin, so the two
    /// agree.
    /// </summary>
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058, RendererName = 0x1F01;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlPresenter(SDL_Window* window, bool evenEmulated)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        // Leaving here keeps skia null, which TryCreate takes as failure and answers by disposing
        // of the context.
        if (context == null || (!evenEmulated && IsEmulated()))
            return;

        // Makes buffer swaps wait for the display's refresh.
        SDL_GL_SetSwapInterval(1);
        // GLX answers any name with an address, and Skia would call the EGL ones.
        functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        skia = functions == null ? null : GRContext.CreateGl(functions);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where there is no OpenGL that Skia can use.</summary>
    /// <param name="evenEmulated">Takes an OpenGL that runs on the processor, where Skia by itself is several times faster.</param>
    public static GlPresenter? TryCreate(SDL_Window* window, bool evenEmulated)
    {
        var presenter = new GlPresenter(window, evenEmulated);
        if (presenter.skia != null)
            return presenter;
        presenter.Dispose();
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        // The surface is kept between frames and rebuilt only when the size changes, as from
        // 960x640 to 961x640.
        if (surface == null || target?.Size != size)
        {
            surface?.Dispose();
            target?.Dispose();
            // Frame buffer 0 is the window's default one. OpenGL counts its rows from the bottom,
            // hence the origin given to the surface below.
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia!.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        // Skia frees its GPU resources through the context, so this must precede destroying it.
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
    }

    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        // Matches part of the renderer's name, case included: "llvmpipe (LLVM)" counts as
        // emulated. If the name cannot be read, the answer is false and the context is kept.
        return getString != null && Marshal.PtrToStringUTF8(getString(RendererName)) is { } name && Emulators.Any(name.Contains);
    }
}
