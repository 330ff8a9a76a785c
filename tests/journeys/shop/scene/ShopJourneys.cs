/*
 * Walks through the shop scene by clicks alone, from the lobby to a tab, an item, its confirmation
 * and the result. Shopper prepares the account and opens the shop; each test then checks what the
 * screen says together with the balances in GameState. Control makes the server refuse an order or
 * end a deal, to show that the screen stays usable and the list follows.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The shop from the lobby: its tabs, and orders paid in gold, chips and tickets.</summary>
public sealed class ShopJourneys : Journey
{
    /// <summary>
    /// The pack costs 25 gold: 120 becomes 95, while 1,000 chips become the 51,000 awaited in the
    /// top bar.
    /// </summary>
    [Fact]
    public void ChipsBoughtWithGoldShowInTheTopBar()
    {
        var player = Shopper(account => account.Hold(chips: 1_000, gold: 120));
        player.Screenshot("shop-deals");

        player.Click("ชิป");
        player.WaitForText("50,000 ชิป");
        player.Screenshot("shop-chips");
        player.Click("50,000 ชิป");
        player.WaitForText("เจ้าต้องการซื้อ 50,000 ชิป");
        player.Screenshot("shop-confirm");
        player.Click("ตกลง");

        player.WaitForText("51,000");
        Assert.Equal(95, GameState.Instance.zuvorUser.gold);
        player.WaitUntil(() => player.Find<BVXPopUp>() is null);
    }

    /// <summary>
    /// With 10 gold the order is stopped in the client: the dialog offers the way to the gold tab,
    /// and no order packet may have been sent.
    /// </summary>
    [Fact]
    public void TooLittleGoldLeadsToTheGoldTab()
    {
        var player = Shopper(account => account.Hold(gold: 10));
        player.Click("ชิป");
        player.Click("220,000 ชิป");
        player.Click("ตกลง");

        player.WaitForText("โกลด์ไม่พอ");
        player.Click("ไปร้านค้า");

        player.WaitUntil(() => ZuvorShopScene.Instance?.tabSelected == TabSelected.tabGold);
        player.WaitForText("100 โกลด์");
        Assert.DoesNotContain(PacketId.CS_MAKE_ORDER, player.Sent);
    }

    [Fact]
    public void ARefusedOrderSaysSoAndLeavesNothingInTheWay()
    {
        var player = Shopper(account => account.Hold(gold: 500));
        // Set before the order is made, and used up by it, which is why the second order below
        // succeeds without another Control call.
        Control("refuse-orders");
        player.Click("ชิป");
        player.Click("50,000 ชิป");
        player.Click("ตกลง");

        player.WaitForText("ล้มเหลว");
        player.Screenshot("shop-refused");
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<BVXPopUp>() is null);
        Assert.Equal(500, GameState.Instance.zuvorUser.gold);

        // The refusal was for the one order only: the next goes through, by clicks.
        player.Click("50,000 ชิป");
        player.Click("ตกลง");
        // 500 less one pack at 25; two charges would give 450 and the wait would fail.
        player.WaitUntil(() => GameState.Instance.zuvorUser.gold == 475);
    }

    [Fact]
    public void ADealThatAnAdPaysForSaysSoWhenRefusedAndGoesOnceItHasEnded()
    {
        var player = Shopper();
        var deals = player.Read(() => player.Find<ZuvorShopDealCanvas>()!.Node);
        // The free deal has to be scrolled into reach before it can be clicked, hence the wait for
        // CanClick that follows.
        player.Scroll(deals, -6);
        player.WaitUntil(() => player.CanClick("ฟรี"));
        // The refusal is armed before the ad starts, so it meets the order that follows when the
        // ad is closed.
        Control("refuse-orders");
        player.Click("ฟรี");
        player.WaitForText("ปิดโฆษณา");
        player.Click("ปิดโฆษณา");
        player.WaitForText("ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้");
        player.Click("ตกลง");
        player.WaitUntil(() => player.Find<BVXPopUp>() is null);

        // Ended, the ad's deal leaves the list; a deal paid otherwise stays, marked.
        Control("end-shop-deal", ShopStock.Offers.Single(offer => offer.Money == Money.Ad).Id, player);
        Control("end-shop-deal", 102, player);
        // Leaves the deals tab and comes back before reading the list, so the check is made on the
        // tab as it is shown after both deals ended.
        player.Click("โกลด์");
        player.Click("ดีลพิเศษ");
        player.Wait(1);
        // Only cells active in the tree are counted, since FindAll can also return cells that are
        // not on display.
        var shown = player.Read(() => player.App.World.FindAll<ZuvorShopDealCell>().Where(cell => cell.Node.IsActiveInTree)
            .Select(cell => cell.Node.Find("m_name")!.Get<Label>()!.Text).ToList());
        Assert.DoesNotContain("ดูโฆษณารับชิป", shown);
        Assert.Contains("ชิปขวัญถุง", shown);
        Assert.Equal(4, shown.Count);
        Assert.True(player.Sees("หมดแล้ว"));
        player.Screenshot("shop-deal-ended");
    }

    [Fact]
    public void ACrownIsChosenByItsDurationAndBought()
    {
        var player = Shopper(account => account.Hold(chips: 100_000));
        player.Click("สติ๊กเกอร์");
        player.WaitForText("เฮงเฮงรวยรวย");
        player.Screenshot("shop-stickers");
        player.Click("มงกุฎ");
        player.WaitForText("มงกุฎเงิน");
        player.Screenshot("shop-crowns");

        player.Click("มงกุฎเงิน");
        player.WaitFor<ZuvorDialogBuyInventoryItems>();
        player.Wait(0.5);
        player.Screenshot("shop-buy-crown");
        // Seven days of this crown cost 20,000 chips, which takes the 100,000 held to the 80,000
        // checked at the end.
        player.Click("7 วัน");
        player.WaitForText("20K");
        // Single makes the test fail unless exactly one price button is showing, so the click
        // cannot land on the price of another choice.
        player.Click(player.App.World.FindAll<ZuvorShopBuyItemButton>().Single(price => price.Node.IsActiveInTree).buyButton);
        player.WaitForText("เจ้าต้องการซื้อ มงกุฎเงิน");
        player.Click("ตกลง");

        player.WaitUntil(() => ZuvorProfileItemData.GetProfileItemDataWithKey(3)!.profileItemIsHave);
        Assert.Equal(80_000, GameState.Instance.zuvorUser.currentChip);
    }

    private Player Shopper(Action<Account>? arrange = null)
    {
        var player = Guest(arrange);
        player.OpenShop();
        player.WaitForScene(BVXSceneController.ShopScene);
        // The scene's name changes before the page need be ready for clicks, so a further second
        // is given.
        player.Wait(1);
        return player;
    }
}
