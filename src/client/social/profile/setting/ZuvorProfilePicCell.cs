/*
 * Shows one built-in picture by its index and passes itself to the popup's selector when pressed.
 * OnStarted uses the index that Create sets to fetch the sprite and to mark the worn picture.
 */
namespace bvx.zuvor;

/// <summary>A built-in picture in the grid.</summary>
public sealed class ZuvorProfilePicCell : ZuvorProfileCell
{
    public const string Layout = "Prefabs/Cell/ProfilePicCell";

    [Bind] private Image profilePicImage = null!;

    public int picSpriteIndex { get; private set; }

    public static ZuvorProfilePicCell Create(int index, BVXSelector callBack, Node parent)
    {
        var cell = Prefab.Make<ZuvorProfilePicCell>(Layout, parent);
        (cell.picSpriteIndex, cell.callBack) = (index, callBack);
        return cell;
    }

    /// <summary>
    /// Unboxing needs the exact type: int works, while long throws InvalidCastException.
    /// </summary>
    public override T getProfileItem<T>() => (T)(object)picSpriteIndex;

    public void onClickProfilePicCell() => Pressed();

    protected override void OnStarted()
    {
        profilePicImage.Sprite = ZuvorProfilePicSprite.Instance.getProfilePic(picSpriteIndex);
        setProfileCellEquip(ZuvorProfileSettingPopup.IsWornPicture(picSpriteIndex));
    }
}
