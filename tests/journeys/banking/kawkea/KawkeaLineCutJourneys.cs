using Xunit.Abstractions;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A seeded game of Kawkea is played once to learn what reaches the client, then again from the start for each of those
/// messages, with the line cut right after it. The player signs in again, and the table that comes back is the server's.
/// </summary>
public sealed class KawkeaLineCutJourneys(ITestOutputHelper output)
{
    [Theory]
    [InlineData(4, "4=3c,3d,3h"), InlineData(11, "")]
    public void A_line_cut_after_any_message_of_a_game_brings_back_the_servers_table(int seed, string rig)
    {
        int before;
        List<byte[]> game;
        using (var whole = new SeededGame(seed, rig))
            (before, game) = whole.Play();

        var stood = LineCuts.Replay(game, cut =>
        {
            using var replay = new SeededGame(seed, rig);
            return replay.PlayAndCut(before + cut, game.Take(cut).Select(LineCuts.Id));
        });
        output.WriteLine($"{game.Count} cut points; stood up after {string.Join(", ", stood)}");
        // A seat whose line is lost is played for until the game ends; a cut before the showdown finds it again.
        int showdown = game.FindIndex(frame => LineCuts.Id(frame) == PacketId.SC_KAWKEA_GAME_RESULT) + 1;
        Assert.DoesNotContain(stood, cut => cut < showdown);
        Assert.Contains(game.Count, stood);
    }

    /// <summary>One game against two bots, in a world of its own: seeded alike, it sends the client the same frames.</summary>
    private sealed class SeededGame(int seed, string rig) : KawkeaJourney(seed)
    {
        private Player player = null!;
        private KawkeaRoom room = null!;

        /// <summary>What reaches the client before its first game, and the frames of that game, from the ready check to its end.</summary>
        public (int Before, List<byte[]> Game) Play()
        {
            Deal(cut: null);
            PlayOut();
            return LineCuts.FirstGame(player, PacketId.SC_CHECK_KAWKEA_USER_READY, PacketId.SC_KAWKEA_END_GAME);
        }

        /// <summary>Whether the player found the seat again.</summary>
        public bool PlayAndCut(int cut, IEnumerable<PacketId> heard)
        {
            Deal(cut);
            KawkeaTableScene? left = null;
            LineCuts.LoseTheLine(player, PlayOut, heard, () =>
            {
                // The bots wait while the player is away, so that fewer of the table's moves cross the return.
                Hall.BotPace = 1_000;
                left = KawkeaTableScene.GetInstance();
            });
            player.WaitUntil(() => player.IsSignedIn && (Hall.SeatOf(player.Account) is null
                || (KawkeaTableScene.GetInstance() is { } table && table != left && KawkeaMirror.IsQuiet(player))),
                30, "the table or the lobby");
            if (Hall.SeatOf(player.Account) is null)
                return LineCuts.AssertStoodUpWithTheServersWallet(player);
            // Back before the ante, the client shows the seat's chips with the ante already off, until it is taken.
            player.WaitUntil(() => room.Game is not { } game || game.PutIn(4) > 0 && KawkeaMirror.IsQuiet(player), 15, "the ante");
            KawkeaMirror.AssertShowsTheServersTable(room, player);
            return true;
        }

        /// <summary>The player sits at seat 4 beside two bots; from then on, a cut line stops what the journey does.</summary>
        private void Deal(int? cut)
        {
            if (rig != "")
                Hall.Rigs.Enqueue(KawkeaRig.Parse(rig));
            (Hall.BotsUpTo, Hall.BotPace) = (3, 0.2);
            player = Guest(account => account.Chips = 50_000);
            AtTheTable(player);
            player.Click("Sit4");
            room = Hall.RoomOf(player.Account)!;
            LineCuts.CutAfter(player, cut);
        }

        /// <summary>The player stays silent, so that its turns run out; the game runs to its end.</summary>
        private void PlayOut() => player.WaitUntil(
            () => player.Network.Received.Any(frame => LineCuts.Id(frame) == PacketId.SC_KAWKEA_END_GAME), 120, "the game's end");
    }
}
