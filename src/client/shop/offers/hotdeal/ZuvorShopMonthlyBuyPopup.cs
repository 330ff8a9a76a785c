/*
 * Shows the monthly package's title and price and reports a press of the buy button. The opener
 * sets the callback and the offer before queuing the popup; the ordering itself is done by that
 * callback.
 */
namespace bvx.zuvor;

/// <summary>The monthly chip package: what it gives each day, and one button that orders it.</summary>
public sealed class ZuvorShopMonthlyBuyPopup : BVXPopUp
{
    [Bind] private BVXButton m_buyButton = null!, m_closeButton = null!;
    [Bind] private ZuvorShopMonthlyChipCell m_cell = null!;
    private BVXSelector? m_selector;

    public void setCallBack(BVXSelector selector) => m_selector = selector;

    public void SetOffer(IShopOrder offer)
    {
        m_cell.setTitleText(offer.Name);
        // The cell takes the days left as text and decides itself whether to show them or the
        // price.
        m_cell.setDataForCell(ShopPrice.Of(offer.Currency, offer.TotalPrice), $"{GameState.Instance.zuvorUser.monthlyDaysLeft}");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
        m_closeButton.AddEventListener(this, nameof(onCloseButton));
        m_buyButton.AddEventListener(this, nameof(onBuyButton));
    }

    public void onBuyButton(BVXButton button)
    {
        // Dismissed before the callback runs, so that any popup the callback queues follows this
        // one.
        Dismiss();
        m_selector?.performSelector();
    }

    public void onCloseButton(BVXButton button) => Dismiss();
}
