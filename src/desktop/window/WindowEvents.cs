/*
 * Drains SDL's event queue once a frame and hands the app what concerns it, as input, pauses and
 * redraws. WindowLoop calls Pump before it steps the app, and Presented right after each picture
 * goes out, so that a click can be matched by its timestamp with the picture then on show. Every
 * pointer position passes through MoveTo on its way into the scene.
 */
using static SDL.SDL_EventType;

namespace Zuvor.Desktop;

/// <summary>Tells an app what happened to its window, in the engine's terms.</summary>
internal sealed unsafe class WindowEvents(Window window, App app)
{
    private readonly PresentedPictures pictures = new();

    /// <summary>
    /// Nothing sets it back to false; WindowLoop.Run stops after the frame that sets it.
    /// </summary>
    public bool WantsQuit { get; private set; }

    public void Presented() => pictures.Presented(app.Pictures, SDL_GetTicksNS());

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Compared once the queue is empty, so several resizes within a frame cost one Resize.
        var size = window.PixelSize;
        if (size.Width != app.Viewport.PixelWidth || size.Height != app.Viewport.PixelHeight)
            app.Viewport.Resize(size.Width, size.Height);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WantsQuit = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                app.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Let go before the pause, so that a press under way does not stay held while the
                // window is away.
                app.Input.ReportButton(isDown: false);
                app.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                app.SetPaused(false);
                app.Invalidate();
                break;
            // The state is 0 only with no mouse button held, so a drag out of the window keeps its
            // last position.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                app.Input.ReportMove(Input.Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moved first, so that the press lands where it happened and not where the last
                // motion ended.
                MoveTo(e.button.x, e.button.y);
                app.Input.ReportButton(e.button.down, pictures.ShownAt(e.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A sideways wheel counts only when there is no vertical part: x = 2 with y = 0
                // reports -2.
                app.Input.ReportWheel(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                app.Input.ReportText(text);
                break;
            case SDL_EVENT_KEY_DOWN when ToKey(e.key) is { } key:
                app.Input.ReportKey(key);
                break;
        }
    }

    /// <summary>
    /// The scale turns window units into pixels: at a density of 2, (100, 50) becomes (200, 100)
    /// before ToScene.
    /// </summary>
    private void MoveTo(float x, float y) => app.Input.ReportMove(app.Viewport.ToScene(new Vector2(x, y) * window.PixelDensity));

    private static Key? ToKey(SDL_KeyboardEvent e) => (uint)e.key switch
    {
        // Held down, these two would run through one dialog after another.
        SDLK_ESCAPE or SDLK_AC_BACK when !e.repeat => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER when !e.repeat => Key.Enter,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_INSERT when (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        // SDL names the keys of a Thai keyboard by their Latin letters.
        SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };
}
