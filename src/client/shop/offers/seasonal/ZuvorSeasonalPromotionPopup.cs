/*
 * Shows one seasonal pack and passes a press of a buy button to the manager, which checks and
 * starts the purchase. The key must be set before OnStarted runs, as CreatePromotionPopup does,
 * because OnStarted finds the pack by it, fills in the prices and wires the buttons. From then on
 * OnUpdate looks the pack up again each frame and closes the sale once its time is over.
 */
namespace bvx.zuvor;

/// <summary>One pack: its price, the time left, one or two buy buttons, and a mark once it is over for this player.</summary>
public sealed class ZuvorSeasonalPromotionPopup : BVXPopUp
{
    [Bind] private BVXButton buyButton1 = null!, closeButton = null!;
    [Bind] private BVXButton? buyButton2 = null;
    [Bind] private Label priceText1 = null!, endDateTimeText = null!;
    [Bind] private Label? priceText2 = null;
    [Bind] private Node endDealObj = null!;

    private string label = "";
    private int promotionKey;
    /// <summary>
    /// timedPack is the pack that the countdown was last set up for; it changes only when
    /// promotionPack does.
    /// </summary>
    private ZuvorSeasonalPromotionPack? promotionPack, timedPack;

    private static ZuvorSeasonalPromotionManager Manager => ZuvorSeasonalPromotionManager.Instance;

    /// <summary>Null when the package-deal bundle has no such layout.</summary>
    public static ZuvorSeasonalPromotionPopup? CreatePromotionPopup(string name, int promotionKey, string label)
    {
        var popup = Prefab.TryMake<ZuvorSeasonalPromotionPopup>(ZuvorResources.PACKAGE_DEAL_BUNDLE, name);
        if (popup != null)
            (popup.label, popup.promotionKey, popup.autoHide) = (label, promotionKey, false);
        return popup;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        closeButton.AddEventListener(this, nameof(onClickButtonClose));
        // The pack is the one of this key, as buying finds it, wherever the catalogue lists it.
        promotionPack = Manager.Find(promotionKey);
        // The close button is already wired, so a popup without a pack can still be left.
        if (promotionPack is not { } pack)
        {
            buyButton1.Interactable = false;
            buyButton2?.Interactable = false;
            return;
        }

        AssignPriceToButton(pack, priceText1, isOptional: false);
        buyButton1.AddEventListener(this, nameof(onClickButton1));
        if (buyButton2 != null && priceText2 != null)
        {
            buyButton2.AddEventListener(this, nameof(onClickButton2));
            AssignPriceToButton(pack, priceText2, isOptional: true);
        }

        // Only the purchase record is tested here; the end time is left to OnUpdate, which can
        // show the mark again.
        if (IsCanBuyPromotion(pack))
        {
            endDealObj.Active = false;
        }
        else
        {
            buyButton1.Interactable = false;
            if (buyButton2 is { Node.Active: true })
                buyButton2.Interactable = false;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A catalogue that comes while it is open may have ended the sale.
        promotionPack = Manager.Find(promotionKey) ?? promotionPack;
        if (promotionPack != null)
            SetTimeLeftToTextMesh(promotionPack);
    }

    public static bool IsCanBuyPromotion(ZuvorSeasonalPromotionPack pack) => !ZuvorSeasonalPromotionManager.IsBought(pack.m_id);

    public static void AssignPriceToButton(ZuvorSeasonalPromotionPack pack, Label? text, bool isOptional)
    {
        if (text == null)
            return;
        // For a store pack getPurchasePrice gives a product id, not an amount, so the text comes
        // from the store's data and isOptional makes no difference.
        text.Text = pack.getPurchaseType() == SeasonalPromotionPurchaseType.IAP
            ? IAPController.Instance.GetProductData(pack.getPurchasePrice())?.PriceText ?? "N/A"
            : ZuvorHelper.getTextMoney(isOptional ? pack.getOptionalPrice() : pack.getPurchasePrice());
    }

    public void SetTimeLeftToTextMesh(ZuvorSeasonalPromotionPack pack)
    {
        // Records compare a list member by reference, so a pack from a newly read catalogue
        // differs even when its values are equal, and gets a new countdown. The same pack is not
        // set up again each frame.
        if (timedPack != pack)
        {
            timedPack = pack;
            // The -1 stands for over, since the end second itself is still on sale: with an end of
            // 1000, the sale is open at 1000 and -1 is returned at 1001.
            Clock.Of(endDateTimeText).Show(
                () => ZuvorSeasonalPromotionManager.IsCanBuy(pack.m_endEventTime) ? BVXHelper.SecondsLeft(pack.m_endEventTime) : -1,
                static seconds => seconds >= 0 ? "เหลือ <#FFE900>" + BVXHelper.TimeLeftText(seconds) : "หมดเวลา");
        }
        if (ZuvorSeasonalPromotionManager.IsCanBuy(pack.m_endEventTime))
            return;
        endDealObj.Active = true;
        buyButton1.Interactable = false;
        if (buyButton2 is { Node.Active: true })
            buyButton2.Interactable = false;
    }

    public void onClickButton1(BVXButton button) => Buy(isOptional: false);

    public void onClickButton2(BVXButton button) => Buy(isOptional: true);

    public void onClickButtonClose(BVXButton button) => Dismiss();

    private void Buy(bool isOptional)
    {
        // Asked anew at the press, as the pack may have been bought since the popup opened.
        if (promotionPack is { } pack)
            Manager.BuySeasonalPromotion(IsCanBuyPromotion(pack), promotionKey, this, isOptional, label);
    }
}
