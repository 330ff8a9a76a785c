/*
 * Composes a picture with the player's name, the item's name and its icon. zuvorShareProfileItem
 * looks the item up by id and puts its icon where the placeholder stands. On creation the
 * component also makes the signed-in player the remembered one, but only in account type and
 * picture; the remembered name stays.
 */
namespace bvx.zuvor;

/// <summary>The picture that a player shares on receiving a crown or a frame.</summary>
public sealed class ZuvorShareProfileItem : Component
{
    public const string LayoutPath = "Prefabs/Share/ProfileItem";

    private const float IconScale = 0.8279038f;

    [Bind] private Node profileItemIcon = null!;
    [Bind] private Label profileName = null!;
    [Bind] private Label playerName = null!;
    private Node? icon;

    public static ZuvorShareProfileItem? m_singleton => Singleton.Find<ZuvorShareProfileItem>();

    public void zuvorShareProfileItem(int itemID)
    {
        playerName.Text = $"นายท่าน <#FFFF00> {RichText.Literal(GameState.Instance.userName)} <#FFFFFF>ได้รับของขวัญแห่งเกียรติยศ";
        // An unknown item or a missing icon ends here: the greeting is already new, while the icon
        // and item name stay as they were.
        if (ZuvorProfileItemData.GetProfileItemDataWithKey(itemID) is not { } item || item.CreateIcon(profileItemIcon.Parent) is not { } made)
            return;

        // The icon of an earlier call is removed first, or the two would overlap. The placeholder
        // is only hidden, since its position and rotation are needed again next time.
        icon?.Destroy();
        icon = made;
        (icon.Position, icon.Rotation, icon.Scale) = (profileItemIcon.Position, profileItemIcon.Rotation, new Vector2(IconScale));
        profileItemIcon.Active = false;
        profileName.Text = item.profileItemName;
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        var user = GameState.Instance.zuvorUser;
        ZuvorProfileData.tempGameAccountTypeID = user.accountTypeID;
        ZuvorProfileData.tempUserProfileID = user.profileID;
    }
}
