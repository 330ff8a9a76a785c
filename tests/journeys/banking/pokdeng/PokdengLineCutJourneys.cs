using Xunit.Abstractions;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A seeded game of Pokdeng, with the line cut after each of its messages in turn: the player signs in again, and the table
/// that comes back is the server's; a cut between games stands them up, and they are back in the lobby.
/// </summary>
public sealed class PokdengLineCutJourneys(ITestOutputHelper output)
{
    [Theory]
    [InlineData(5, "3=2c,3d dealer=Kh,5s next=2h"), InlineData(9, "")]
    public void A_line_cut_after_any_message_of_a_game_brings_back_the_servers_table(int seed, string rig)
    {
        var (game, stood) = LineCuts.AfterEachMessage(() => new SeededGame(seed, rig), output);
        // A cut between games, before the bets or once the game has ended, costs the seat; any other keeps it.
        bool Between(int cut) => game.Take(cut).All(frame => LineCuts.Id(frame) != PacketId.SC_POKDENG_SHOW_CONSOLE_BET)
            || LineCuts.Id(game[cut - 1]) == PacketId.SC_POKDENG_END_GAME;
        Assert.Equal(Enumerable.Range(1, game.Count).Where(Between), stood);
    }

    /// <summary>The player on seat 3 beside two bots bets the stake in silence and stays.</summary>
    private sealed class SeededGame(int seed, string rig) : PokdengJourney(seed), ILineCutGame
    {
        private PokdengRoom room = null!;

        public Player Player { get; private set; } = null!;

        public (PacketId First, PacketId Last) Bounds => (PacketId.SC_CHECK_POKDENG_USER_READY, PacketId.SC_POKDENG_END_GAME);

        Component? ILineCutGame.Table => PokdengTableScene.GetInstance();

        public bool IsSeated => room.SeatOf(Player.Account) is not null;

        public bool HasSettledUnseated => Player.App.Scenes.Current == BVXSceneController.LobbyScene && !IsSeated;

        public bool IsQuiet => PokdengMirror.IsQuiet(Player);

        public void Deal()
        {
            if (rig != "")
                Control("pokdeng-rig", rig);
            Control("pokdeng-pace", 0.2);
            Player = Join();
            room = Hall.RoomOf(Player.Account)!;
            Sit(Player, 3);
            Hall.Bots.Seat(room, 2);
        }

        public void PlayOut() => Player.WaitUntil(
            () => Player.Network.Received.Any(frame => LineCuts.Id(frame) == PacketId.SC_POKDENG_END_GAME), 60, "the game's end");

        public void SlowTheBots() => Control("pokdeng-pace", 1000);

        public void AssertShowsTheServersTable() => PokdengMirror.AssertShowsTheServersTable(room, Player, returned: true);
    }
}
