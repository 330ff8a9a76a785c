/*
 * Tests a label that counts towards an amount over time. Amount is the goal, and Shown is the
 * figure on the way to it. Each test starts a count, lets stage time pass, and looks at both
 * during the count and after it.
 */
namespace Zuvor.Client.Tests;

public sealed class ChipCounterTests : KitStage
{
    private readonly ChipCounter counter;

    public ChipCounterTests() : base(("Counter.xml", "<Label with='ChipCounter' style='amount' at='480 320' />")) =>
        counter = Make("Counter").Require<ChipCounter>();

    /// <summary>
    /// 9,007,199,254,740,993 is 2^53 + 1, which a double would round to an even neighbour, and
    /// 2,147,483,648 is one more than an int holds. Counts may also run down or start below zero.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000, "1,000")]
    [InlineData(5_000, 12, "12")]
    [InlineData(0, 9_007_199_254_740_993, "9,007,199,254,740,993")]
    [InlineData(-3, 2_147_483_648, "2,147,483,648")]
    public void A_count_ends_exactly_on_its_amount(long from, long to, string text)
    {
        counter.Show(from);
        counter.CountTo(to, 0.5);
        Stage.Wait(0.25);
        Assert.True(counter.IsCounting);
        Assert.NotEqual(text, Text);
        Stage.Wait(0.3);
        Assert.Equal((to, to, text), (counter.Shown, counter.Amount, Text));
    }

    [Fact]
    public void A_count_sent_off_again_sets_out_from_what_it_shows_and_never_jumps()
    {
        counter.CountTo(1_000, 1);
        Stage.Wait(0.4);
        long midway = counter.Shown;
        // The 200 comes off the goal of 1,000, not off the figure shown, so the new goal is 800.
        counter.Add(-200, 1);
        var seen = new List<long>();
        for (int frame = 0; frame < 40; frame++)
        {
            Stage.Step();
            seen.Add(counter.Shown);
        }

        // The count may have been on either side of 800 when it was sent off again, hence the Min
        // and Max.
        Assert.InRange(seen[0], Math.Min(midway, 800), Math.Max(midway, 800));
        Assert.Equal(800, seen[^1]);
        Assert.Equal("800", Text);
    }

    [Fact]
    public void An_addition_past_the_top_ends_at_the_top_and_not_below_nothing()
    {
        counter.Show(1_000);
        // A plain sum would overflow to a negative number, so the goal stops at long.MaxValue.
        counter.Add(long.MaxValue, 0.5);
        Stage.Wait(0.25);
        Assert.InRange(counter.Shown, 1_000, long.MaxValue);
        Stage.Wait(0.3);
        Assert.Equal((long.MaxValue, long.MaxValue), (counter.Amount, counter.Shown));
    }

    private string Text => counter.Node.Require<Label>().Text;
}
