using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// What the line-cut journeys of both banking tables share: a learnt game replayed once per frame with the line cut right
/// after it, and a client that stops running the moment its line is cut.
/// </summary>
internal static class LineCuts
{
    public static PacketId Id(byte[] frame) => new FrameReader(frame).Id;

    /// <summary>The client has handled all that reached it, and nothing is on its way.</summary>
    public static bool HasHandledAll(Player player) => player.Network.IsIdle && GameState.Instance._Packet.Waiting == 0;

    /// <summary>Runs a replay for each cut point, 1 to the game's length; answers those after which the seat was lost.</summary>
    public static List<int> Replay(IReadOnlyList<byte[]> game, Func<int, bool> keepsSeat)
    {
        List<int> stood = [];
        foreach (int cut in Enumerable.Range(1, game.Count))
        {
            try
            {
                if (!keepsSeat(cut))
                    stood.Add(cut);
            }
            catch (Exception fault)
            {
                throw new InvalidOperationException($"The line was cut after message {cut} of {game.Count}, {Id(game[cut - 1])}:\n{fault.Message}", fault);
            }
        }
        return stood;
    }

    /// <summary>What reached the client before its first game, and the frames of that game, from its first frame to its end.</summary>
    public static (int Before, List<byte[]> Game) FirstGame(Player player, PacketId first, PacketId last)
    {
        var received = player.Network.Received;
        int start = received.FindIndex(frame => Id(frame) == first);
        int end = received.FindIndex(start, frame => Id(frame) == last);
        return (start, received[start..(end + 1)]);
    }

    /// <summary>
    /// Plays until the line is cut, checks that the frames heard last are those learnt, and confirms the lost line's
    /// notice; <paramref name="away"/> runs while the line is down.
    /// </summary>
    public static void LoseTheLine(Player player, Action playOut, IEnumerable<PacketId> heard, Action away)
    {
        RunUntilCut(playOut);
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
    public static bool AssertStoodUpWithTheServersWallet(Player player)
    {
        player.WaitUntil(() => player.IsSignedIn && GameState.Instance.m_zuvorUser != null && HasHandledAll(player), 30, "a quiet client");
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
        return false;
    }

    /// <summary>Cuts the line after the given frame (none: never), and stops what the journey does once it is cut.</summary>
    public static void CutAfter(Player player, int? cut)
    {
        player.Network.CutAfter = cut;
        player.FrameRunner = delta =>
        {
            player.App.Step(delta);
            if (player.Network.IsCut)
                throw new Cut();
        };
    }

    /// <summary>Waits for a condition that a cut line may interrupt.</summary>
    public static void RunUntilCut(Action play)
    {
        try
        {
            play();
        }
        catch (Cut)
        {
        }
    }

    private sealed class Cut : Exception;
}
