/*
 * Feeds hand-written daily stamp messages to a test client and checks the state that
 * ZuvorDailyLoginStampManager keeps from them, plus some bonus and scroll arithmetic that needs no
 * connection. A message test opens a Wire, passes the packet as text to Receive, then looks at the
 * manager through Read. In that text a bare pair such as 0e is one hex byte, u32: and u64: take a
 * decimal number of that width, and S: takes a string. Item and Day build the reward blocks that
 * follow the ten-byte header.
 */
using RewardType = bvx.zuvor.ZuvorDailyLoginStampRewardsDayComponent.RewardType;

namespace Zuvor.Client.Tests;

public sealed class StampTests
{
    /// <summary>
    /// The size goes out as two hex digits because a bare pair is read as one byte: size 3 becomes
    /// 03.
    /// </summary>
    private static string Item(string name, int size, long amount) => $"S:{name} {size:x2} u64:{amount}";

    /// <summary>
    /// The count comes from the array, so Day() gives a bare zero count, which is how the tests
    /// write a day with no items.
    /// </summary>
    private static string Day(params string[] items) => $"u32:{items.Length} {string.Join(' ', items)}";

    [Fact]
    public void NoEventIsTenBytesAndLetsTheWaitingPopupsGo()
    {
        using var wire = new Wire();
        wire.Receive(PacketId.SC_SHOW_DAILY_LOGIN_STAMP, "00 00 00 00 00 00 00 00 00 00");

        // True with no event at all, so the flag says that the stamp has had its turn, not that a
        // panel is on screen.
        Assert.True(wire.Read(() => ZuvorDailyLoginStampManager.IsShowDailyLoginStamp));
        Assert.False(wire.Read(() => ZuvorDailyLoginStampManager.Instance.IsWaiting));
    }

    [Fact]
    public void TheStateListsSpecialDaysOncePerItemAndAnAdRecoverOffersTheAdAlone()
    {
        using var wire = new Wire();
        // Stamped today, 1 day stamped, today 2, 3 reward days, 0 pieces of 3, 0 of 2 recovers used, 14 days.
        wire.Receive(PacketId.SC_SHOW_DAILY_LOGIN_STAMP,
            $"01 01 02 03 00 00 00 02 03 0e {Day(Item("chip", 1, 1000))} {Day(Item("unlock_part", 1, 1), Item("profileItem", 3, 1))} " +
            $"{Day(Item("coin", 2, 500))} {Day(Item("chip", 1, 5000), Item("ads", 1, 0))} u32:-1");

        var stamps = wire.Read(() => ZuvorDailyLoginStampManager.Instance);
        // Day 2 holds two items, so it appears twice; the list is not a set of distinct days.
        Assert.Equal([2, 2], stamps.SpecialDay);
        Assert.Equal(RewardType.Chip, stamps.Rewards[2].items[0].type);
        Assert.Equal([RewardType.Ads], stamps.Recovers[0].items.Select(item => item.type));
        // The second recover was sent with a count of -1, which is read as no items instead of
        // failing the message.
        Assert.Empty(stamps.Recovers[1].items);
        // 12 is the 14 days of the event less today's number, 2; one of the two recovers offers an
        // ad.
        Assert.Equal((1, 12), (stamps.AdsLimitRecover, stamps.RemainDay));
        // Nothing to stamp and no prize within reach: the panel does not open, and the popups may go.
        Assert.True(wire.Read(() => ZuvorDailyLoginStampManager.IsShowDailyLoginStamp));
    }

    [Fact]
    public void ARewardDayWithNothingInItDropsTheStateButAnEmptyRecoverDoesNot()
    {
        using var wire = new Wire();
        wire.ExpectError("Dropped the message");
        // Not stamped, 0 of 2 reward days, the second empty: the panel would open on a slot with no reward.
        wire.Receive(PacketId.SC_SHOW_DAILY_LOGIN_STAMP, $"00 00 01 02 00 00 00 00 03 0e {Day(Item("chip", 1, 1000))} {Day()}");
        // The header with its 14 days came before the empty day, yet NumDay is still 0: nothing is
        // kept from a dropped message.
        Assert.Equal(0, wire.Read(() => ZuvorDailyLoginStampManager.Instance.NumDay));

        wire.Receive(PacketId.SC_SHOW_DAILY_LOGIN_STAMP, $"01 01 02 01 00 00 00 01 03 0e {Day(Item("chip", 1, 1000))} {Day()}");
        Assert.Equal(14, wire.Read(() => ZuvorDailyLoginStampManager.Instance.NumDay));
    }

