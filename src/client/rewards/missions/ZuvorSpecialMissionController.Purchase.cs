/*
 * Starts the purchase of the open board's big prize. A store product goes straight to the store;
 * gold, chips and tickets first pass a confirm popup, whose OK leads to the balance check and then
 * to the unlock request or to a popup that opens the shop. Price, currency and board come from the
 * controller's own properties, so they must be set before the first call.
 */
namespace bvx.zuvor;

// Buying the big prize: a store product, or a game currency that is checked before anything is sent.
public sealed partial class ZuvorSpecialMissionController
{
    public void PurchaseBigPrize()
    {
        // Recorded before the checks below, so these events count presses on the button and not
        // completed purchases.
        AttributionController.Instance.AFBuyBigRewardSpecialMission();
        ZuvorAnalytic.GetInstance()?.BuyBigRewardSpecialMission();
        if (MissionCurrency == ShopCurrency.Iap)
        {
            IAPController.Instance.BuyProductID(MissionPrice);
            return;
        }
        if (MissionCurrency is not (ShopCurrency.Gold or ShopCurrency.Chip or ShopCurrency.Ticket))
            return;
        if (!long.TryParse(MissionPrice, out long price))
            return;
        new ZuvorSimplePopUpConfirm("ยืนยัน", "เจ้าต้องการซื้อ บัตรปลดล๊อค\n ราคา " + ZuvorHelper.getTextMoneyWithIcon(price, MissionCurrency),
            new BVXSelector(this, nameof(onBuyItemConfirmDialogOK))).Queue();
    }

    /// <summary>
    /// Runs on the confirm popup's OK and reads balance and price at that moment, not when the
    /// popup opened. With a price of 500, 500 gold sends the request and 499 queues the not-enough
    /// popup.
    /// </summary>
    public void onBuyItemConfirmDialogOK()
    {
        var user = GameState.Instance.zuvorUser;
        int price = int.TryParse(MissionPrice, out var parsed) ? parsed : int.MaxValue;
        var (balance, shortOf) = MissionCurrency switch
        {
            ShopCurrency.Ticket => ((long)user.ticket, ZuvorSimplePopupNotEnough.NotEnoughType.Ticket),
            ShopCurrency.Gold => (user.gold, ZuvorSimplePopupNotEnough.NotEnoughType.Gold),
            _ => (user.currentChip, ZuvorSimplePopupNotEnough.NotEnoughType.Chip),
        };
        if (balance >= price)
            GameState.Instance.SendRequestUnlockSpecialMission(MissionID);
        else
            new ZuvorSimplePopupNotEnough(shortOf, ShopAt(shortOf)).Queue();
    }

    // Its OK opens the shop at the tab of what is short.
    private static BVXSelector ShopAt(ZuvorSimplePopupNotEnough.NotEnoughType shortOf) => new(ZuvorShopManager.Instance, shortOf switch
    {
        ZuvorSimplePopupNotEnough.NotEnoughType.Gold => nameof(ZuvorShopManager.OnNotEnoughGoldCallback),
        ZuvorSimplePopupNotEnough.NotEnoughType.Chip => nameof(ZuvorShopManager.OnNotEnoughChipCallback),
        _ => nameof(ZuvorShopManager.OnNotEnoughTicketCallback),
    });
}
