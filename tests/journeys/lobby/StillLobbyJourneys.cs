/*
 * The journey checks that an untouched lobby stops drawing and almost stops allocating. It
 * replaces the player's frame runner with one that counts both.
 */
namespace Zuvor.Journeys;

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
            // Frames that allocate are counted, not bytes, which makes the limit below easy to
            // state.
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.App.Step(seconds, () => drawn++);
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        };
        player.Wait(Input.IdleAfterSeconds / 2);
        Assert.True(drawn > 60, "The lobby's decorations move while the player is about.");

        // The counters are reset only after a full idle period.
        player.Wait(Input.IdleAfterSeconds);
        (drawn, allocating) = (0, 0);
        int sent = player.Sent.Count();
        // Three pings in these 600 frames, for example, would permit six allocating frames.
        player.Step(600);

        // Only the connection's heartbeat allocates: the frame that sends a ping and the one that reads its answer.
        var pings = player.Sent.Skip(sent).ToList();
        Assert.All(pings, id => Assert.Equal(PacketId.CS_CHECK_REACHABLE_SERVER, id));
        Assert.Equal((0, true), (drawn, allocating <= 2 * pings.Count));

        player.App.Input.ReportMove(new Vector2(480, 320));
        player.Step(2);
        // After one pointer move, both frames must be drawn.
        Assert.Equal(2, drawn);
    }
}
