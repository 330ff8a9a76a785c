using Zuvor.Sandbox;

namespace Zuvor.Benchmarks;

/// <summary>
/// The Pokdeng table itself, full: the player and six bots, game after game, cards flying from the dealer and chips to the
/// pot and back; and the seats turning as the player sits.
/// </summary>
internal sealed class PokdengTrial : WindowTrial
{
    private const int Games = 3;

    protected override void Measure()
    {
        Control("pokdeng-bots", false);
        Control("pokdeng-pace", 0.3);
        var table = EnterPokdeng();
        var room = World.Get<PokdengHall>().RoomOf(Client.Account)!;
        World.Get<PokdengHall>().Bots.Seat(room, 5);
        Client.Wait(1);

        // Seat 6 comes round five chairs to the bottom.
        var turning = Record(() =>
        {
            Client.Click(table.Node.GetAllInChildren<PokdengSeatButton>().Single(button => button.SeatPosition == 6 && button.Node.IsActiveInTree).Node.Children[0]);
            Client.WaitUntil(() => table.m_mySeatPosition == 6 && !table.IsRotating, 5, "the seats to turn");
        });
        World.Get<PokdengHall>().Bots.Seat(room, 1);

        int ended = Heard(PacketId.SC_POKDENG_END_GAME);
        var frames = Record(() => Client.WaitUntil(() => Heard(PacketId.SC_POKDENG_END_GAME) >= ended + Games, Games * 60, $"{Games} games"));
        Figures.Tell("pokdeng median", Percentile(frames, 50));
        Figures.Tell("pokdeng p99", Percentile(frames, 99));
        Figures.Tell("pokdeng turning worst", Percentile(turning, 100));
    }
}
