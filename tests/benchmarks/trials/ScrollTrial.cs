namespace Zuvor.Benchmarks;

/// <summary>
/// One of the game's long lists filled short and long, and scrolled alike up and down: a long one should cost what a
/// short one does. The two turn about, so that the machine's moods fall on both alike.
/// </summary>
internal abstract class ScrollTrial : WindowTrial
{
    private const float UnitsPerFrame = 12;
    private const int FramesEachWay = 24, Turns = 8;

    /// <summary>The name of its figures, "name COUNT".</summary>
    protected abstract string Name { get; }

    protected abstract int Long { get; }

    protected virtual int Short => 20;

    protected abstract void Open();

    /// <summary>Fills the list with this many, on the main thread, and gives the content that its scroll area moves.</summary>
    protected abstract Node Fill(int count);

    protected override void Measure()
    {
        Open();
        Client.Wait(1);
        int[] counts = [Short, Long];
        var runs = Enumerable.Range(0, Turns).SelectMany(_ => counts).Select(count => (count, frames: Scroll(count))).ToList();
        foreach (var same in runs.GroupBy(run => run.count, run => run.frames))
            Figures.Tell($"{Name} {same.Key}", Percentile(same.SelectMany(frames => frames), 50));
    }

    private List<Frame> Scroll(int count)
    {
        var content = Client.Read(() => Fill(count));
        Client.Step(3);
        return Record(() =>
        {
            for (int way = 0; way < 6; way++)
            {
                for (int i = 0; i < FramesEachWay; i++)
                {
                    content.Y += way % 2 == 0 ? UnitsPerFrame : -UnitsPerFrame;
                    Client.Step();
                }
            }
        });
    }
}
