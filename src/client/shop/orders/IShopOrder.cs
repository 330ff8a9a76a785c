namespace bvx.zuvor;

/// <summary>Anything that the player can order.</summary>
public interface IShopOrder
{
    int ID { get; }

    string Name { get; }

    ShopCurrency Currency { get; }

    ItemType ShopItemType { get; }

    /// <summary>The amount to pay in decimal digits, or the product id when the store is paid.</summary>
    string TotalPrice { get; }
}
