using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zuvor.Desktop;

/// <summary>Runs an app in a window: events in, a step, a picture out if it changed, and a rest until the next frame.</summary>
public sealed unsafe class WindowLoop : IDisposable
{
    /// <summary>After a stall, or the machine's sleep, the game goes on from where it was.</summary>
    private const double LongestStepSeconds = 0.25;

    private const int StillWaitMilliseconds = 16, PausedWaitMilliseconds = 80;

    private readonly Window window;
    private readonly App app;
    private readonly WindowEvents events;
    private readonly AudioDevice audio;
    private readonly PosixSignalRegistration[] signals;
    private readonly Action draw;
    private long frameStart = Stopwatch.GetTimestamp();
    private bool hasDrawn;
    private bool wasSignalled;

    public WindowLoop(Window window, App app)
    {
        (this.window, this.app, draw) = (window, app, Draw);
        events = new WindowEvents(window, app);
        signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, Quit));
        using var scope = app.Enter();
        audio = new AudioDevice(app.Audio);
        app.Scenes.Loaded += _ => NativeHeap.TrimSoon();
    }

    public bool IsClosed => events.WantsQuit;

    public void Run()
    {
        while (!IsClosed)
            Rest(drew: RunFrame());
    }

    /// <summary>One frame with no rest after it. True if it drew.</summary>
    /// <param name="seconds">The game time that passes, if not the real time since the last frame.</param>
    public bool RunFrame(float? seconds = null)
    {
        var now = Stopwatch.GetTimestamp();
        var delta = seconds ?? Math.Min(Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds, LongestStepSeconds);
        (frameStart, hasDrawn) = (now, false);

        events.Pump();
        audio.IsSilent = app.IsPaused;
        // Paused, the game is neither seen nor heard, but it still steps: its connection has to stay alive.
        app.Step((float)delta, app.IsPaused ? null : draw);
        window.AcceptText(app.Input.Focus != null);
        window.ShowIconOnceReady();
        return hasDrawn;
    }

    public void Dispose()
    {
        Array.ForEach(signals, signal => signal.Dispose());
        audio.Dispose();
    }

    /// <summary>Ctrl+C or a polite kill ends the game as closing the window does. A second one ends it outright.</summary>
    private void Quit(PosixSignalContext signal)
    {
        signal.Cancel = !wasSignalled;
        wasSignalled = true;
        window.Quit();
    }

    private void Draw()
    {
        app.Renderer.Draw(window.Begin());
        window.Present();
        events.Presented();
        hasDrawn = true;
        if (app.Frame == 1)
            Log.Info(window.UsesGl ? "Drawing with OpenGL." : "Drawing without OpenGL.");
    }

    private void Rest(bool drew)
    {
        // Vsync has usually taken this time already; the margin leaves the pacing to it wherever it works.
        var spare = window.RefreshInterval * 0.95 - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        if (!drew && !app.IsDrawingDeferred)
            SDL_WaitEventTimeout(null, app.IsPaused ? PausedWaitMilliseconds : StillWaitMilliseconds);
    }
}
