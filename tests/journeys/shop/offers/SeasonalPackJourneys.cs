/*
 * Plays the seasonal packs of the lobby as a guest would: one priced in gold the account holds,
 * the other paid through the store panel. The tests open a pack through Open, press its price and
 * then compare the client's GameState with the expected balances and bought packs. Control changes
 * the world between the presses, with a gift of gold or the end of a sale. FailedPaymentJourneys
 * uses the same Open.
 */
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

public sealed class SeasonalPackJourneys : Journey
{
    /// <summary>
    /// Waits twice because the popup can be found before it is shown; a press on a price should
    /// come only after IsShow is true.
    /// </summary>
    internal static ZuvorSeasonalPromotionPopup Open(Player player, string button)
    {
        LobbyOffers.ScrollTo(player, button);
        player.Click(button);
        var popup = player.WaitFor<ZuvorSeasonalPromotionPopup>();
        player.WaitUntil(() => popup.IsShow);
        return popup;
    }

    [Fact]
    public void AGoldPackIsRefusedWithoutTheGoldThenSoldOnceWithItsDearerPriceGivingTwice()
    {
        // The pack costs 200, so 150 is too little. The gift of 100 makes it 250, and the purchase
        // leaves the 50 checked below.
        var player = Guest(account => account.Hold(gold: 150));
        Open(player, "ตรุษจีน");
        player.WaitForText("เหลือ");
        player.Screenshot("seasonal-pack");

        player.Click("200");
        var asked = player.LastSent(PacketId.CS_REQUEST_BUY_SEASONAL_PROMOTION);
        // The tuple is read from left to right, so Remaining is taken after both fields: the
        // request is a 1, a true and nothing more.
        Assert.Equal((1, true, 0), (asked.U32(), asked.Bool(), asked.Remaining));
        player.WaitForText("โกลด์ของนายท่านไม่พอซื้อดีลนี้");
        player.Click("ตกลง");
        Assert.Empty(GameState.Instance.zuvorUser.PurchasePromoIDs);

        Control("give", Goods.Gold, 100L, 0, player);
        player.WaitForText("นายท่านได้รับของขวัญจากทีมงาน");
        player.Click("ตกลง");
        // Gold credited counts towards removing ads, and 100 removes the banners.
        player.WaitForText("ยินดีด้วย!");
        player.Click("ตกลง");
        // Taken after the gift and its notices, so that only the pack's 600,000 chips can make the
        // difference.
        long chips = player.Account.Chips;
        Open(player, "ตรุษจีน");
        player.Click("200");
        player.WaitForText("ซื้อสำเร็จ");
        player.WaitForText("600,000 ชิป");
        Assert.Equal((chips + 600_000, 50), (GameState.Instance.zuvorUser.currentChip, GameState.Instance.zuvorUser.gold));
        player.Click("ตกลง");

        Open(player, "ตรุษจีน");
        player.WaitForText("ปิดการขายแล้ว");
        Assert.False(player.CanClick("200"));
        player.Screenshot("seasonal-pack-bought");
    }

    [Fact]
    public void AStorePackCancelledStaysForSaleAndIsMarkedOnceItIsPaid()
    {
        var player = Guest();
        Open(player, "สงกรานต์");
        player.WaitForText("฿79.00");
        player.Click("฿79.00");
        player.WaitFor<StorePanel>();
        // The attempt flag is up while the store panel is open, and cancelling must take it down
        // again before the pack is tried a second time.
        Assert.True(ZuvorSeasonalPromotionManager.Instance.IsAttemptBuyPromotion);
        player.Click("ยกเลิก");
        player.WaitForText("กรุณาลองใหม่อีกครั้งนะ");
        player.Click("ตกลง");
        Assert.False(ZuvorSeasonalPromotionManager.Instance.IsAttemptBuyPromotion);

        long chips = player.Account.Chips;
        Open(player, "สงกรานต์");
        player.Click("฿79.00");
        player.WaitFor<StorePanel>();
        player.Click("ซื้อ");
        player.WaitForText("ได้รับคำสั่งซื้อโกลด์แล้ว");
        player.Click("ตกลง");
        player.WaitForText("2,000,000 ชิป");
        Assert.Equal([2], GameState.Instance.zuvorUser.PurchasePromoIDs);
        Assert.Equal(chips + 2_000_000, player.Account.Chips);

        // Bought before this login too: the server says so.
        player = Restart(player);
        player.WaitUntil(() => player.IsSignedIn && player.Scene == BVXSceneController.LobbyScene);
        Assert.Equal([2], GameState.Instance.zuvorUser.PurchasePromoIDs);
    }

    [Fact]
    public void ASaleThatEndsWhileItIsOpenIsRefusedAtTheClick()
    {
        var player = Guest();
        var popup = Open(player, "สงกรานต์");
        player.WaitForText("฿79.00");
        Control("seasonal-end", 2);
        player.WaitForText("หมดเวลา");
        Assert.False(player.CanClick("฿79.00"));
        // Holds if either the popup has closed or no store panel has opened.
        Assert.False(popup.IsAlive() && player.Find<StorePanel>() != null);

        // The button is gone from the lobby with the catalogue that ended it.
        player.Click("Close");
        player.WaitUntil(() => !player.Sees("สงกรานต์"));
    }
}
