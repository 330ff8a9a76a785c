using Zuvor.Sandbox;

namespace Zuvor.Benchmarks;

/// <summary>
/// The Kawkea table itself, full: the player and six bots, game after game, stakes sliding into the pots and the pots to
/// the winner. The player fights whatever is bet, so that its own hand stays in to the showdown.
/// </summary>
internal sealed class KawkeaTrial : WindowTrial
{
    private const int Games = 3;

    protected override void Measure()
    {
        var hall = World.Get<KawkeaHall>();
        (hall.BotsUpTo, hall.BotPace, hall.BreakSeconds) = (KawkeaRoom.SeatCount, 0.3, 2);
        EnterKawkea();
        Client.Click("Sit4");
        Client.WaitUntil(() => hall.RoomOf(Client.Account) is { } room && room.Seats.Count() == KawkeaRoom.SeatCount, 30, "a full table");

        int ended = Heard(PacketId.SC_KAWKEA_END_GAME);
        var frames = Record(() => Client.WaitUntil(() =>
        {
            if (Client.CanClick("สู้")) Client.Click("สู้");
            return Heard(PacketId.SC_KAWKEA_END_GAME) >= ended + Games;
        }, Games * 120, $"{Games} games"));
        Figures.Tell("kawkea median", Percentile(frames, 50));
        Figures.Tell("kawkea p99", Percentile(frames, 99));
    }
}
