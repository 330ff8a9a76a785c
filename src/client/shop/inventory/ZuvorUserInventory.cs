/*
 * Keeps the user's owned records in a dictionary under their own ids. Records enter through Add,
 * directly or by way of CreateUserInventory, and the catalogue is consulted only when filtering by
 * type.
 */
namespace bvx.zuvor;

/// <summary>The stickers and fragments that the user owns, one record for each id.</summary>
public class ZuvorUserInventory
{
    public Dictionary<int, ZuvorUserInventoryObject> UserInventoryList { get; } = [];

    public void CreateUserInventory(int id, int unitValue, long expireDate, long receivedTimeStamp, bool isGetRecently) => Add(new()
    {
        id = id,
        unitValue = unitValue,
        expireDate = expireDate,
        receivedTimeStamp = receivedTimeStamp,
        isGetRecently = isGetRecently,
    });

    /// <summary>
    /// A second record with the same id replaces the first; unit values are not summed.
    /// </summary>
    public void Add(ZuvorUserInventoryObject record) => UserInventoryList[record.id] = record;

    public void RemoveUserInventory(int id) => UserInventoryList.Remove(id);

    public bool HasItem(int id) => UserInventoryList.ContainsKey(id);

    public ZuvorUserInventoryObject? GetUserInventoryDataWithKey(int id) => UserInventoryList.GetValueOrDefault(id);

    /// <summary>
    /// A record whose id the catalogue does not list has a null inventoryObject, so it matches no
    /// type and is left out.
    /// </summary>
    public List<ZuvorUserInventoryObject> GetUserInventoryByItemType(ItemType type) =>
        [.. UserInventoryList.Values.Where(record => record.inventoryObject?.ItemType == type)];
}
