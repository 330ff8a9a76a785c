/*
 * Drives a pot through Gather and PayOut and checks two figures apart: Amount, which takes a bet
 * at once, and the height and label, which follow only as chips land.
 */
namespace Zuvor.Client.Tests;

public sealed class PotTests : KitStage
{
    private readonly Pot pot;
    private readonly Node left, right;

    public PotTests() : base(("Pot.xml", "<TablePot at='480 360' />"))
    {
        pot = Make("Pot").Require<Pot>();
        left = new Node("left") { XY = new Vector2(100, 100), Size = new Vector2(80) };
        right = new Node("right") { XY = new Vector2(860, 100), Size = new Vector2(80) };
    }

    [Fact]
    public void Chips_land_on_the_pile_before_the_total_counts_them_and_the_total_ends_on_the_sum()
    {
        pot.Gather(left, 1_500);
        pot.Gather(right, 2_250, chips: 2);
        Assert.Equal(3_750, pot.Amount);
        Stage.Wait(0.2);
        Assert.Equal((0, "0"), (pot.Height, Total));

        Stage.Wait(2);
        // The second call asks for 2 chips, so 3 of the 5 come from the first, which names no
        // count.
        Assert.Equal((5, "3,750"), (pot.Height, Total));
        Assert.DoesNotContain(Stage.App.World.Roots, root => root.Name == "chip" && root.IsAlive());
    }

    [Fact]
    public void A_pot_cleared_or_paid_out_while_chips_fly_in_counts_none_of_them()
    {
        pot.Gather(left, 1_000);
        Stage.Wait(1);
        pot.Gather(right, 500);
        Stage.Wait(0.1);
        // The 500 is still in the air 0.1 s after it was thrown; the 2 s that follow give it time
        // to land if it were not called off.
        pot.PayOut(left);
        Stage.Wait(2);
        Assert.Equal((0L, 0, "0"), (pot.Amount, pot.Height, Total));
    }

    private string Total => pot.Node.GetAllInChildren<Label>().Single().Text;
}
