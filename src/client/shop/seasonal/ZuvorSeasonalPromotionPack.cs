namespace bvx.zuvor;

public enum SeasonalPromotionPurchaseType { IAP, Chip, Gold, ChipGold }

/// <summary>Several items sold together until a moment in Unix seconds.</summary>
public sealed record ZuvorSeasonalPromotionPack(
    int id, List<ZuvorSeasonalPromotionItem> items, SeasonalPromotionPurchaseType unitPrice, string purchasePrice,
    string optionalPrice, int endTime);

public sealed record ZuvorSeasonalPromotionItem(string name, int id, int amount);
