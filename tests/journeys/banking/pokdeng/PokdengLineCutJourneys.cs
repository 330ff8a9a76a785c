using System.Diagnostics;
using Xunit.Abstractions;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A seeded game of Pokdeng is played once to learn what reaches the client, then again from the start for each of those
/// messages, with the line cut right after it. The player signs in again, and the table that comes back is the server's;
/// a cut between games stands them up, and they are back in the lobby.
/// </summary>
public sealed class PokdengLineCutJourneys(ITestOutputHelper output)
{
    [Theory]
    [InlineData(5, "3=2c,3d dealer=Kh,5s next=2h"), InlineData(9, "")]
    public void A_line_cut_after_any_message_of_a_game_brings_back_the_servers_table(int seed, string rig)
    {
        var watch = Stopwatch.StartNew();
        int before;
        List<byte[]> game;
        using (var whole = new SeededGame(seed, rig))
            (before, game) = whole.Play();

        var stood = LineCuts.Replay(game, cut =>
        {
            using var replay = new SeededGame(seed, rig);
            return replay.PlayAndCut(before + cut, game.Take(cut).Select(LineCuts.Id));
        });
        output.WriteLine($"{game.Count} cut points in {watch.Elapsed.TotalSeconds:F1} s; stood up after {string.Join(", ", stood)}");
        // A cut between games, before the bets or once the game has ended, costs the seat; any other keeps it.
        bool Between(int cut) => game.Take(cut).All(frame => LineCuts.Id(frame) != PacketId.SC_POKDENG_SHOW_CONSOLE_BET)
            || LineCuts.Id(game[cut - 1]) == PacketId.SC_POKDENG_END_GAME;
        Assert.Equal(Enumerable.Range(1, game.Count).Where(Between), stood);
    }

    /// <summary>One game against two bots, in a world of its own: seeded alike, it sends the client the same frames.</summary>
    private sealed class SeededGame(int seed, string rig) : PokdengJourney(seed)
    {
        private Player player = null!;
        private PokdengRoom room = null!;

        /// <summary>What reaches the client before its first game, and the frames of that game, from the ready check to its end.</summary>
        public (int Before, List<byte[]> Game) Play()
        {
            Deal(cut: null);
            PlayOut();
            return LineCuts.FirstGame(player, PacketId.SC_CHECK_POKDENG_USER_READY, PacketId.SC_POKDENG_END_GAME);
        }

        /// <summary>Whether the player found the seat again.</summary>
        public bool PlayAndCut(int cut, IEnumerable<PacketId> heard)
        {
            Deal(cut);
            PokdengTableScene? left = null;
            LineCuts.LoseTheLine(player, PlayOut, heard, () =>
            {
                // The bots wait while the player is away, so that fewer of the table's moves cross the return.
                Control("pokdeng-pace", 1000);
                left = PokdengTableScene.GetInstance();
            });
            player.WaitUntil(() => player.IsSignedIn && ((player.App.Scenes.Current == BVXSceneController.LobbyScene && room.SeatOf(player.Account) is null)
                || (PokdengTableScene.GetInstance() is { } table && table != left && PokdengMirror.IsQuiet(player))),
                30, "the table or the lobby");
            if (room.SeatOf(player.Account) is null)
                return LineCuts.AssertStoodUpWithTheServersWallet(player);
            PokdengMirror.AssertShowsTheServersTable(room, player, returned: true);
            return true;
        }

        /// <summary>The player sits at seat 3 beside two bots; from then on, a cut line stops what the journey does.</summary>
        private void Deal(int? cut)
        {
            if (rig != "")
                Control("pokdeng-rig", rig);
            Control("pokdeng-pace", 0.2);
            player = Join();
            room = Hall.RoomOf(player.Account)!;
            Sit(player, 3);
            Hall.Bots.Seat(room, 2);
            LineCuts.CutAfter(player, cut);
        }

        /// <summary>The player bets the stake in silence and stays; the game runs to its end.</summary>
        private void PlayOut() => player.WaitUntil(
            () => player.Network.Received.Any(frame => LineCuts.Id(frame) == PacketId.SC_POKDENG_END_GAME), 60, "the game's end");
    }
}
