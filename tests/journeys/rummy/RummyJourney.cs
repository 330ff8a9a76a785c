using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The base of journeys that need a rummy table.</summary>
public abstract class RummyJourney(int seed = 1) : Journey(seed)
{
    protected const int Stake = 100;

    protected RummyHall Hall => World.Get<RummyHall>();

    /// <summary>A room to which no bot comes unasked, and in which bots play fast.</summary>
    protected RummyRoom OpenRoom(Player near, RummyMode mode = RummyMode.OneRound, int players = 4, bool isPrivate = false)
    {
        (Hall.BotsFill, Hall.BotPace) = (false, 0.05);
        return Hall.Open(near.Session.Server, new RoomSettings(mode, Stake, TurnSeconds: 30, players, isPrivate));
    }

    protected static RummyPlayer Sit(Player client, RummyRoom room)
    {
        room.Sit(client.Account);
        client.WaitUntil(() => client.Find<ZuvorTableScene>()?.SlotOf(client.Account.Uid) != null);
        return new RummyPlayer(client, room);
    }

    /// <summary>A guest in seat 1 of a game against bots, dealt and about to lead.</summary>
    /// <param name="rig">The deal, as for the control "rig".</param>
    protected RummyPlayer StartGame(string rig = "", int players = 4, RummyMode mode = RummyMode.OneRound, Player? client = null)
    {
        client ??= Guest();
        var host = Sit(client, OpenRoom(client, mode, players));
        host.Room.SeatBots(players - 1);
        StartAs(host, rig);
        return host;
    }

    /// <summary>Two clients in seats 1 and 2 of a game of their own.</summary>
    protected (RummyPlayer First, RummyPlayer Second) StartDuel(string rig, RummyMode mode = RummyMode.OneRound)
    {
        var (first, second) = (Guest(), Guest());
        var host = Sit(first, OpenRoom(first, mode, players: 2));
        var guest = Sit(second, host.Room);
        second.Click("m_buttonReady");
        StartAs(host, rig);
        return (host, guest);
    }

    /// <summary>A quick game from the lobby against bots at their own pace, played to its result and back to the lobby.</summary>
    protected void PlayAQuickGame(Player client)
    {
        client.Click("เคมโบ");
        client.Click("เล่นด่วน");
        client.WaitUntil(() => Hall.RoomOf(client.Account)?.Seats.Count == 4);
        var player = new RummyPlayer(client, Hall.RoomOf(client.Account)!);
        StartAs(player);
        player.PlayRound();

        client.WaitFor<DialogScoreEndResult>(seconds: 60);
        client.Click("กลับล็อบบี้");
        client.WaitForScene("LobbyScene", seconds: 60);
    }

    protected void StartAs(RummyPlayer host, string rig = "")
    {
        if (rig != "")
            Control("rig", rig);
        host.Client.WaitUntil(() => host.Room.Seats.All(seat => seat.IsHost || host.Table.getPlayerSlotAtSitIndex(seat.Number).isReady));
        host.Client.Click("เริ่มเกม");
        host.WaitForTurn();
    }
}
