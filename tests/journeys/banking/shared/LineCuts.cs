using System.Diagnostics;
using Xunit.Abstractions;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// A seeded game at a banking table as the line-cut journeys play it, in a world of its own: seeded alike, it sends the
/// client the same frames. Each table says only how its game is dealt, played and compared.
/// </summary>
internal interface ILineCutGame : IDisposable
{
    Player Player { get; }

    /// <summary>The frames that open and close a game: the ready check and the game's end.</summary>
    (PacketId First, PacketId Last) Bounds { get; }

    /// <summary>Seats the player beside bots.</summary>
    void Deal();

    /// <summary>Plays until the game's end.</summary>
    void PlayOut();

    /// <summary>While the player is away the bots wait, so that fewer of the table's moves cross the return.</summary>
    void SlowTheBots();

    /// <summary>The table scene showing now, if any.</summary>
    Component? Table { get; }

    /// <summary>The server still seats the player.</summary>
    bool IsSeated { get; }

    /// <summary>The player has come to rest where a lost seat leaves them.</summary>
    bool HasSettledUnseated { get; }

    /// <summary>The table has handled all that came and nothing on it moves.</summary>
    bool IsQuiet { get; }

    /// <summary>Back in the seat: the table shows the server's.</summary>
    void AssertShowsTheServersTable();
}

/// <summary>
/// What the line-cut journeys of both banking tables share: a seeded game is played once to learn what reaches the client,
/// then again from the start for each of those messages with the line cut right after it, and the player signs in again.
/// </summary>
internal static class LineCuts
{
    public static PacketId Id(byte[] frame) => new FrameReader(frame).Id;

    /// <summary>The client has handled all that reached it, and nothing is on its way.</summary>
    public static bool HasHandledAll(Player player) => player.Network.IsIdle && GameState.Instance._Packet.Waiting == 0;

    /// <summary>
    /// Cuts the line after each message of a game in turn; answers the game's frames and the cuts after which the seat was
    /// lost. A cut that keeps the seat brings back the server's table; one that loses it leaves the server's wallet.
    /// </summary>
    public static (List<byte[]> Game, List<int> Stood) AfterEachMessage(Func<ILineCutGame> seeded, ITestOutputHelper output)
    {
        var watch = Stopwatch.StartNew();
        int before;
        List<byte[]> game;
        using (var whole = seeded())
        {
            whole.Deal();
            CutAfter(whole.Player, null);
            whole.PlayOut();
            (before, game) = FirstGame(whole.Player, whole.Bounds);
        }

        List<int> stood = [];
        foreach (int cut in Enumerable.Range(1, game.Count))
        {
            try
            {
                using var replay = seeded();
                if (!KeepsTheSeat(replay, before + cut, game.Take(cut).Select(Id)))
                    stood.Add(cut);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException($"The line was cut after message {cut} of {game.Count}, {Id(game[cut - 1])}:\n{fault.Message}", fault);
            }
        }
        output.WriteLine($"{game.Count} cut points in {watch.Elapsed.TotalSeconds:F1} s; stood up after {string.Join(", ", stood)}");
        return (game, stood);
    }

    /// <summary>What reached the client before its first game, and the frames of that game, from its first frame to its end.</summary>
    private static (int Before, List<byte[]> Game) FirstGame(Player player, (PacketId First, PacketId Last) bounds)
    {
        var received = player.Network.Received;
        int start = received.FindIndex(frame => Id(frame) == bounds.First);
        int end = received.FindIndex(start, frame => Id(frame) == bounds.Last);
        return (start, received[start..(end + 1)]);
    }

    /// <summary>Plays until the line is cut after the given frame, and signs in again: whether the player found the seat again.</summary>
    private static bool KeepsTheSeat(ILineCutGame game, int cut, IEnumerable<PacketId> heard)
    {
        game.Deal();
        var player = game.Player;
        CutAfter(player, cut);
        Component? left = null;
        LoseTheLine(player, game.PlayOut, heard, () =>
        {
            game.SlowTheBots();
            left = game.Table;
        });
        player.WaitUntil(() => player.IsSignedIn && (game.HasSettledUnseated || game.Table is { } table && table != left && game.IsQuiet),
            30, "the table or the lobby");
        if (!game.IsSeated)
            return AssertStoodUpWithTheServersWallet(player);
        game.AssertShowsTheServersTable();
        return true;
    }

    /// <summary>
    /// Plays until the line is cut, checks that the frames heard last are those learnt, and confirms the lost line's
    /// notice; <paramref name="away"/> runs while the line is down.
    /// </summary>
    private static void LoseTheLine(Player player, Action playOut, IEnumerable<PacketId> heard, Action away)
    {
        try
        {
            playOut();
        }
        catch (Cut)
        {
        }
        var network = player.Network;
        Assert.True(network.IsCut, "the game ended before the cut");
        player.FrameRunner = null;
        int cutAt = network.Received.Count;
        Assert.Equal(heard, network.Received.Skip(cutAt - heard.Count()).Select(Id));
        away();
        player.WaitForText("ขาดการเชื่อมต่อ");
        player.Click("ตกลง");
    }

    /// <summary>A player who lost the seat has the chips that it held back in the wallet, as the server has them. False.</summary>
    private static bool AssertStoodUpWithTheServersWallet(Player player)
    {
        player.WaitUntil(() => player.IsSignedIn && GameState.Instance.m_zuvorUser != null && HasHandledAll(player), 30, "a quiet client");
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
        return false;
    }

    /// <summary>Cuts the line after the given frame (none: never), and stops what the journey does once it is cut.</summary>
    private static void CutAfter(Player player, int? cut)
    {
        player.Network.CutAfter = cut;
        player.FrameRunner = delta =>
        {
            player.App.Step(delta);
            if (player.Network.IsCut)
                throw new Cut();
        };
    }

    private sealed class Cut : Exception;
}
