/*
 * Holds the catalogue entries by id behind one shared instance. AddInventory fills the list, and
 * the lookups by id or type read it without changing its order.
 */
namespace bvx.zuvor;

/// <summary>The catalogue of stickers and fragments, in the order that the shop lists them.</summary>
public class ZuvorInventoryManager
{
    public static ZuvorInventoryManager Instance => Singleton.Get<ZuvorInventoryManager>();

    public OrderedDictionary<int, ZuvorInventoryObject> InventoryList { get; } = [];

    /// <summary>
    /// Id 0 is treated as no item, so it gives null without a lookup; an unlisted id gives null
    /// too.
    /// </summary>
    public ZuvorInventoryObject? GetZuvorInventoryObjectByInventoryID(int id) => id == 0 ? null : InventoryList.GetValueOrDefault(id);

    public void AddInventory(ZuvorInventoryObject entry) => InventoryList.AddOnce(entry.Id, entry);

    public List<ZuvorInventoryObject> GetInventoryByItemType(ItemType type) =>
        [.. InventoryList.Values.Where(entry => entry.ItemType == type)];

    public void ClearInventory() => InventoryList.Clear();
}
