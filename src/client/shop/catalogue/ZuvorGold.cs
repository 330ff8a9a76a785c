namespace bvx.zuvor;

/// <summary>An offer of gold, which as a rule is paid in the store.</summary>
public sealed record ZuvorGold : ZuvorShopObject
{
    public ZuvorGold(ZuvorShopObject offer) : base(offer)
    {
        if (Currency == ShopCurrency.Iap)
            (m_zuvorGoldIOSPurchaseKey, m_zuvorGoldANDROIDPurchaseKey) = (PriceText.IosProduct(m_price), Price);
    }

    public string m_zuvorGoldIOSPurchaseKey { get; } = "";

    public string m_zuvorGoldANDROIDPurchaseKey { get; } = "";

    public string ZuvorPurchaseKey => m_zuvorGoldANDROIDPurchaseKey;
}
