namespace Zuvor.Journeys;

[Collection(Alone.Name)]
public sealed class StillLobbyJourneys : RummyJourney
{
    [Fact]
    public void ALobbyLeftAloneComesToRestAndIsNotRedrawnUntilTouched()
    {
        var player = Guest(account => account.Chips = 1_000_000);
        player.WaitForScene("LobbyScene");
        int drawn = 0, allocating = 0;
        player.FrameRunner = seconds =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.App.Step(seconds, () => drawn++);
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        };
        player.Wait(Input.IdleAfterSeconds / 2);
        Assert.True(drawn > 60, "The lobby's decorations move while the player is about.");

        player.Wait(Input.IdleAfterSeconds);
        (drawn, allocating) = (0, 0);
        int sent = player.Sent.Count();
        player.Step(600);

        // The connection's heartbeat goes on: sending a ping and reading its answer allocate nothing either.
        var pings = player.Sent.Skip(sent).ToList();
        Assert.NotEmpty(pings);
        Assert.All(pings, id => Assert.Equal(PacketId.CS_CHECK_REACHABLE_SERVER, id));
        Assert.Equal((0, 0), (drawn, allocating));

        player.App.Input.ReportMove(new Vector2(480, 320));
        player.Step(2);
        Assert.Equal(2, drawn);
    }
}
