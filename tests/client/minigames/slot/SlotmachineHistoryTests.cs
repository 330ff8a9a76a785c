/*
 * Checks the group and text the history log gives one spin, and three points of the panel's slide
 * easing. Each table row becomes a short list, newest first, because what a spin cost can depend
 * on the spin before it.
 */
namespace Zuvor.Client.Tests;

/// <summary>What a row of the history says of its spin.</summary>
public sealed class SlotmachineHistoryTests
{
    private static SlotmachineResult Row(long bet, PokerRank rank, int reward = 0, int bonus = 0, bool wildcard = false, bool adsSpin = false) =>
        new(bet, rank, [1, 2, 3, 4, 6], reward, bonus, wildcard, adsSpin);

    /// <summary>
    /// Each entry is the row, the spin before it, the expected group and the expected text. A loss
    /// right after a wildcard spin shows -0, and a win of 1000 with a bonus of 500 shows their sum,
    /// 1500, in group 2.
    /// </summary>
    public static TheoryData<SlotmachineResult, SlotmachineResult?, int, string> Rows => new()
    {
        { Row(500, PokerRank.Waste), Row(500, PokerRank.Pair, 500, wildcard: true), 0, "-0 ชิป" },
        { Row(500, PokerRank.Pair, 500), Row(500, PokerRank.Pair, 500, wildcard: true), 1, "+ 500 ชิป" },
        { Row(500, PokerRank.TwoPair, 1250), null, 1, "+ 1250 ชิป" },
        { Row(1000, PokerRank.Pair, 1000, 500), null, 2, "+ 1500 ชิป" },
        { Row(500, PokerRank.Waste), null, 0, "-500 ชิิป" },
        { Row(500, PokerRank.Waste, adsSpin: true), null, 0, "-0 ชิิป" },
        { Row(500, PokerRank.Waste), Row(500, PokerRank.Waste), 0, "-500 ชิิป" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_is_lost_won_or_blessed_and_a_free_spin_that_lost_cost_nothing(
        SlotmachineResult row, SlotmachineResult? older, int group, string reward)
    {
        List<SlotmachineResult> rows = older is { } before ? [row, before] : [row];

        Assert.Equal((group, reward), ZuvorSlotmachineHistoryLog.OutcomeOf(0, row, rows));
    }

    [Theory]
    [InlineData(0.0, 0.0)]
    [InlineData(0.5, 0.5)]
    [InlineData(1.0, 1.0)]
    public void The_slide_starts_and_ends_on_its_places_and_passes_the_middle(double t, double eased) =>
        Assert.Equal(eased, ZuvorSlotmachineHistoryPanel.EaseInOutBack(t), 6);
}
