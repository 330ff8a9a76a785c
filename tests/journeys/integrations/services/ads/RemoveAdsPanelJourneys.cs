/*
 * Follows the shop's gold tab as gold adds up towards the removal of ads, on the newer panel and,
 * in the last test, on the older one. The gold or the removal comes from a server command, a
 * purchase, a deal or values set directly. The tests then read the panel's named nodes: which are
 * active and what number they show. Answer dismisses the congratulation, and CollectedInTheShop
 * opens the shop anew to read the total.
 */
namespace Zuvor.Journeys;

public sealed class RemoveAdsPanelJourneys : Journey
{
    [Fact]
    public void The_gold_tab_shows_the_gold_bought_and_each_removal_as_the_server_grants_it()
    {
        var player = Guest();
        player.OpenShop();
        player.WaitForScene("ShopScene");
        player.Click("โกลด์");
        var panel = player.WaitFor<ZuvorPayThenRemoveAdsV2>();
        player.Wait(0.5);
        Assert.True(player.Sees("สะสมแล้ว") && player.Sees("300"));
        player.Screenshot("shop-remove-ads");

        Control("remove-ads", "interstitial", true, player);
        // The same open panel has to change by itself when the grant arrives; the shop is not
        // opened again.
        player.WaitUntil(() => panel.Node.Find("m_allBar")!.Active);
        // Interstitials were granted without banners, so the banners' bar and icon must stay off
        // although the bar for all is on.
        Assert.False(panel.Node.Find("m_bannerBar")!.Active || panel.Node.Find("m_bannerSuccessIcon")!.Active);
        Assert.True(panel.Node.Find("m_interstitialSuccessIcon")!.Active);
        Assert.False(player.Sees("สะสมแล้ว"));
        Answer(player);
        player.Screenshot("shop-remove-ads-earned");

        player.Click("ชิป");
        player.Wait(0.3);
        // Another tab is chosen, so the panel must no longer show; the question is put to the
        // tree, which counts a hidden parent too.
        Assert.False(panel.Node.IsActiveInTree);
    }

    [Fact]
    public void Gold_bought_in_the_store_past_the_banner_threshold_removes_the_banners_and_fills_their_stage()
    {
        var player = Guest();
        player.OpenShop();
        player.Click("โกลด์");
        var panel = player.WaitFor<ZuvorPayThenRemoveAdsV2>();
        player.Click("100 โกลด์");
        player.WaitForText("฿35.00");
        player.Click("ซื้อ");
        // The order and the delivery are announced separately, and both have to be confirmed
        // before the congratulation can be answered.
        player.WaitForText("ได้รับคำสั่งซื้อโกลด์แล้ว");
        player.Click("ตกลง");
        player.WaitForText("สินค้ามาถึงแล้ว");
        player.Click("ตกลง");

        // Twice the gold the first time: 200, past the banners' 100 and short of the interstitials' 300.
        player.WaitForText("ไม่มีป้ายโฆษณาอีกต่อไป");
        Answer(player);
        player.WaitUntil(() => panel.Node.Find("m_bannerBar")!.Active);
        Assert.True(panel.Node.Find("m_bannerSuccessIcon")!.Active);
        Assert.False(panel.Node.Find("m_allBar")!.Active || panel.Node.Find("m_interstitialSuccessIcon")!.Active);
        Assert.Equal("200", player.Read(() => panel.Node.Find("m_userGoldCollectedTxt")!.Require<Label>().Text));
        player.Screenshot("shop-remove-ads-banner-earned");
    }

