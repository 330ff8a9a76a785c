namespace Zuvor.Benchmarks;

/// <summary>A lobby that is left alone.</summary>
internal sealed class LobbyTrial : WindowTrial
{
    protected override void Measure()
    {
        Figures.Tell("lobby median", Percentile(Record(() => Client.Wait(30)), 50));
        var frames = Record(() => Client.Step(600));
        Figures.Tell("lobby redraws", frames.Count(frame => frame.Drew));
        Figures.Tell("lobby allocating", frames.Count(frame => frame.Allocated > 0));
    }
}
