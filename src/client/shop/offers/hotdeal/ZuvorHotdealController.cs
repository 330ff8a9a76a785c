/*
 * Shows the lobby button for one shop offer and carries its purchase through. A click opens the
 * buy popup, whose callback places the order; the order's result brings an alert, and the alert's
 * callback checks again whether the button should show. If the order is not accepted, a popup for
 * the missing currency can lead to the matching shop tab.
 */
namespace bvx.zuvor;

/// <summary>
/// Offers the monthly chip package while the player does not hold one. Placed by the theme, which names the package's offer.
/// </summary>
public sealed class ZuvorHotdealController : LobbyOfferButton
{
    public const string BuyPopupName = "dialog_shopDailyChip";

    [Bind] private BVXButton hotDealButton = null!;
    public int shopItemID;
    public ItemType itemType = ItemType.Deal;

    /// <summary>
    /// Stays null until the catalogue lists the offer; IsOffered searches again on each check until
    /// then, and keeps what it finds.
    /// </summary>
    private IShopOrder? shopItem;

    protected override Node OfferButton => hotDealButton.Node;

    /// <summary>While the player holds no package; and only once the catalogue, which may come after the lobby, lists it.</summary>
    protected override bool IsOffered => !GameState.Instance.zuvorUser.isAlreadyBuyMonthlyChipItem && (shopItem ??= Offer()) != null;

    protected override void OnCreated() => hotDealButton.AddEventListener(this, nameof(onClickHotDealButton));

    /// <summary>
    /// Deals are looked up by id in their own dictionary; other types need the id and the type
    /// together.
    /// </summary>
    private IShopOrder? Offer() => itemType == ItemType.Deal
        ? ZuvorShopManager.Instance.GetZuvorShopDealDict().GetValueOrDefault(shopItemID)
        : ZuvorShopManager.Instance.GetZuvorShopObjectFromShopIDAndItemType(shopItemID, itemType);

    /// <summary>
    /// Runs the per-frame check at once; it changes nothing if the offer still stands as last
    /// shown.
    /// </summary>
    public void checkIsAlreadyBuy() => OnUpdate();

    public void onClickHotDealButton(BVXButton button)
    {
        if (Prefab.TryMake<ZuvorShopMonthlyBuyPopup>(ZuvorResources.SHOP_BUNDLE, BuyPopupName) is not { } popup)
            return;
        popup.setCallBack(new BVXSelector(this, nameof(onBuyItemConfirmDialogOK)));
        if (shopItem != null)
            popup.SetOffer(shopItem);
        BVXPopUpController.GetInstance().add(popup);
    }

    public void onBuyItemConfirmDialogOK()
    {
        // When order returns true, nothing more happens here, and the outcome arrives in
        // onOrderCallback. When it returns false, the offer's currency decides which shortage
        // popup is queued; a currency other than gold or chips queues none.
        if (shopItem is not { } offer || GameState.Instance.order(offer, new BVXSelector(this, nameof(onOrderCallback))))
            return;
        if (offer.Currency == ShopCurrency.Gold)
            new ZuvorSimplePopupNotEnough(ZuvorSimplePopupNotEnough.NotEnoughType.Gold, new BVXSelector(this, nameof(onNotEnoughGoldCallback))).Queue();
        else if (offer.Currency == ShopCurrency.Chip)
            new ZuvorSimplePopupNotEnough(ZuvorSimplePopupNotEnough.NotEnoughType.Chip, new BVXSelector(this, nameof(onNotEnoughChipCallback))).Queue();
    }

    /// <summary>
    /// Success and failure share the same follow-up, so the button is checked again either way.
    /// </summary>
    public void onOrderCallback(bool bResult)
    {
        var done = new BVXSelector(this, nameof(popupBuySuccessCallback));
        if (bResult)
            new ZuvorSimplePopUpAlert("สำเร็จ", "เจ้าได้ซื้อไอเท็มนี้เรียบร้อยแล้ว", done).Queue();
        else
            new ZuvorSimplePopUpAlert("ล้มเหลว", "ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้", done).Queue();
    }

    public void popupBuySuccessCallback() => checkIsAlreadyBuy();

    public void onNotEnoughChipCallback() => ZuvorShopScene.Open(TabSelected.tabChip);

    public void onNotEnoughGoldCallback() => ZuvorShopScene.Open(TabSelected.tabGold);
}