    [Fact]
    public void Gold_from_a_deal_counts_on_the_server_as_on_the_panel_and_so_still_after_the_next_login()
    {
        // The deal is offered to an account that holds 500,000 chips.
        var player = Guest(account => account.Hold(chips: 500_000));
        Control("offer-deal", "choose", player);
        var deal = player.WaitFor<ZuvorTargetDealPopup>();
        player.Wait(0.5);
        // Remembered before buying, so that the check below sees the 80 gained and does not depend
        // on what the account began with.
        int gold = player.Account.Gold;
        player.Click(player.Read(() => deal.ItemCells.First(cell => cell.GetItemData!.Name == "80 โกลด์")).Node.GetInChildren<BVXButton>()!);
        player.WaitFor<ZuvorSimpleDialogPopupV2>();
        player.Click("ตกลง");
        player.WaitUntil(() => player.Account.Gold == gold + 80);
        player.Wait(1);
        // The number of dialogs left to confirm is not fixed, so they are clicked away until none
        // is there. The pause gives the next one time to come up.
        while (player.CanClick("ตกลง"))
        {
            player.Click("ตกลง");
            player.Wait(0.5);
        }
        player.Click("Close");
        player.WaitForText("ซื้อดีลสำเร็จ");
        player.Click("ตกลง");

        Assert.Equal("80", CollectedInTheShop(player));
        player = Restart(player);
        player.WaitUntil(() => player.IsSignedIn && player.Scene == "LobbyScene");
        // A new client has to show the same 80, so the total cannot have lived in the first
        // client's panel alone.
        Assert.Equal("80", CollectedInTheShop(player));
    }

    private static string CollectedInTheShop(Player player)
    {
        player.OpenShop();
        player.WaitForScene("ShopScene");
        player.Click("โกลด์");
        var panel = player.WaitFor<ZuvorPayThenRemoveAdsV2>();
        // Two steps let the panel fill its label before it is read.
        player.Step(2);
        return player.Read(() => panel.Node.Find("m_userGoldCollectedTxt")!.Require<Label>().Text);
    }

    /// <summary>
    /// The thresholds set below are 300 and 1000. Without removals, 100 gold stays under the first
    /// and gives bar 2, and 500 passes it and gives bar 3. Banners removed give bar 3 even at 0
    /// gold, and bar 4 at 500. Once interstitials are removed the collected gold is hidden, at bar
    /// 4, or at bar 5 with banners gone too.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 0, true)]
    [InlineData(100, false, false, 2, true)]
    [InlineData(500, false, false, 3, true)]
    [InlineData(0, true, false, 3, true)]
    [InlineData(500, true, false, 4, true)]
    [InlineData(50, false, true, 4, false)]
    [InlineData(900, true, true, 5, false)]
    public void The_older_panel_steps_its_bar_by_what_is_bought_and_earned(int gold, bool banner, bool interstitial, int bar, bool collected)
    {
        var player = Guest();
        // Set before the panel is made, so that it is built from these values. Read expects a
        // result, hence the unused 0.
        player.Read(() =>
        {
            BVXAdsController.GetInstance().Initialize(gold, 300, 1000, banner, interstitial);
            return 0;
        });
        var panel = player.Read(() => Prefab.Make<ZuvorPayThenRemoveAds>(ZuvorResources.SHOP_BUNDLE, "PayThenRemoveAds"));
        // The panel is made outside the shop, so it is placed by hand in the middle of the
        // design's area.
        panel.Node.XY = Viewport.Design.Size / 2;
        player.Step(2);
        Assert.Equal(bar, panel.m_goldBarSelectedIndex);
        Assert.Equal($"bar{bar}", panel.Node.Find("m_goldBarCollected")!.Require<Image>().Sprite!.Name);
        Assert.Equal(collected, panel.Node.Find("m_collectedGoldLabel")!.Active);
        if (collected)
            Assert.Equal($"{gold}", panel.Node.Find("m_userGoldCollectedTxt")!.Require<Label>().Text);
        // Bar 4 occurs in two cases; asking for the banner as well leaves one, and so one picture.
        if (bar == 4 && banner)
            player.Screenshot("shop-remove-ads-older");
    }

    /// <summary>
    /// The pauses let the dialog settle before the click and go away after it, so that the caller
    /// finds the panel uncovered.
    /// </summary>
    private static void Answer(Player player)
    {
        player.WaitForText("ยินดีด้วย!");
        player.Wait(0.5);
        player.Click("ตกลง");
        player.Wait(0.5);
    }
}
