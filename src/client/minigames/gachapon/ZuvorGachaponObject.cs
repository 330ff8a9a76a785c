namespace bvx.zuvor;

/// <summary>One prize of a machine. Its level and whether the user owns it are looked up in their own catalogues.</summary>
public sealed record ZuvorGachaponObject(
    int GachaponID, string GachaponName, int GachaponDropRate, ItemType GachaponItemType, int InventoryID, bool IsLimited,
    bool IsHighlight, string IconName, ItemLevel m_itemLevel, bool IsShowHighLight)
{
    /// <summary>Gold, chips and tickets carry their own level; other prizes take their item's, Normal when it is not known.</summary>
    public ItemLevel GachaponLevel => GachaponItemType switch
    {
        ItemType.Gold or ItemType.Chip or ItemType.Ticket => m_itemLevel,
        ItemType.Sticker or ItemType.Fragment =>
            ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(InventoryID)?.ItemLevel ?? ItemLevel.Normal,
        _ => ZuvorProfileItemData.GetProfileItemDataWithKey(InventoryID)?.itemLevel ?? ItemLevel.Normal,
    };

    /// <summary>Only a limited prize can be shown as owned.</summary>
    public bool IsHave => IsLimited && GachaponItemType switch
    {
        ItemType.Crown or ItemType.Frame => ZuvorProfileItemData.GetProfileItemDataWithKey(InventoryID)?.profileItemIsHave ?? false,
        ItemType.Sticker => GameState.Instance.inventory.HasItem(InventoryID),
        _ => false,
    };

    /// <summary>Puts the prize's icon on the holder; nothing when its bundle or catalogue lacks one.</summary>
    public void PlaceIcon(Node holder)
    {
        switch (GachaponItemType)
        {
            case ItemType.Gold or ItemType.Chip or ItemType.Ticket:
                PlaceCurrency(holder, GachaponItemType, IconName);
                break;
            case ItemType.Sticker or ItemType.Fragment:
                ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(InventoryID)?.GetInventoryIcon()
                    ?.FitInto(holder, GachaponItemType == ItemType.Fragment ? 0.85f : 1f);
                break;
            case ItemType.Crown or ItemType.Frame:
                if (ZuvorProfileItemData.GetProfileItemDataWithKey(InventoryID)?.profileItemIconName is { } name
                    && ZuvorResources.PROFILEITEM_BUNDLE.Load<Layout>(name)?.Instantiate(holder) is { } icon)
                    icon.FitInto(holder);
                break;
        }
    }

    /// <summary>The shop's picture of an amount, or the game's own sign of its currency when the shop has none by that name.</summary>
    public static void PlaceCurrency(Node holder, ItemType currency, string iconName) =>
        new Node("Icon", holder) { Size = holder.Size }.Add<Image>().Sprite = CurrencySprite(currency, iconName);

    /// <summary>The shop's picture of an amount, or the game's sign of the currency when the shop has none.</summary>
    public static Sprite CurrencySprite(ItemType currency, string iconName) =>
        ZuvorResources.SHOP_BUNDLE.Load<Sprite>(iconName)
        ?? App.Current.Resources.Require<Sprite>(currency switch { ItemType.Gold => "Inline/0", ItemType.Chip => "Inline/1", _ => "Inline/2" });
}
