namespace bvx.zuvor;

public partial record ZuvorProfileItemData
{
    /// <summary>The item as it is worn; null for no item, and for one that the bundle lacks.</summary>
    public static ZuvorProfileItem? CreateProfileItem(
        ZuvorProfileItemData? item, float x, float y, Node? parent, SortingLayer? layer = null, int foreOrder = 0, int backOrder = 0)
    {
        if (item == null
            || Prefab.TryMake<ZuvorProfileItem>(ZuvorResources.PROFILEITEM_BUNDLE, item.profileItemLayoutName, parent) is not { } shown)
            return null;

        if (parent != null)
            shown.Node.Position = new Vector3(x, y, 0);
        if (layer is { } sortingLayer)
        {
            shown.setSortingLayerForeGround(sortingLayer, foreOrder);
            shown.setSortingLayerBackGround(sortingLayer, backOrder);
        }
        return shown;
    }

    /// <summary>The item's icon, about 140 units across; null when the bundle lacks it.</summary>
    public Node? CreateIcon(Node? parent) => ZuvorResources.PROFILEITEM_BUNDLE.Load<Layout>(profileItemIconName)?.Instantiate(parent);
}
