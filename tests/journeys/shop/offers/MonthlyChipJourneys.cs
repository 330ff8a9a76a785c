/*
 * Buys the monthly chip package with gold, once from the lobby's hot deal and once from the shop's
 * own cell, and follows its daily rewards. A purchase opens the reward popup for day one;
 * Control's monthly-next-day then brings the popup for each later day. The checks compare the
 * client's chips with the account's, since a day's chips reach the account before the client shows
 * them.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public sealed class MonthlyChipJourneys : Journey
{
    [Fact]
    public void TheHotDealSellsTheMonthlyPackageWhoseDaysComeOneByOneAndTheLastIsNotLost()
    {
        var player = Guest(account => account.Hold(gold: 400));
        // The lobby's offer depends on this deal's data, so its arrival is awaited before the
        // caption is looked for.
        player.WaitUntil(() => ZuvorShopManager.Instance.GetZuvorShopDealDict().ContainsKey(MonthlyChips.OfferId));
        LobbyOffers.ScrollTo(player, "ดีลร้อน");
        player.Screenshot("lobby-offers");
        player.Click("ดีลร้อน");
        player.WaitFor<ZuvorShopMonthlyBuyPopup>();
        player.WaitForText("รับ 30,000 ชิปทุกวัน");
        player.Screenshot("hot-deal");
        // Read before buying, because day one is paid right after the purchase and every later sum
        // is measured from here.
        long chips = GameState.Instance.zuvorUser.currentChip;

        player.Click("ซื้อเลย");
        player.WaitForText("เจ้าได้ซื้อไอเท็มนี้เรียบร้อยแล้ว");
        player.Click("ตกลง");
        player.WaitFor<ZuvorMonthlyChipRewardPopup>();
        player.WaitForText("1/30");
        player.Screenshot("monthly-chips-day");
        player.Click("รับชิป");
        player.WaitUntil(() => GameState.Instance.zuvorUser.currentChip == chips + MonthlyChips.ChipsADay);
        // The guest began with 400 gold, so the package took 300.
        Assert.Equal(100, GameState.Instance.zuvorUser.gold);
        Assert.False(player.CanClick("ดีลร้อน"));

        // Starts at 2 since day one was taken above. The last day's popup is left open, to be
        // closed below without its chips being taken by the button.
        for (int day = 2; day <= MonthlyChips.Days; day++)
        {
            Control("monthly-next-day", player);
            player.WaitFor<ZuvorMonthlyChipRewardPopup>();
            if (day < MonthlyChips.Days)
                player.Click("m_okButton");
        }
        player.WaitForText("30/30");
        player.Screenshot("monthly-chips-last-day");
        // Closing instead of taking must still give the day, or the total below would be one day
        // short.
        player.Click("m_closeButton");
        player.WaitUntil(() => player.Find<ZuvorMonthlyChipRewardPopup>() is null);
        // With 30 days of 30,000 chips the gain is 900,000, the sum the shop's text promises.
        Assert.Equal(chips + MonthlyChips.Days * MonthlyChips.ChipsADay, GameState.Instance.zuvorUser.currentChip);
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
    }

    [Fact]
    public void TheShopsDealsSellTheMonthlyPackageOnceAndThenTellItsDaysLeft()
    {
        var player = Guest(account => account.Hold(gold: 400));
        player.OpenShop();
        player.WaitForScene(BVXSceneController.ShopScene);
        player.WaitForText("รับ 30,000 ชิปทุกวัน นาน 30 วัน รวม 900,000 ชิป");
        player.Wait(1);
        player.Screenshot("shop-monthly");
        // Its own cell sells it, so the list of deals does not.
        Assert.DoesNotContain(player.App.World.FindAll<ZuvorShopDealCell>(), cell => cell.Node.Find("m_name")!.Get<Label>()!.Text == "ชิปรายเดือน");

        // The button is reached through the monthly cell, so no other deal's button can be clicked
        // by mistake.
        player.Click(player.Read(() => player.Find<ZuvorShopMonthlyChipCell>()!.Node.GetInChildren<ZuvorHotdealController>()!.Node.GetInChildren<BVXButton>()!.Node));
        player.WaitFor<ZuvorShopMonthlyBuyPopup>();
        player.Click("ซื้อเลย");
        player.WaitForText("เจ้าได้ซื้อไอเท็มนี้เรียบร้อยแล้ว");
        player.Click("ตกลง");
        player.WaitFor<ZuvorMonthlyChipRewardPopup>();
        // The day is the server's at once, though shown only when taken.
        player.Wait(0.5);
        // serverChip already holds day one while currentChip stays one day's chips behind; the two
        // meet only after the reward is taken below.
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.serverChip);
        Assert.Equal(player.Account.Chips - MonthlyChips.ChipsADay, GameState.Instance.zuvorUser.currentChip);
        player.Click("รับชิป");
        player.WaitForText($"เหลืออีก {MonthlyChips.Days - 1} วัน");
        Assert.Equal(player.Account.Chips, GameState.Instance.zuvorUser.currentChip);
        Assert.Equal(BVXSceneController.ShopScene, player.Scene);
        player.Wait(1);
        player.Screenshot("shop-monthly-held");

        Control("monthly-next-day", player);
        player.WaitFor<ZuvorMonthlyChipRewardPopup>();
        player.Click("m_okButton");
        // One day taken left 29, and the second leaves 28, so the cell must refresh while the shop
        // stays open.
        player.WaitForText($"เหลืออีก {MonthlyChips.Days - 2} วัน");
    }
}
