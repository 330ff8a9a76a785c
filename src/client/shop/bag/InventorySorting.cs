namespace bvx.zuvor;

public enum InventorySortingType { Have, TimeLeft, ReceivedTime, ItemLevel }

public enum InventoryOrderBy { ASC, DESC }

/// <summary>The bag's order: what is owned first, then by the chosen key, either way round.</summary>
public static class InventorySorting
{
    public static int Compare(ZuvorInventoryInterface a, ZuvorInventoryInterface b, InventorySortingType type, InventoryOrderBy order)
    {
        if (a.GetIsHaveItem() != b.GetIsHaveItem())
            return a.GetIsHaveItem() ? -1 : 1;
        if (order == InventoryOrderBy.DESC)
            (a, b) = (b, a);
        return type switch
        {
            InventorySortingType.TimeLeft => ByTimeLeft(a.GetTimeLeft(), b.GetTimeLeft()),
            InventorySortingType.ReceivedTime => a.GetItemReceivedUnixTimeStamp().CompareTo(b.GetItemReceivedUnixTimeStamp()),
            InventorySortingType.ItemLevel => a.GetItemLevel().CompareTo(b.GetItemLevel()),
            _ => 0,
        };
    }

    /// <summary>The sort key and its direction, as the bag's button reads.</summary>
    public static string Text(InventorySortingType type, InventoryOrderBy order)
    {
        string key = type switch
        {
            InventorySortingType.TimeLeft => "เวลาที่เหลือ",
            InventorySortingType.ReceivedTime => "ได้รับล่าสุด",
            InventorySortingType.ItemLevel => "ระดับ",
            _ => "",
        };
        return $"{key} > {(order == InventoryOrderBy.ASC ? "น้อยไปมาก" : "มากไปน้อย")}";
    }

    // An item owned for good comes after every one that expires.
    private static int ByTimeLeft(long a, long b) => (a == ZuvorInventoryInterface.Permanent, b == ZuvorInventoryInterface.Permanent) switch
    {
        (true, true) => 0,
        (true, false) => 1,
        (false, true) => -1,
        _ => a.CompareTo(b),
    };
}
