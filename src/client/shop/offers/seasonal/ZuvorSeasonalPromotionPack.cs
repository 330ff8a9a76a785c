namespace bvx.zuvor;

public enum SeasonalPromotionPurchaseType { IAP, Chip, Gold, ChipGold }

/// <summary>Several items sold together until a moment in Unix seconds, once to each player.</summary>
public sealed record ZuvorSeasonalPromotionPack(
    int m_id, List<ZuvorSeasonalPromotionItem> m_items, SeasonalPromotionPurchaseType m_unitPrice, string m_purchasePrice,
    string m_optionalPrice, int m_endEventTime)
{
    /// <summary>For a store pack, the Android product id that follows the iOS one; otherwise an amount.</summary>
    public string getPurchasePrice() =>
        m_unitPrice == SeasonalPromotionPurchaseType.IAP && m_purchasePrice.IndexOf(',') is >= 0 and var comma
            ? m_purchasePrice[(comma + 1)..]
            : m_purchasePrice;

    public int getEndEventTime() => m_endEventTime;

    public SeasonalPromotionPurchaseType getPurchaseType() => m_unitPrice;

    public int getPurchaseKey() => m_id;

    public string getOptionalPrice() => m_optionalPrice;
}

public sealed record ZuvorSeasonalPromotionItem(string m_name, int m_id, int m_amount);