    [Fact]
    public void ALoginForgetsTheLastAccountsDaysThoughItsServerRunsNoEvent()
    {
        using var wire = new Wire();
        wire.Receive(PacketId.SC_SHOW_DAILY_LOGIN_STAMP, $"01 01 02 01 00 00 00 00 03 0e {Day(Item("chip", 1, 1000))}");
        // Read needs a function with a result, hence the 0 that nobody uses.
        wire.Read(() => { GameState.Instance.ForgetEarlierLogins("7"); return 0; });
        wire.Receive(PacketId.SC_SHOW_DAILY_LOGIN_STAMP, "00 00 00 00 00 00 00 00 00 00");

        var stamps = wire.Read(() => ZuvorDailyLoginStampManager.Instance);
        Assert.Equal((0, 0, 0), (stamps.NumDay, stamps.StampProgress, stamps.Rewards.Count));
        Assert.True(wire.Read(() => ZuvorDailyLoginStampManager.IsShowDailyLoginStamp));
    }

    /// <summary>
    /// The share is rounded down: 10 percent of 999 is 99.9 and pays 99.
    /// </summary>
    [Theory]
    [InlineData(5_000, 20, 1_000)]
    [InlineData(999, 10, 99)]
    public void AnAdsBonusIsAWholeShareOfTheChips(long chips, int percent, long bonus) =>
        Assert.Equal(bonus, ZuvorDailyLoginStampAdsPopup.Bonus(chips, percent));

    /// <summary>
    /// The fields add up to 2 + 8 + 8 + 4 + 4 + 1 = 27 bytes, and the claim is marked even though
    /// each of them is zero.
    /// </summary>
    [Fact]
    public void TheBigPrizesAnswerWithNothingInItIsTwentySevenBytes()
    {
        using var wire = new Wire();
        wire.Receive(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP_BIGPRIZE, "00 00 u64:0 u64:0 u32:0 u32:0 00");
        Assert.True(wire.Read(() => ZuvorDailyLoginStampManager.Instance.IsClaimBigPrize));
    }

    /// <summary>
    /// 500 percent of half the range is about 2.5 times long.MaxValue, so a plain multiplication
    /// would overflow.
    /// </summary>
    [Fact]
    public void AnAdsBonusOfAHugeAmountStopsAtTheTop() => Assert.Equal(long.MaxValue, ZuvorDailyLoginStampAdsPopup.Bonus(long.MaxValue / 2, 500));

    [Fact]
    public void ARecoverPaidInGoldIsTakenAtOnce()
    {
        using var wire = new Wire();
        wire.Read(() => GameState.Instance.m_zuvorUser = new ZuvorUser("7", "สมชาย") { gold = 100 });
        wire.Receive(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP, "01 02 u64:0 u64:0 u32:0 u32:0 ff S:gold u64:30 01 00 00 00");

        // The 30 gold in the answer comes off the 100 held, with no separate balance message.
        Assert.Equal(70, wire.Read(() => GameState.Instance.zuvorUser.gold));
        Assert.Equal((2, 1), wire.Read(() => (ZuvorDailyLoginStampManager.Instance.StampProgress, ZuvorDailyLoginStampManager.Instance.UsedRecover)));
    }

    /// <summary>
    /// Three rows of 100 make 300, of which 200 lies outside the viewport; offsets 0, 100 and 200
    /// give 1, 0.5 and 0, where 1 is the top.
    /// </summary>
    [Fact]
    public void RowsScrollFromTheTopToTheLast() =>
        Assert.Equal([1f, 0.5f, 0f], ZuvorDailyLoginStampPanel.RowPositions(rows: 3, viewport: 100, cell: 100, spacing: 0, top: 0, bottom: 0));
}
