namespace Zuvor.Benchmarks;

/// <summary>Four seats, more cards than a deck has, a turn's timer running, and the grandest knock over and over.</summary>
internal sealed class TableTrial : WindowTrial
{
    private const string Effect = "Prefabs/Animations/Action_DarkKnockColor";

    protected override void Measure()
    {
        StartGame(client: Client).Crowd();
        Client.Wait(1);
        Figures.Tell("table first", Percentile(Record(PlayEffect), 100));

        var frames = Enumerable.Range(0, 8).SelectMany(_ => Record(PlayEffect)).ToList();
        Figures.Tell("table median", Percentile(frames, 50));
        Figures.Tell("table p99", Percentile(frames, 99));
        Figures.Tell("table work", Figures.Percentile(frames.Select(frame => frame.Work), 50));
    }

    private void PlayEffect()
    {
        var effect = Client.App.Resources.Require<Layout>(Effect).Instantiate(position: new Vector3(480, 320, 0));
        Client.WaitUntil(() => !effect.IsAlive());
    }
}
