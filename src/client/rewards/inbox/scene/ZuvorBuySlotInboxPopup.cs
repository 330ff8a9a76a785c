/*
 * Shows the price of one store product and starts its purchase. Both the price lookup at start and
 * the buy button use m_androidIAP, so the layout must set it before the popup starts.
 */
namespace bvx.zuvor;

/// <summary>Sells more room in the mailbox through the store.</summary>
public sealed class ZuvorBuySlotInboxPopup : BVXPopUp
{
    [Bind] private Label m_priceText = null!;

    /// <summary>The store's product, set in the layout.</summary>
    public string m_androidIAP { get; set; } = "";

    public static ZuvorBuySlotInboxPopup? CreateBuySlotInboxPopup()
    {
        var popup = Prefab.TryMake<ZuvorBuySlotInboxPopup>(ZuvorResources.SHOP_BUNDLE, "dialog_buySlotInbox");
        popup?.autoHide = false;
        return popup;
    }

    public void OnClickBuyButton() => IAPController.Instance.BuyProductID(m_androidIAP);

    public void OnClickCloseButton() => BVXPopUpController.GetInstance().close(this);

    protected override void OnStarted()
    {
        base.OnStarted();
        // A product without store data leaves the price blank.
        m_priceText.Text = IAPController.Instance.GetProductData(m_androidIAP)?.PriceText ?? "";
    }
}
