namespace bvx.zuvor;

/// <summary>The rarity of an item, as one of five marks.</summary>
public sealed class ZuvorShopItemRank : Component
{
    [Bind] private List<Node> m_itemLevel = [];

    /// <summary>A cell that scrolls is used again for another item, so the other marks are hidden.</summary>
    public void SetItemRank(ItemType type, int inventoryID)
    {
        var level = type is ItemType.Crown or ItemType.Frame
            ? ZuvorProfileItemData.GetProfileItemDataWithKey(inventoryID)?.itemLevel
            : ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(inventoryID)?.ItemLevel;
        int index = (int)(level ?? ItemLevel.Normal);
        index = index is >= 1 and <= 4 ? index : 0;
        for (int mark = 0; mark < m_itemLevel.Count; mark++)
            m_itemLevel[mark].Active = mark == index;
    }
}
