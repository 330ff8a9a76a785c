/*
 * Keeps the offer that a price stands for and, on a click, passes its key and type to the callback
 * that the dialog gave.
 */
namespace bvx.zuvor;

/// <summary>One price of the chosen duration, in one currency.</summary>
public sealed class ZuvorShopBuyItemButton : Component
{
    [Bind] public BVXButton buyButton = null!;
    [Bind] public Label priceText = null!;
    [Bind] public Node tagSale = null!;
    private int m_saleItemKey;
    private ItemType m_itemType;
    private Action<int, ItemType>? m_action;

    /// <summary>
    /// Called again when another duration is chosen; the new offer replaces the former.
    /// </summary>
    public void SetShopBuyItemButton(int saleItemKey, ItemType itemType, Action<int, ItemType> action) =>
        (m_saleItemKey, m_itemType, m_action) = (saleItemKey, itemType, action);

    private void OnClickBuyItemsButton() => m_action?.Invoke(m_saleItemKey, m_itemType);
}
