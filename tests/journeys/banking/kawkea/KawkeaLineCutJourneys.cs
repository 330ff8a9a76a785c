using Xunit.Abstractions;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A seeded game of Kawkea, with the line cut after each of its messages in turn: the player signs in again, and the table
/// that comes back is the server's.
/// </summary>
public sealed class KawkeaLineCutJourneys(ITestOutputHelper output)
{
    [Theory]
    [InlineData(4, "4=3c,3d,3h"), InlineData(11, "")]
    public void A_line_cut_after_any_message_of_a_game_brings_back_the_servers_table(int seed, string rig)
    {
        var (game, stood) = LineCuts.AfterEachMessage(() => new SeededGame(seed, rig), output);
        // A seat whose line is lost is played for until the game ends; a cut before the showdown finds it again.
        int showdown = game.FindIndex(frame => LineCuts.Id(frame) == PacketId.SC_KAWKEA_GAME_RESULT) + 1;
        Assert.DoesNotContain(stood, cut => cut < showdown);
        Assert.Contains(game.Count, stood);
    }

    /// <summary>The player on seat 4 beside two bots, silent, so that its turns run out.</summary>
    private sealed class SeededGame(int seed, string rig) : KawkeaJourney(seed), ILineCutGame
    {
        private KawkeaRoom room = null!;

        public Player Player { get; private set; } = null!;

        public (PacketId First, PacketId Last) Bounds => (PacketId.SC_CHECK_KAWKEA_USER_READY, PacketId.SC_KAWKEA_END_GAME);

        public Component? Table => KawkeaTableScene.GetInstance();

        public bool IsSeated => Hall.SeatOf(Player.Account) is not null;

        public bool HasSettledUnseated => !IsSeated;

        public bool IsQuiet => KawkeaMirror.IsQuiet(Player);

        public void Deal()
        {
            if (rig != "")
                Hall.Rigs.Enqueue(KawkeaRig.Parse(rig));
            (Hall.BotsUpTo, Hall.BotPace) = (3, 0.2);
            Player = Guest(account => account.Hold(chips: 50_000));
            AtTheTable(Player);
            Player.Click("Sit4");
            room = Hall.RoomOf(Player.Account)!;
        }

        public void PlayOut() => Player.WaitUntil(
            () => Player.Network.Received.Any(frame => LineCuts.Id(frame) == PacketId.SC_KAWKEA_END_GAME), 120, "the game's end");

        public void SlowTheBots() => Hall.BotPace = 1_000;

        public void AssertShowsTheServersTable()
        {
            // Back before the ante, the client shows the seat's chips with the ante already off, until it is taken.
            Player.WaitUntil(() => room.Game is not { } game || game.PutIn(4) > 0 && IsQuiet, 15, "the ante");
            KawkeaMirror.AssertShowsTheServersTable(room, Player);
        }
    }
}
