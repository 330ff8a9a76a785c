/*
 * Plays the login pass through its panel: claiming days, buying premium, opening the jackpot, and
 * the premium offer made on closing. Open brings the panel up and waits until its days are built,
 * because Reward and Jackpot then find their buttons by searching the panel's nodes. The sandbox's
 * day moves only through Control, and the panel must be closed and opened again to show it. Wallet
 * totals are read from the client's GameState after a reward's dialog has been confirmed or the
 * amount has arrived.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class PassJourneys : Journey
{
    [Fact]
    public void ADayIsClaimedPremiumIsBoughtAndCatchesUpAndTheJackpotOpens()
    {
        // Starting from no chips makes the totals below plain sums: 1,000 for the first day, 5,000
        // more for its premium reward, then 200,000 for the jackpot, 206,000 in all.
        var player = Open(Guest(account => account.Hold(chips: 0)));
        player.Screenshot("pass-panel");
        var user = GameState.Instance.zuvorUser;
        // Without premium, its cover lies over every day's premium reward, from the first day to the last.
        var cover = player.Read(() => player.Find<LoginPassPanel>()!.Node.Find("iconLockPremium")!.WorldRect);
        // The whole rectangle of a premium reward must lie inside the cover, so one that sticks
        // out by an edge fails too. The message adds one because days are indexed from 0.
        Assert.All(Enumerable.Range(0, PassBook.Days), day =>
            Assert.True(cover.Contains(player.Read(() => Reward(player, day, premium: true).Node.WorldRect)), $"day {day + 1} is left bare"));

        player.Click(Reward(player, day: 0, premium: false));
        player.WaitForText("ได้รับรางวัล");
        player.Screenshot("pass-claimed");
        player.Click("ตกลง");
        Assert.Equal(1_000, user.currentChip);
        // Claiming the first day does not open the second: that one stays locked until the
        // sandbox's day moves on.
        Assert.Equal(LoginPassState.Lock, Reward(player, day: 1, premium: false).loginPassState);

        player.Click("ปลดล็อกพรีเมียม");
        player.WaitForText("บัตรผ่านพรีเมียม");
        player.Click("ตกลง");
        player.WaitForText("ซื้อ");
        player.Click("ซื้อ");
        player.WaitForText("ได้รับคำสั่งซื้อโกลด์แล้ว");
        player.Click("ตกลง");
        player.WaitUntil(() => LoginPassPanel.GetInstance()!.CheckUserPremium());
        player.Screenshot("pass-premium");

        // The first day's free reward is already taken, and its premium one can still be collected
        // after the purchase.
        player.Click(Reward(player, day: 0, premium: true));
        player.WaitForText("ได้รับรางวัล");
        player.Click("ตกลง");
        Assert.Equal(6_000, user.currentChip);

        // A night passes: the pass opened again shows the next day, and the jackpot that the server has unlocked.
        Control("pass-jackpot");
        Control("pass-day");
        player.Click("Close");
        player.WaitUntil(() => LoginPassPanel.GetInstance() is null);
        Open(player);
        player.Click(Reward(player, day: 1, premium: false));
        player.WaitForText("ได้รับรางวัล");
        player.Click("ตกลง");
        // With premium held, the one press on the second day's free reward has to leave both the
        // tickets and the gold at these totals.
        Assert.Equal((35, 140), (user.ticket, user.gold));

        player.Click(Jackpot(player));
        player.WaitUntil(() => user.currentChip == 206_000);
        player.Screenshot("pass-jackpot");
        player.Click("ตกลง");

        player.Click("Close");
        player.WaitUntil(() => LoginPassPanel.GetInstance() is null);
        // A premium holder has nothing to be offered, so closing the pass must not bring up the
        // offer panel.
        Assert.Null(player.Find<AlertsPassRewardPanel>());
    }

    [Fact]
    public void WithoutPremiumClosingOffersItOnceADay()
    {
        var player = Open(Guest());

        player.Click("Close");
        player.WaitForText("อย่าพลาด!");
        player.Screenshot("pass-offer");
        // This press closes the offer, and the pass behind it has to go as well.
        player.Click("Close");
        player.WaitUntil(() => player.Find<AlertsPassRewardPanel>() is null && LoginPassPanel.GetInstance() is null);

        // The same day again: the offer has been shown once, so this time closing ends at the
        // lobby directly.
        Open(player).Click("Close");
        player.WaitUntil(() => LoginPassPanel.GetInstance() is null);
        Assert.Null(player.Find<AlertsPassRewardPanel>());
    }

    [Fact]
    public void AClaimThatGrantsNothingLeavesTheDaysAlone()
    {
        var player = Open(Guest());
        player.Click(Reward(player, day: 0, premium: false));
        player.WaitForText("ได้รับรางวัล");
        player.Click("ตกลง");

        // Imitates a claim answer that grants nothing, arriving after a real claim has already
        // stamped the day.
        player.Push(new FrameWriter(PacketId.SC_RESPONSE_UPATE_USER_CLIAM_ITEM_LOGIN).U32(0).U32(0));
        player.Step(2);

        var pass = LoginPassPanel.GetInstance()!.Pass;
        // Still one claimed day and stamped today, as the real claim left it: the empty answer
        // neither counts a second day nor clears the stamp.
        Assert.Equal((1, true), (pass.userClaimPassDay, pass.isStampToday));
    }

    /// <summary>
    /// Returns the same player so that calls can be chained. The count of day nodes is awaited
    /// because Reward indexes into them and would throw on a half-built panel.
    /// </summary>
    private static Player Open(Player player)
    {
        player.Click("บัตรผ่าน");
        player.WaitForText("บัตรผ่านเทศกาล");
        player.WaitUntil(() => player.Find<LoginPassPanel>() is { } panel && panel.Node.GetAllInChildren<ItemLoginPassNode>().Count() == PassBook.Days);
        return player;
    }

    /// <summary>
    /// The day counts from 0. A day's node holds the free button first and the premium one second,
    /// so the result depends on that node order.
    /// </summary>
    private static ItemPassButton Reward(Player player, int day, bool premium) =>
        player.Read(() => player.Find<LoginPassPanel>()!.Node.GetAllInChildren<ItemLoginPassNode>().ElementAt(day)
            .Node.GetAllInChildren<ItemPassButton>().ElementAt(premium ? 1 : 0));

    /// <summary>
    /// Single makes this fail if the panel shows no jackpot or more than one.
    /// </summary>
    private static ItemPassButton Jackpot(Player player) =>
        player.Read(() => player.Find<LoginPassPanel>()!.Node.GetAllInChildren<ItemPassButton>().Single(button => button.GetPassItemType() == PassItemType.Jockpot));
}
