namespace bvx.zuvor;

public enum PurchaseType { chip = 1, iap }

/// <summary>An offer of tournament credits, for chips or in the store.</summary>
public sealed record ZuvorTournamentSaleItem(
    int m_id, string m_itemName, PurchaseType m_unitPrice, string m_purchasePrice, long m_unitValue)
{
    public PurchaseType getPurchaseType() => m_unitPrice;

    public int getPurchaseKey() => m_id;

    public long getUnitValue() => m_unitValue;

    /// <summary>The chips to pay, or the store's product id.</summary>
    public string getPurchasePrice() => m_unitPrice == PurchaseType.chip ? m_purchasePrice : PriceText.AndroidProduct(m_purchasePrice);
}
