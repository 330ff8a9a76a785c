namespace bvx.zuvor;

public enum SeasonalPromotionPurchaseType { IAP, Chip, Gold, ChipGold }

/// <summary>Several items sold together until a moment in Unix seconds.</summary>
public sealed record ZuvorSeasonalPromotionPack(
    int m_id, List<ZuvorSeasonalPromotionItem> m_items, SeasonalPromotionPurchaseType m_unitPrice, string m_purchasePrice,
    string m_optionalPrice, int m_endEventTime);

public sealed record ZuvorSeasonalPromotionItem(string m_name, int m_id, int m_amount);
