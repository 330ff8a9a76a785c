namespace bvx.zuvor;

/// <summary>The badge of an offer.</summary>
public enum ShopTag { None, Hot, Sale, New, Limited, Bonus, FirstPurchase }

/// <summary>An offer of gold, chips, tickets, a sticker set, a crown or a frame.</summary>
/// <param name="m_unitValue">The amount given; for stickers, crowns and frames, the days.</param>
public record ZuvorShopObject(
    ItemType m_shopItemType, int m_shopID, int m_inventoryID, string m_shopName, string m_shopIcon, ShopCurrency m_shopCurrency,
    string m_price, string m_discountPrice, long m_unitValue, ShopTag m_shopTag, string m_bonusText) : IShopOrder
{
    public int ID => m_shopID;
    public int InventoryID => m_inventoryID;
    public string Name => m_shopName;
    public long UnitValue => m_unitValue;
    public string DiscountPrice => m_discountPrice;
    public ShopCurrency Currency => m_shopCurrency;
    public string BonusText => m_bonusText;
    public ItemType ShopItemType => m_shopItemType;

    public bool ShopIsFirstPurchse { get; set; }
    public string ShopFirstPurchaseText { get; init; } = "";
    public int m_firstPurchaseValue { get; init; }

    public string Price => PriceText.In(Currency, m_price);

    public string OldPrice => Price;

    /// <summary>What is charged: for a store's sale, its discounted product, which the badge advertises.</summary>
    public string TotalPrice => Currency != ShopCurrency.Iap
        ? $"{PriceText.Amount(m_price) - PriceText.Amount(m_discountPrice)}"
        : m_discountPrice != "" ? PriceText.AndroidProduct(m_discountPrice) : Price;

    public ShopTag ShopTag => ShopIsFirstPurchse ? ShopTag.FirstPurchase : m_shopTag;

    public Sprite? ShopIconSprite => ZuvorResources.SHOP_BUNDLE.Load<Sprite>(m_shopIcon);

    // The generated one would load the icon.
    public sealed override string ToString() => $"{ShopItemType} offer {ID}";
}
