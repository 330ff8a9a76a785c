using Zuvor.Sandbox;

namespace Zuvor.Benchmarks;

/// <summary>
/// Resident memory over a long sitting: 50 games at each kind of table against bots, then 200 changes of scene through
/// every scene that the lobby leads to.
/// </summary>
internal sealed class MemoryTrial : WindowTrial
{
    private const int GamesATurn = 5;

    private static readonly string[] Scenes =
    [
        BVXSceneController.RankingScene, BVXSceneController.ShopScene, BVXSceneController.InboxScene,
        BVXSceneController.GachaponScene, BVXSceneController.LottoScene, BVXSceneController.SpecialMissionScene,
        BVXSceneController.TournamentScene, BVXSceneController.ShopZantoPoint, BVXSceneController.ServerSelectScene,
        BVXSceneController.LobbyScene,
    ];

    private readonly List<double> samples = [];

    protected override void Measure()
    {
        // The stand-in for a phone's full-screen ad would cover the table every five minutes of this sitting.
        Control("remote", RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, $"{int.MaxValue}");
        Control("pokdeng-bots", false);
        Control("pokdeng-pace", 0.3);
        var kawkea = World.Get<KawkeaHall>();
        (kawkea.BotsUpTo, kawkea.BotPace, kawkea.BreakSeconds) = (KawkeaRoom.SeatCount, 0.3, 2);

        // Drawing one frame in ten meets all the same art in a fraction of the time.
        var draw = Client.FrameRunner!;
        Client.FrameRunner = seconds =>
        {
            if (Client.App.Frame % 10 == 0)
                draw(seconds);
            else
                Client.App.Step(seconds);
        };

        // A turn is five games of each kind: rummy, then a sitting at each banking table. "Flat" compares what stays alive
        // after a full collection, at the same point of a turn; the peak is the resident memory, sampled after each turn.
        int turns = 10 / GamesATurn;
        Repeat(turns, _ => PlayEachKind());
        Figures.Tell("games early", LiveMegabytes());
        Repeat(4 * turns, _ => PlayEachKind());
        Figures.Tell("games late", LiveMegabytes());
        Repeat(40, ChangeScene);
        Figures.Tell("scenes early", LiveMegabytes());
        Repeat(160, ChangeScene);
        Figures.Tell("scenes late", LiveMegabytes());
        Figures.Tell("memory peak", samples.Max());
    }

    private static double LiveMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / 1048576d;

    private void Repeat(int times, Action<int> play)
    {
        for (int i = 0; i < times; i++)
        {
            play(i);
            Forget();
            samples.Add(Figures.Megabytes);
        }
    }

    /// <summary>What the journey's own records hold: they share the process, and grow with every message and line of log.</summary>
    private void Forget()
    {
        Client.Network.ForgetTraffic();
        lock (Client.Logged)
            Client.Logged.RemoveAll(entry => entry.Level == LogLevel.Info);
    }

    private void ChangeScene(int turn) => Open(Scenes[turn % Scenes.Length]);

    private void PlayEachKind()
    {
        for (int game = 0; game < GamesATurn; game++)
            PlayRummy();
        SitAtPokdeng();
        SitAtKawkea();
    }

    private void PlayRummy()
    {
        StartGame(client: Client).PlayRound();
        Client.WaitFor<DialogScoreEndResult>(seconds: 60);
        Client.Wait(3);
        Client.Click("กลับล็อบบี้");
        Client.WaitForScene(BVXSceneController.LobbyScene);
    }

    private void SitAtPokdeng()
    {
        var table = EnterPokdeng();
        // Bots fill the table the first time, and stay; one chair is left for the player.
        var room = World.Get<PokdengHall>().RoomOf(Client.Account)!;
        World.Get<PokdengHall>().Bots.Seat(room, PokdengRoom.Chairs - 1 - room.Seats.Count());
        Client.Wait(1);
        Client.Click(Client.Read(() => table.Node.GetAllInChildren<PokdengSeatButton>().First(button => button.Node.IsActiveInTree)).Node.Children[0]);
        Client.WaitUntil(() => table.m_mySeatPosition != 0 && !table.IsRotating, 10, "the seat");
        PlayUntil(PacketId.SC_POKDENG_END_GAME);
        Leave("Menu", "กลับล็อบบี้");
    }

    private void SitAtKawkea()
    {
        EnterKawkea();
        Client.Click("Sit4");
        PlayUntil(PacketId.SC_KAWKEA_END_GAME);
        Leave("Menu", "BackToLobby");
    }

    /// <summary>Fights whatever is bet, so that the player's hand stays in to the end, until the sitting's games are over.</summary>
    private void PlayUntil(PacketId end)
    {
        int ended = Heard(end);
        Client.WaitUntil(() =>
        {
            if (Client.CanClick("สู้"))
                Client.Click("สู้");
            return Heard(end) >= ended + GamesATurn;
        }, GamesATurn * 120, $"{GamesATurn} games");
    }

    private void Leave(params string[] buttons)
    {
        foreach (var button in buttons)
            Client.Click(button);
        Client.WaitForScene(BVXSceneController.LobbyScene, 60);
        Client.Wait(1);
    }
}
