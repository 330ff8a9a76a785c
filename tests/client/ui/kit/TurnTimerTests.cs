/*
 * Runs a turn timer on the stage's clock and checks label, ring, colour and events against the
 * seconds left; the constructor hooks both events before Begin, so no tick is missed.
 */
namespace Zuvor.Client.Tests;

public sealed class TurnTimerTests : KitStage
{
    private readonly TurnTimer timer;
    private readonly Image ring;
    private readonly List<int> ticks = [];
    private int ended;

    public TurnTimerTests() : base(("Ring.xml", "<TurnRing at='480 320' />"))
    {
        timer = Make("Ring").Require<TurnTimer>();
        ring = timer.Node.GetAllInChildren<Image>().Single(image => image.FillMode == FillMode.Radial);
        timer.Ticked += ticks.Add;
        timer.Ended += () => ended++;
    }

    [Fact]
    public void The_ring_drains_with_the_clock_hurries_at_the_end_and_the_turn_ends_once()
    {
        timer.Begin(8);
        Stage.Wait(2.5);
        // 8 - 2.5 leaves 5.5 s, shown rounded up as 6, with the ring at 5.5 / 8 = 0.69.
        Assert.Equal("6", Label.Text);
        Assert.InRange(ring.FillAmount, 0.66f, 0.72f);
        Assert.Equal(Stage.App.Resources.Styles["gold-light"], Label.Color);

        Stage.Wait(1);
        Assert.Equal("5", Label.Text);
        Assert.Equal(Stage.App.Resources.Styles["red-light"], Label.Color);

        Stage.Wait(6);
        // The opening 8 is not ticked, but the closing 0 is.
        Assert.Equal([7, 6, 5, 4, 3, 2, 1, 0], ticks);
        Assert.Equal((1, "0"), (ended, Label.Text));
    }

    [Fact]
    public void A_time_told_midway_goes_on_from_there_on_the_same_beat()
    {
        timer.Begin(30);
        Stage.Wait(1.5);
        timer.SetTimeLeft(5);
        Assert.Equal("5", Label.Text);
        // The old beat falls 0.5 s after the change, so 5 turns to 4 there and the turn ends after
        // 4.5 s, not 5.
        Stage.Wait(0.6);
        Assert.Equal("4", Label.Text);
        Stage.Wait(4);
        Assert.Equal(1, ended);
    }

    private Label Label => timer.Node.GetAllInChildren<Label>().Single();
}
