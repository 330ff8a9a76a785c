/*
 * Shows one crown or frame and hands itself to the popup's selector when pressed. Create attaches
 * the item and the selector; OnStarted then draws the icon and the worn and locked marks, so it
 * needs the item to be set by then.
 */
namespace bvx.zuvor;

/// <summary>A crown or a frame in the grid.</summary>
public sealed class ZuvorProfileItemCell : ZuvorProfileCell
{
    public const string Layout = "Prefabs/Cell/ProfileItemCell";

    [Bind] private Node itemImage = null!;

    public ZuvorProfileItemData profileItemData { get; private set; } = null!;

    public static ZuvorProfileItemCell Create(ZuvorProfileItemData item, BVXSelector callBack, Node parent)
    {
        var cell = Prefab.Make<ZuvorProfileItemCell>(Layout, parent);
        (cell.profileItemData, cell.callBack) = (item, callBack);
        return cell;
    }

    public ZuvorProfileItemData getProfileItemData() => profileItemData;

    /// <summary>
    /// The cast goes through object because T is open; a type that the item is not throws
    /// InvalidCastException.
    /// </summary>
    public override T getProfileItem<T>() => (T)(object)profileItemData;

    public void onClickProfileItemCell() => Pressed();

    protected override void OnStarted()
    {
        // An icon that the bundle lacks leaves the holder empty.
        profileItemData.CreateIcon(itemImage);
        var worn = GameState.Instance.zuvorUser.zuvorProfileItemActiveID;
        // The worn id is picked by kind, so a crown is not compared with the worn frame's id.
        int wornID = profileItemData.profileItemType == ProfileItemType.Crown ? worn.profileCrownActiveID : worn.profileFrameActiveID;
        setProfileCellEquip(profileItemData.profileItemID == wornID);
        setProfileCellLock(!profileItemData.profileItemIsHave);
    }
}
