/*
 * Announces a received crown or frame and offers two ways on. The caller fills the dialog through
 * ZuvorDialogGetPaidUserReward, which keeps the item's id and type for the buttons. The edit
 * button passes both to the bag, reusing an open one or building a new one, and the share button
 * builds a separate card from the id.
 */
namespace bvx.zuvor;

/// <summary>A crown or a frame has been received: put it on in the bag, or share the news.</summary>
public sealed class ZuvorDialogGetPaidUserRewardPopup : BVXPopUp
{
    public const string Path = "Prefabs/Dialog/Dialog_GetPaidUserReward";

    [Bind] private Label m_title = null!, m_message = null!, m_rewardName = null!, m_rewardDays = null!;
    [Bind] private Node profileItemIcon = null!, rewardGroup = null!;
    private ItemType profileType;

    public int profileItemId { get; private set; }

    public void ZuvorDialogGetPaidUserReward(string title, string message, int id, int itemDay)
    {
        (m_title.Text, m_message.Text) = (title, message);
        isKeptAcrossScenes = true;
        profileItemId = id;
        // For an id without item data the title and message still show, but the name, days, icon
        // and type are left untouched.
        if (ZuvorProfileItemData.GetProfileItemDataWithKey(id) is { } item)
            setProfileItemData(item, itemDay);
    }

    public void setProfileItemData(ZuvorProfileItemData item, int itemDay)
    {
        m_rewardName.Text = item.profileItemName;
        m_rewardDays.Text = GameState.GetItemDay(itemDay);
        profileType = item.profileItemType == ProfileItemType.Crown ? ItemType.Crown : ItemType.Frame;
        // Without an icon the placeholder stays visible. Otherwise the icon takes over the
        // placeholder's position, rotation and scale before the placeholder is hidden.
        if (item.CreateIcon(rewardGroup) is not { } icon)
            return;
        (icon.Position, icon.Rotation, icon.Scale) = (profileItemIcon.Position, profileItemIcon.Rotation, profileItemIcon.Scale);
        rewardGroup.Scale *= 1.2f;
        profileItemIcon.Active = false;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        autoHide = false;
    }

    private void onClickEditProfileItems()
    {
        Dismiss();
        var popups = BVXPopUpController.GetInstance();
        if (ZuvorInventoryPopup.Instance is { } open)
        {
            popups.swap(open);
            open.CheckRecvProfileItem(profileType, profileItemId);
        }
        else if (ZuvorInventoryPopup.CreateInventoryPopUp() is { } bag)
        {
            ZuvorAnalytic.GetInstance()?.InventoryShowPopup();
            // Handed over before the bag is queued, so that a bag which has not started yet opens
            // on the right tab with this item.
            bag.CheckRecvProfileItem(profileType, profileItemId);
            popups.add(bag);
        }
    }

    private void onClickShare()
    {
        var card = Prefab.Make<ZuvorShareProfileItem>(ZuvorShareProfileItem.LayoutPath);
        card.zuvorShareProfileItem(profileItemId);
        card.Node.Active = true;
        StartTask(Share(card));
    }

    // This capture's own picture, or none when it could not be written: never one left by an earlier share.
    private static IEnumerator Share(ZuvorShareProfileItem card)
    {
        // The capture component sits on the card itself, so the card must live until the capture
        // has ended.
        yield return card.Node.Require<ZuvorCaptureScreenshot>().CheckAndShareImage();
        card.Node.Destroy();
    }

    private void onClickClose() => Dismiss();
}
