namespace bvx.zuvor;

/// <summary>A deal or a random box.</summary>
/// <param name="BuyLimit">0 means unlimited.</param>
/// <param name="EndEventTime">Unix seconds.</param>
public sealed record ZuvorShopDealObject(
    ItemType ShopItemType, int ID, string Name, ShopCurrency Currency, string m_price, string ShopDealURL, int BuyLimit,
    long EndEventTime, bool IsSubscriptions) : IShopOrder
{
    public string Price => PriceText.In(Currency, m_price);

    public string OldPrice => Price;

    public string TotalPrice => Price;

    public string PriceKeyIOS => PriceText.IosProduct(m_price);

    public string PriceKeyAndroid => PriceText.AndroidProduct(m_price);
}
