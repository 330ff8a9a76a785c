namespace bvx.zuvor;

/// <summary>A sticker or a fragment of the catalogue. What it says of ownership is looked up on every call.</summary>
public record ZuvorInventoryObject(
    int Id, string InventoryName, string InventoryDescription, ItemType ItemType, ItemLevel ItemLevel, ItemWhereToGet WhereToGet)
    : ZuvorInventoryInterface
{
    private ZuvorUserInventoryObject? Owned => GameState.Instance.inventory.GetUserInventoryDataWithKey(Id);

    /// <summary>A new icon, for the caller to place. Null for a sticker set that the bundle lacks.</summary>
    public Node? GetInventoryIcon() => ItemType switch
    {
        ItemType.Fragment => BVXResourcesManager.Instance.GetPrefab($"Prefabs/Gachapon/Icon_Fragments_{(int)ItemLevel}")?.Instantiate(),
        ItemType.Sticker => ZuvorResources.STICKER_BUNDLE.Load<Layout>($"Icon_id_{Id}")?.Instantiate(),
        _ => null,
    };

    public int GetItemID() => Id;

    public string GetItemName() => InventoryName;

    public string GetItemDescription() => InventoryDescription;

    public bool GetIsHaveItem() => Owned is not null;

    public ItemType GetItemType() => ItemType;

    public ItemLevel GetItemLevel() => ItemLevel;

    public ItemWhereToGet GetItemWhereToGet() => WhereToGet;

    public long GetTimeLeft() => Owned switch
    {
        null => 0,
        { expireDate: 0 } => ZuvorInventoryInterface.Permanent,
        var owned => owned.expireDate,
    };

    public long GetItemReceivedUnixTimeStamp() => Owned?.receivedTimeStamp ?? 0;

    public bool GetIsItemGetRecently() => Owned?.isGetRecently ?? false;

    public int GetFragmentNeedForExchange() => 0;

    public ProfilePromotion GetPromotionType() => ProfilePromotion.None;

    public string? GetItemUnlockType() => null;

    public int GetExchangeFragmentID() => 0;
}
