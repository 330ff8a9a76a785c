namespace bvx.zuvor;

/// <summary>One product of a flash deal, as the bundle names it in both stores.</summary>
public sealed class ZuvorFlashDealData : Component
{
    public string flashDeal_iOS_ID = "";
    public string flashDeal_Android_ID = "";

    public string flashDealID => flashDeal_Android_ID;

    /// <summary>The store's own price text, or "N/A" until the store has described the product.</summary>
    public string flashDealPrice => IAPController.Instance.GetProductData(flashDealID)?.PriceText ?? "N/A";
}
