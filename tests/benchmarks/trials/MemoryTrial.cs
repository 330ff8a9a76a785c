namespace Zuvor.Benchmarks;

/// <summary>Resident memory over a long sitting: 50 games against bots, then 200 changes of scene.</summary>
internal sealed class MemoryTrial : WindowTrial
{
    private static readonly string[] Scenes = ["RankingScene", "LobbyScene", "ServerSelectScene", "LobbyScene"];

    private readonly List<double> samples = [];

    protected override void Measure()
    {
        // The stand-in for a phone's full-screen ad would cover the table every five minutes of this sitting.
        Control("remote", RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, $"{int.MaxValue}");

        // Drawing one frame in ten meets all the same art in a fraction of the time.
        var draw = Client.FrameRunner!;
        Client.FrameRunner = seconds =>
        {
            if (Client.App.Frame % 10 == 0)
                draw(seconds);
            else
                Client.App.Step(seconds);
        };

        Figures.Tell("games early", Repeat(10, _ => PlayGame()));
        Figures.Tell("heap early", LiveMegabytes());
        Figures.Tell("games late", Repeat(40, _ => PlayGame()));
        Figures.Tell("scenes early", Repeat(40, ChangeScene));
        Figures.Tell("scenes late", Repeat(160, ChangeScene));
        Figures.Tell("heap late", LiveMegabytes());
        Figures.Tell("memory peak", samples.Max());
    }

    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1048576d;

    /// <summary>The memory in use over the last few repetitions.</summary>
    private double Repeat(int times, Action<int> play)
    {
        for (int i = 0; i < times; i++)
        {
            play(i);
            samples.Add(Figures.Megabytes);
        }

        return samples.TakeLast(4).Average();
    }

    private void ChangeScene(int turn) => Open(Scenes[turn % Scenes.Length]);

    private void PlayGame()
    {
        StartGame(client: Client).PlayRound();
        Client.WaitFor<DialogScoreEndResult>(seconds: 60);
        Client.Wait(3);
        Client.Click("กลับล็อบบี้");
        Client.WaitForScene("LobbyScene");
    }
}
