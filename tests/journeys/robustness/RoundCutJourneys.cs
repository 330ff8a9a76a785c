using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// One round played again and again, with the line cut just after its first message, then its second, and so on: each time
/// the table that comes back is the server's, and a cut near the end leaves the player on a screen that takes input.
/// </summary>
public sealed class RoundCutJourneys : RummyJourney
{
    private const string Rig = "1=7c,7d,9s,2h,3h,4h,Kd 2=8c,8d,8s,Jh,Qh,2s,5d head=7h";
    private const int Players = 4;

    [Fact]
    public void AfterEachMessageOfARoundTheTableThatComesBackIsTheServers()
    {
        int messages = PlayRound(cutAfter: 0);
        Assert.InRange(messages, 2 * Players, 500);

        List<string> differences = [];
        for (int cut = 1; cut <= messages; cut++)
        {
            if (PlayRound(cut) is var shown && shown < 0)
                differences.Add($"cut after message {cut}: {Difference}");
        }
        Assert.Empty(differences);
    }

    private string Difference { get; set; } = "";

    /// <summary>
    /// Plays a round, cutting the line after the message of that number. Without a cut, gives how many messages the round
    /// had; with one, 0 once the table is checked, or -1 if it was not the server's.
    /// </summary>
    private int PlayRound(int cutAfter)
    {
        var client = Guest();
        var player = Sit(client, OpenRoom(client, players: Players));
        player.Room.SeatBots(Players - 1);
        int heard = -1;
        client.Network.CutsAfter = frame =>
        {
            if (new FrameReader(frame).Id == PacketId.SC_ZUVOR_START_ROUND && heard < 0)
                heard = 0;
            return heard >= 0 && ++heard == cutAfter;
        };
        StartAs(player, Rig);

        int result = 0;
        while (!player.Room.IsClosed)
        {
            client.WaitUntil(() => player.HasTurn || player.Room.IsClosed || heard >= cutAfter && cutAfter > 0, seconds: 200);
            if (cutAfter > 0 && heard >= cutAfter)
            {
                result = CheckComeBack(player);
                break;
            }
            try
            {
                if (player.HasTurn)
                    player.PlayTurn();
            }
            catch (StageException) when (cutAfter > 0 && heard >= cutAfter)
            {
                // The cut came in the middle of the player's own move, which the table that comes back must also show.
            }
        }

        if (cutAfter == 0)
            result = heard;
        Quit(client);
        return result;
    }

    /// <summary>Waits for the line to come back, then compares the tables as the player's turn begins.</summary>
    private int CheckComeBack(RummyPlayer player)
    {
        var client = player.Client;
        client.WaitUntil(() => client.Network.Session is { IsOpen: true } && client.Find<ZuvorWaitingReconnectPopup>() == null || player.Room.IsClosed);
        client.WaitUntil(() => player.HasTurn && client.Find<ZuvorWaitingReconnectPopup>() == null || player.Room.IsClosed, seconds: 200);
        if (player.Room.IsClosed)
        {
            client.WaitUntil(() => client.Clickables.Any());
            return 0;
        }

        client.Wait(1);
        if (player.ServersTable() == player.ShownTable())
            return 0;
        Difference = $"the server's\n{player.ServersTable()}\nthe client's\n{player.ShownTable()}";
        return -1;
    }
}
