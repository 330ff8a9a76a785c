using SkiaSharp;
using Svg.Skia;

namespace Zuvor.Desktop;

/// <summary>The process's one window, drawn with OpenGL where a graphics card has it. Use it only on the thread that made it.</summary>
public sealed unsafe class Window : IDisposable, IShell
{
    private const int Width = 960, Height = 640;

    private readonly IPresenter presenter;
    private Task<SKBitmap>? icon;
    private readonly SDL_Window* handle;

    /// <param name="takesEmulatedGl">Draws with OpenGL even without a graphics card, as a test of that way must.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public Window(string title, bool takesEmulatedGl = false)
    {
        NativeHeap.Tune();
        SDL_SetAppMetadata(title, default(Utf8String), title.ToLowerInvariant());
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // With no display SDL settles for a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on. Set DISPLAY or WAYLAND_DISPLAY.");

        GlPresenter? gl = null;
        if (takesEmulatedGl || MayHaveGraphicsDevice())
        {
            GlPresenter.RequestFormat();
            handle = Create(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = handle != null ? GlPresenter.TryCreate(handle, takesEmulatedGl) : null;
        }

        if (gl != null)
        {
            presenter = gl;
        }
        else
        {
            SDL_DestroyWindow(handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = Create(title, 0);
            presenter = handle != null
                ? new RasterPresenter(handle)
                : throw new StartupException($"Cannot open a window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(handle, Width / 2, Height / 2);
        var iconFile = Path.Combine(AppContext.BaseDirectory, "resources", "AppIcon.svg");
        icon = Task.Run(() => RasteriseIcon(iconFile));
        SDL_ShowWindow(handle);
    }

    public bool UsesGl => presenter is GlPresenter;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels in one of the points that the mouse is measured in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>The time between two refreshes of the window's display.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return TimeSpan.FromSeconds(1.0 / (mode != null && mode->refresh_rate >= 20 ? mode->refresh_rate : 60));
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(handle, width, height);
        SDL_SyncWindow(handle);
    }

    /// <summary>Starts a frame. The canvas is good until <see cref="Present"/>.</summary>
    public SKCanvas Begin() => presenter.Begin(PixelSize);

    public void Present() => presenter.Present();

    /// <summary>Keys become text, and an input method may show, only while a field is being edited.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(handle))
            _ = accept ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    /// <summary>SDL passes the address to the opener as one argument, with no shell between.</summary>
    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Cannot open a link: {SDL_GetError()}");
    }

    /// <summary>A desktop cannot shake, but it can ask for attention.</summary>
    public void Vibrate()
    {
        if (SDL_GetKeyboardFocus() != handle)
            SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        if (icon is { IsCompletedSuccessfully: true })
            icon.Result.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    /// <summary>
    /// Without a device node for a graphics card Linux can only emulate OpenGL, which is declined anyway; asking for it
    /// first would leave the emulator and its compiler loaded, some 50 MB that nothing uses.
    /// </summary>
    private static bool MayHaveGraphicsDevice() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || Path.Exists("/dev/nvidiactl") || Path.Exists("/dev/dxg");

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        // X11 measures windows in pixels, so on a dense screen the window has to ask for more of them.
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / Width, (float)room.h / Height));

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(title, (int)(Width * scale), (int)(Height * scale), flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    // Drawing the first picture of the run takes the vector library a third of a second to warm up: the icon is drawn on
    // another thread meanwhile, and set once it is ready, rather than hold back the window's first frame.
    private static SKBitmap RasteriseIcon(string path)
    {
        const int Size = 128;
        using var svg = SKSvg.CreateFromFile(path);
        var bitmap = new SKBitmap(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);
        return bitmap;
    }

    /// <summary>Gives the window its icon once that has been drawn. Called each frame; after the first time it does nothing.</summary>
    public void ShowIconOnceReady()
    {
        if (icon is not { IsCompleted: true } ready)
            return;
        icon = null;
        if (!ready.IsCompletedSuccessfully)
            return;
        using var bitmap = ready.Result;
        var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }
}
