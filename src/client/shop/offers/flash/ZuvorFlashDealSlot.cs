/*
 * Shows the price of one flash-deal product and starts its store purchase. The popup first
 * supplies the product and a callback through setFlashDealData; a click then marks the purchase,
 * runs the callback and calls the store.
 */
namespace bvx.zuvor;

/// <summary>One product of a flash deal and its buy button.</summary>
public sealed class ZuvorFlashDealSlot : Component
{
    [Bind] private BVXButton buyButton = null!;
    [Bind] private Label flashDealPriceText = null!;
    private ZuvorFlashDealData? m_productData;
    private BVXSelector? m_selector;

    protected override void OnCreated() => buyButton.AddEventListener(this, nameof(onClickBuyButton));

    public void setFlashDealData(ZuvorFlashDealData data, BVXSelector selector)
    {
        (m_productData, m_selector) = (data, selector);
        flashDealPriceText.Text = data.flashDealPrice;
    }

    public void onClickBuyButton(BVXButton button)
    {
        // A slot that was given no product ignores the click.
        if (m_productData is not { } product)
            return;
        string id = product.flashDealID;
        // The mark and the id are set before the store is called, so they already hold when the
        // purchase begins.
        ZuvorFlashDealManager.IsAttemptToBuyFlashDeal = true;
        ZuvorFlashDealManager.FlashDealItemID = id;
        ZuvorAnalytic.GetInstance()?.BuyFlashDeal(id);
        m_selector?.performSelector();
        BVXRaycastController.DisableRaycastAllObjectExcept(null);
        IAPController.Instance.BuyProductID(id);
    }
}
