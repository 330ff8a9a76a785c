/*
 * Checks the daily login stamps: the ad bonus, recovering a missed day, the big prize for pieces,
 * the rules button, and how stamp rewards enter the wallet. The constructor turns the feature on,
 * and Control sets the day, progress or pieces before the client logs in and the panel opens. The
 * account is paid as soon as the stamp is taken, while the client shows the amount only once its
 * dialog is confirmed. Several journeys therefore compare the account with serverChip or
 * serverGold first and with the shown currentChip or gold afterwards.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class LoginStampJourneys : Journey
{
    /// <summary>
    /// Runs for each test case before its body, so the stamps are on by the time a client logs in.
    /// </summary>
    public LoginStampJourneys() => World.Get<LoginStamps>().IsOn = true;

    [Fact]
    public void AStampWithTheAdBonusThenARecoveredDayInTheSamePanel()
    {
        Control("stamp-day", 4);
        // The journey watches two ads shortly after one another, one for the bonus and one for the
        // recovered day. A cooldown between them would block the second.
        Control("remote", RCController.KEY_REWARDED_ADS_COOLDOWN, "0");
        var player = Guest(account => account.Hold(chips: 10_000));
        // The ads have to be ready before a stamp is pressed, as the popup offers the ad's bonus.
        player.WaitUntil(() => player.Read(() => BVXAdsController.GetInstance().IsInitialized));
        player.WaitFor<ZuvorDailyLoginStampPanel>();
        player.Wait(1);
        player.Screenshot("stamps");

        player.Click("วันที่ 1");
        player.WaitFor<ZuvorDailyLoginStampAdsPopup>();
        player.Wait(0.5);
        player.Screenshot("stamps-ad-bonus");
        Assert.True(player.Sees("รับ 1,200 ชิิป"));
        // Paid by the server already, shown once confirmed: the wallet that a whole-wallet message sets knows that.
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.serverChip));
        // Takes the larger amount, which costs an ad. The plain amount, m_textDefaultChip, is
        // chosen for the recovered day further down.
        player.Click("m_textTotalChip");
        WatchAd(player);
        player.WaitFor<ZuvorDailyLoginStampPopup>();
        player.WaitUntil(() => LineCuts.HasHandledAll(player));
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.serverChip));
        player.Click("ตกลง");
        // 10,000 held plus the 1,200 of the ad bonus. The shown chips reach this only after the
        // confirmation, though the account had been paid earlier.
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser.currentChip) == 11_200);
        Assert.Equal(11_200, player.Account.Chips);

        player.Click("m_recoverAdsButton");
        WatchAd(player);
        player.WaitFor<ZuvorDailyLoginStampAdsPopup>();
        player.Click("m_textDefaultChip");
        player.Wait(1);
        player.Screenshot("stamps-recovered");
        // The stamp taken today and the recovered one make two.
        Assert.Equal(2, player.Read(() => ZuvorDailyLoginStampManager.Instance.StampProgress));
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStampsGoldCountsOnceThoughAnOrderTellsTheWholeWalletBeforeItIsConfirmedOrGoesUnconfirmed(bool isConfirmed)
    {
        // Day 5 with four stamps already taken makes the fifth the next one, whose reward is 50
        // gold. The progress is set inside the callback because it belongs to the account being
        // made there.
        Control("stamp-day", 5);
        var player = StartGuest(account =>
        {
            account.Hold(chips: 20_000, gold: 100);
            Control("stamp-progress", 4, account);
        });
        player.WaitFor<ZuvorDailyLoginStampPanel>();
        player.Click("วันที่ 5");
        player.WaitForText("50 โกลด์");
        // The account holds 100 + 50 at once, before the player has confirmed anything.
        Assert.Equal(150, player.Account.Gold);

        // A ticket pack bought with chips: its answer tells the whole wallet, the stamp's gold in it.
        var user = player.Read(() => GameState.Instance.zuvorUser);
        int tickets = player.Read(() => user.ticket);
        Assert.True(player.Read(() => GameState.Instance.order(ZuvorShopManager.Instance.GetZuvorShopObjectFromShopIDAndItemType(401, ItemType.Ticket)!, null)));
        player.WaitUntil(() => user.ticket > tickets, 10, "the order's answer");
        // The order's answer carried 150 gold, yet the shown gold stays at 100 while the stamp's
        // dialog is open. The 50 held back is known only through serverGold.
        Assert.Equal((100, 150), player.Read(() => (user.gold, user.serverGold)));

        if (isConfirmed)
            player.Click("ตกลง");
        else
        {
            // As when the line is lost: every dialog goes.
            player.Read(() => { BVXPopUpController.GetInstance().closeAll(); return 0; });
            player.Step();
        }
        // Both ways out must end at the account's own figures: 150 gold. Adding the 50 to a wallet
        // that already contains it would give 200, and dropping it with the dialog would leave
        // 100.
        Assert.Equal((player.Account.Chips, player.Account.Gold, player.Account.Tickets), player.Read(() => (user.currentChip, user.gold, user.ticket)));
    }

    [Fact]
    public void TheBigPrizeOnceEnoughPiecesAreHeld()
    {
        Control("stamp-day", 10);
        // Gives the account the number of pieces that the prize needs, so the exchange is open
        // from the start.
        var player = StartGuest(account => Control("stamp-pieces", LoginStamps.Pieces, account));
        player.WaitFor<ZuvorDailyLoginStampPanel>();
        player.Click("วันที่ 1");
        player.Click("รับ 1,000 ชิป");
        player.Wait(1);
        player.Screenshot("stamps-pieces");

        player.Click("แลกรางวัลใหญ่");
        player.WaitForText("รางวัลใหญ่จากจิ๊กซอว์ครบชุด!");
        player.Screenshot("stamps-big-prize");
        player.Click("ตกลง");
        // The same words come up again after the first dialog is confirmed, so they are awaited
        // and confirmed a second time.
        player.WaitForText("รางวัลใหญ่จากจิ๊กซอว์ครบชุด!");
        player.Click("ตกลง");
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser.currentChip) == player.Account.Chips);
        Assert.True(player.Sees("รับแล้ว"));
        // Once taken, the prize cannot be exchanged again from the same panel.
        Assert.False(player.CanClick("แลกรางวัลใหญ่"));

        // Left open when its scene goes, the panel still lets the popups that wait for it go.
        Assert.False(player.Read(() => ZuvorDailyLoginStampManager.IsShowDailyLoginStamp));
        using (player.App.Enter())
            BVXSceneController.Go(BVXSceneController.RankingScene);
        player.WaitForScene("RankingScene");
        // The flag reads the other way round from its name: false while the panel stands, true
        // when waiting popups may go on. Leaving the scene without closing the panel must set it
        // back to true.
        Assert.True(player.Read(() => ZuvorDailyLoginStampManager.IsShowDailyLoginStamp));
    }

    /// <summary>
    /// On day 2 with one stamp taken a day has been missed, so the recovery is offered. On day 1
    /// there is no earlier day to miss, and the button must stay out of reach.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheAdRecoversTextIsDimUnlessADayIsMissedAndTheRuleButtonShowsThatTheRulesAreOpen(int today, bool missed)
    {
        Control("stamp-day", today);
        var player = Guest();
        player.WaitFor<ZuvorDailyLoginStampPanel>();
        player.Click("วันที่ 1");
        player.Click("รับ 1,000 ชิป");
        player.WaitForText("ดูโฆษณา 0/1");
        player.Wait(1);

        var ink = player.Read(() => player.App.Resources.Styles);
        var text = player.Read(() => player.App.World.Find("m_recoverAdsAmountText")!.Get<Label>()!);
        // Colour and outline are compared together: white with an outline of 2 when a day can be
        // recovered, mist without an outline when not.
        Assert.Equal(missed ? (ink["white"], 2f) : (ink["mist"], 0f), player.Read(() => (text.Color, text.Outline)));
        Assert.Equal(missed, player.CanClick("m_recoverAdsButton"));

        player.Click("กติกา");
        // Exactly one of the two rule buttons can be pressed at a time, and while the rules are
        // open they also keep presses from the days beneath.
        Assert.True(player.CanClick("m_ruleButtonPressed") && !player.CanClick("m_ruleButtonNormal") && !player.CanClick("วันที่ 1"));
        player.Screenshot("stamps-rules");
        player.Click("m_ruleButtonPressed");
        player.WaitUntil(() => player.CanClick("วันที่ 1"));
        Assert.True(player.CanClick("m_ruleButtonNormal") && !player.CanClick("m_ruleButtonPressed"));
    }

    // Cut to 32 bits, five thousand million chips were 705,032,704 and three thousand million a negative amount.
    [Theory]
    [InlineData(false, 5_000_000_000, "5,000,000,000 ชิป")]
    [InlineData(false, 3_000_000_000, "3,000,000,000 ชิป")]
    [InlineData(true, 5_000_000_000, "5,000,000,000 ชิป")]
    public void AStampsChipsBeyond32BitsArriveWholeAndAreAddedWhole(bool isBigPrize, long chips, string shown)
    {
        var player = Guest(account => account.Hold(chips: 1_000));
        // Both answers carry the chips as a 64-bit field, and every other reward in them is zero,
        // so whatever changes in the chips comes from that field.
        var answer = isBigPrize
            ? new FrameWriter(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP_BIGPRIZE).U8(0).U8(0).I64(chips).I64(0).I32(0).I32(0).U8(0)
            : new FrameWriter(PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP).U8(1).U8(1).I64(chips).I64(0).I32(0).I32(0).I8(0).S("").U64(0).U8(0).U8(0).U8(0).U8(0);
        // The client ends up with chips that the account lacks, so the journey declares the
        // difference before it causes it.
        LeaveWalletsApart("the stamp's chips are a frame that the sandbox never booked");
        player.Push(answer);
        player.WaitForText(shown);
        player.Wait(0.5);
        player.Screenshot(isBigPrize ? "stamps-big-chips" : "stamps-many-chips");
        player.Click("ตกลง");
        // The addition is checked as well as the text: 1,000 + 5,000,000,000 must give
        // 5,000,001,000.
        player.WaitUntil(() => player.Read(() => GameState.Instance.zuvorUser.currentChip) == 1_000 + chips);
    }

    /// <summary>
    /// To be called after the press that starts an ad. It waits for the ad's close button, since
    /// the ad takes a while to offer it.
    /// </summary>
    private static void WatchAd(Player player)
    {
        player.WaitForText("ปิดโฆษณา");
        player.Click("ปิดโฆษณา");
    }
}
