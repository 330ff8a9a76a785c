/*
 * Checks that an untouched lobby stops redrawing for its decorations while its clocks still get
 * about one frame drawn per second. The test swaps the player's frame runner for one that counts,
 * lets the idle threshold pass, takes a snapshot, runs 600 frames and compares, then moves the
 * pointer and expects every frame to be drawn again. The runner and the test body share the
 * counters, so they are zeroed before each later measurement.
 */
namespace Zuvor.Journeys;

[Collection(Alone.Name)]
public sealed class StillLobbyJourneys : RummyJourney
{
    [Fact]
    public void ALobbyLeftAloneRestsItsDecorationsButItsClocksTickOnceASecondUntilTouched()
    {
        var player = Guest(account => account.Hold(chips: 1_000_000));
        player.WaitForScene("LobbyScene");
        int drawn = 0, allocating = 0;
        player.FrameRunner = seconds =>
        {
            // Sampled around a single step, so the counter holds how many frames allocated
            // anything, not how many bytes.
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.App.Step(seconds, () => drawn++);
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        };
        player.Wait(Input.IdleAfterSeconds / 2);
        Assert.True(drawn > 60, "The lobby's decorations move while the player is about.");

        // With the half period above, this makes one and a half idle periods without input.
        player.Wait(Input.IdleAfterSeconds);
        var lotto = player.Read(() => player.Find<ZuvorLottoLobbyButton>()!.Node.Find("m_lottoTime")!.Require<Label>());
        var (decorations, clocks, shown) = player.Read(() => (Decorations(player), player.App.World.FindAll<Clock>().Count(clock => clock.IsRunning && clock.IsTicking), lotto.Text));
        (drawn, allocating) = (0, 0);
        int sent = player.Sent.Count();
        player.Step(600);

        // The connection's heartbeat goes on: sending a ping and reading its answer allocate nothing either.
        var pings = player.Sent.Skip(sent).ToList();
        Assert.NotEmpty(pings);
        Assert.All(pings, id => Assert.Equal(PacketId.CS_CHECK_REACHABLE_SERVER, id));
        // The lotto's time left goes on by the second, and only its text is made anew; what only decorates stays put.
        Assert.NotEqual(shown, player.Read(() => lotto.Text));
        Assert.True(clocks > 0);
        int seconds = (int)(600 * ManualClock.FrameSeconds);
        // One either way, because the 600 frames may begin anywhere within a clock's second.
        Assert.InRange(drawn, seconds - 1, seconds + 1);
        Assert.InRange(allocating, 0, drawn);
        Assert.Equal(decorations, player.Read(() => Decorations(player)));

        drawn = 0;
        player.App.Input.ReportMove(new Vector2(480, 320));
        player.Step(2);
        Assert.Equal(2, drawn);
    }

    /// <summary>
    /// The tuples compare by value, so a looper that moved, scaled or faded between two snapshots
    /// makes the lists differ.
    /// </summary>
    private static List<(Vector2, float, float)> Decorations(Player player) =>
        [.. player.App.World.FindAll<Oscillator>().Where(looper => looper.RestsWhenIdle && looper.IsRunning)
            .Select(looper => (looper.Node.XY, looper.Node.Scale.X, looper.Node.Alpha))];
}
