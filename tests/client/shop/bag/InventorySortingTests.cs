namespace Zuvor.Client.Tests;

public sealed class InventorySortingTests
{
    private const long Forever = ZuvorInventoryInterface.Permanent;

    /// <summary>
    /// The item not owned stays last in both directions, though its time of 0 and its Normal level
    /// would put it at or near the front when ascending. A permanent item counts as longer than any
    /// finite time.
    /// </summary>
    [Theory]
    [InlineData(InventorySortingType.TimeLeft, InventoryOrderBy.ASC, "soon later forever none")]
    [InlineData(InventorySortingType.TimeLeft, InventoryOrderBy.DESC, "forever later soon none")]
    [InlineData(InventorySortingType.ReceivedTime, InventoryOrderBy.DESC, "later forever soon none")]
    [InlineData(InventorySortingType.ItemLevel, InventoryOrderBy.ASC, "later soon forever none")]
    public void OwnedItemsComeFirstThenByTheChosenKey(InventorySortingType type, InventoryOrderBy order, string expected)
    {
        // List.Sort is not stable, so the owned items differ in each key; a tie would leave the
        // expected order open.
        List<Item> items =
        [
            new("none", IsOwned: false, 0, 0, ItemLevel.Normal),
            new("forever", IsOwned: true, Forever, 20, ItemLevel.Legend),
            new("later", IsOwned: true, 5_000, 30, ItemLevel.Normal),
            new("soon", IsOwned: true, 1_000, 10, ItemLevel.Rare),
        ];

        items.Sort((a, b) => InventorySorting.Compare(a, b, type, order));

        Assert.Equal(expected, string.Join(' ', items.Select(item => item.Name)));
    }

    /// <summary>
    /// Have has no name of its own, so its caption starts directly with the separator.
    /// </summary>
    [Theory]
    [InlineData(InventorySortingType.TimeLeft, InventoryOrderBy.ASC, "เวลาที่เหลือ > น้อยไปมาก")]
    [InlineData(InventorySortingType.ItemLevel, InventoryOrderBy.DESC, "ระดับ > มากไปน้อย")]
    [InlineData(InventorySortingType.Have, InventoryOrderBy.ASC, " > น้อยไปมาก")]
    public void TheSortingTextNamesTheKeyAndTheWay(InventorySortingType type, InventoryOrderBy order, string text) =>
        Assert.Equal(text, InventorySorting.Text(type, order));

    /// <summary>
    /// The positional values feed the getters that matter for sorting; the other getters return
    /// fixed values, so they cannot influence the result.
    /// </summary>
    private sealed record Item(string Name, bool IsOwned, long TimeLeft, long Received, ItemLevel Level) : ZuvorInventoryInterface
    {
        public int GetItemID() => 0;
        public string GetItemName() => Name;
        public string GetItemDescription() => "";
        public bool GetIsHaveItem() => IsOwned;
        public ItemType GetItemType() => ItemType.Sticker;
        public ItemLevel GetItemLevel() => Level;
        public ItemWhereToGet GetItemWhereToGet() => ItemWhereToGet.NONE;
        public long GetTimeLeft() => TimeLeft;
        public long GetItemReceivedUnixTimeStamp() => Received;
        public bool GetIsItemGetRecently() => false;
        public int GetFragmentNeedForExchange() => 0;
        public ProfilePromotion GetPromotionType() => ProfilePromotion.None;
        public string? GetItemUnlockType() => null;
        public int GetExchangeFragmentID() => 0;
    }
}
