namespace bvx.zuvor;

/// <summary>The daily reward's store offers, by id. A new catalogue overwrites them one by one.</summary>
public sealed class ZuvorSaleItemIAPController
{
    public readonly Dictionary<int, ZuvorSaleItemIAP> zuvorSaleItemIAPs = [];

    public static ZuvorSaleItemIAPController GetInstance() => Singleton.Get<ZuvorSaleItemIAPController>();
}

public sealed record ZuvorSaleItemIAP(int m_id, string m_purchaseKey, int m_value)
{
    public string getPurchasePrice() => PriceText.AndroidProduct(m_purchaseKey);

    public int getValue() => m_value;
}
