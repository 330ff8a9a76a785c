namespace Zuvor.Benchmarks;

/// <summary>A lobby that is left alone: its decorations rest, and only its clocks tick.</summary>
internal sealed class LobbyTrial : WindowTrial
{
    protected override void Measure()
    {
        Figures.Tell("lobby median", Percentile(Record(() => Client.Wait(30)), 50));
        Figures.Tell("lobby clocks", Client.Read(() => Client.App.World.FindAll<Clock>().Count(clock => clock.IsRunning && clock.IsTicking)));
        var frames = Record(() => Client.Step(StillFrames));
        Figures.Tell("lobby redraws", frames.Count(frame => frame.Drew));
        Figures.Tell("lobby allocating", frames.Count(frame => frame.Allocated > 0));
    }

    public const int StillFrames = 600;

    /// <summary>A redraw a second where a clock shows, a second's turn falling at either end; none where none does.</summary>
    public static double Redraws(double clocks) => clocks > 0 ? Math.Floor(StillFrames * ManualClock.FrameSeconds) + 1 : 0;
}
