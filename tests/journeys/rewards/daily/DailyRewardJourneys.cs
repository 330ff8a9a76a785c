using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class DailyRewardJourneys : Journey
{
    public DailyRewardJourneys() => World.Get<DailyReward>().IsOn = World.Get<Newsroom>().IsOn = World.Get<LoginStamps>().IsOn = true;

    [Fact]
    public void TheCardComesFirstAndTheNewsFollowsWhenTheOfferIsTaken()
    {
        var player = Guest(account => account.Hold(chips: 10_000));
        player.WaitFor<ZuvorNewDailyReward>();
        player.Wait(1);
        player.Screenshot("daily-card");
        Assert.Null(player.Find<ZuvorNewsV2Popup>());

        player.Click("card");
        player.WaitUntil(() => player.Find<ZuvorNewDailyReward>() is null);
        var offer = player.WaitFor<BVXPopUp>();
        player.Wait(1);
        player.Screenshot($"daily-offer-{offer.GetType().Name}");
        player.Click("รับชิป");
        player.WaitFor<ZuvorNewsV2Popup>();
        player.WaitUntil(() => player.Account.Chips > 10_000);
        Assert.Equal(player.Account.Chips, player.Read(() => GameState.Instance.zuvorUser.currentChip));
    }

    /// <summary>Only a reward booked takes the day: one whose claim the line lost, or that a restart came before, comes back.</summary>
    [Theory]
    [InlineData("claim cut off")]
    [InlineData("restart")]
    public void The_days_reward_comes_back_until_it_is_booked_and_is_paid_once(string loss)
    {
        World.Get<Newsroom>().IsOn = World.Get<LoginStamps>().IsOn = false;
        Control("daily-offer", DailyReward.Offers.Chips);
        var player = Guest(account => account.Hold(chips: 10_000));
        var account = player.Account;
        player.WaitFor<ZuvorNewDailyReward>();
        if (loss == "restart")
            player = Restart(player, "LoginScene");
        else
        {
            player.Click("card");
            player.WaitFor<ZuvorDailyRewardReceiveChip>();
            player.Wait(1);
            // The claim goes out on a line that carries nothing any more, and then the line ends.
            Control("silent", true, player);
            player.Click("รับชิป");
            player.WaitUntil(() => player.Sent.Contains(PacketId.CS_REQUEST_CLAIM_DAILY_REWARD));
            Control("drop", player);
            player.WaitForText("ขาดการเชื่อมต่อ");
            Assert.Equal(10_000, account.Chips);
            player.Click("ตกลง");
        }

        Control("daily-offer", DailyReward.Offers.Chips);
        player.WaitFor<ZuvorNewDailyReward>();
        player.Click("card");
        player.WaitFor<ZuvorDailyRewardReceiveChip>();
        player.Wait(1);
        player.Click("รับชิป");
        player.WaitUntil(() => account.Chips > 10_000);
        long booked = account.Chips;
        Assert.Equal(booked, player.Read(() => GameState.Instance.zuvorUser.currentChip));

        // Booked, the day is done: the next start of the day offers nothing, and nothing more is paid.
        player = Restart(player, "LoginScene");
        player.WaitForScene("LobbyScene");
        player.Wait(2);
        Assert.Null(player.Find<ZuvorNewDailyReward>());
        Assert.Equal(booked, account.Chips);
    }

    /// <summary>Drawn again at each choice, the day's chips could be had at their most by restarting until they came.</summary>
    [Fact]
    public void A_card_chosen_again_that_day_offers_what_was_drawn_for_it()
    {
        World.Get<Newsroom>().IsOn = World.Get<LoginStamps>().IsOn = false;
        Control("daily-offer", DailyReward.Offers.Chips);
        var player = Guest(account => account.Hold(chips: 10_000));
        var account = player.Account;
        List<int> offered = [];
        for (int start = 0; start < 4; start++)
        {
            if (start > 0)
                player = Restart(player, "LoginScene");
            player.WaitFor<ZuvorNewDailyReward>();
            player.Click("card");
            offered.Add(player.WaitFor<ZuvorDailyRewardReceiveChip>().m_chip);
        }

        Assert.Single(offered.Distinct());
        player.Wait(1);
        player.Click("รับชิป");
        player.WaitUntil(() => account.Chips > 10_000);
        Assert.Equal(10_000 + offered[0], account.Chips);
    }

    [Theory]
    [InlineData(DailyReward.Offers.ChipsOrAd, "ซื้อ")]
    [InlineData(DailyReward.Offers.ChipsOrPack, "จำลองล้มเหลว")]
    public void TheOfferIsBoughtInTheStoreOrComesBackWhenThePurchaseFails(DailyReward.Offers form, string inStore)
    {
        Control("daily-offer", form);
        var player = Guest();
        player.WaitFor<ZuvorNewDailyReward>();
        player.Click("card");
        player.WaitUntil(() => player.Find<ZuvorDailyRewardInviteVideoAds>() is not null || player.Find<ZuvorDailyRewardInvitePayment>() is not null);
        player.Wait(1);
        player.Screenshot($"daily-offer-{form}");
        // The store's offer is a chip pack: its chips beside its price.
        Assert.True(player.Sees("350,000") && player.Sees("฿35.00"), string.Join(" | ", player.Texts));
        long chips = player.Account.Chips;
        player.Click("m_buyButton");
        player.WaitForText("นี่คือการซื้อทดสอบ");
        player.Click(inStore);
        if (inStore == "ซื้อ")
        {
            // The store's thanks, then the server's delivery, then the news that waited for the offer.
            player.WaitForText("สำเร็จ");
            player.Click("ตกลง");
            player.WaitForText("สินค้ามาถึงแล้ว");
            player.Click("ตกลง");
            player.WaitFor<ZuvorNewsV2Popup>();
            Assert.Contains(PacketId.CS_REQUEST_DAILY_REWARD_BUY_IAP, player.Sent);
            Assert.Equal(chips + 350_000, player.Account.Chips);
            Assert.Null(player.Find<ZuvorDailyLoginStampPanel>());
            player.Click("Close");
            player.WaitFor<ZuvorDailyLoginStampPanel>();

            // The pack bought in place of the chips takes the day as the chips would.
            player = Restart(player, "LoginScene");
            player.WaitForScene("LobbyScene");
            player.Wait(2);
            Assert.Null(player.Find<ZuvorNewDailyReward>());
        }
        else
        {
            // Told first, and then the offer is back.
            player.WaitForText("กรุณาลองใหม่อีกครั้งนะ");
            player.Click("ตกลง");
            player.WaitUntil(() => player.Find<ZuvorDailyRewardInvitePayment>() is not null);
            Assert.Null(player.Find<ZuvorNewsV2Popup>());
        }
    }
}
