/*
 * Lets the player try on crowns, frames and built-in pictures before wearing them. A tab press
 * goes through selectButton, which marks the tab and rebuilds the grid; a new sort key or order
 * does the same for the last sortable tab. previewProfileItem keeps the last crown and frame
 * tried, and these survive a change of tab, while the user's worn ids change only when the choice
 * is saved.
 */
namespace bvx.zuvor;

/// <summary>What the signed-in player wears: a crown, a frame and, unless the picture is a provider's, a built-in picture.</summary>
public sealed partial class ZuvorProfileSettingPopup : BVXPopUp
{
    public const string Layout = "Prefabs/Dialog/Dialog_ProfileSetting";

    [Bind] private Label m_itemName = null!, m_itemDescription = null!, m_buttonProfileSaveText = null!, m_sortingText = null!;
    [Bind] private BVXButton m_buttonProfileCrown = null!, m_buttonProfileFrame = null!, m_buttonProfileImage = null!;
    [Bind] private BVXButton m_buttonProfileSave = null!, m_buttonSort = null!;
    [Bind] private Node m_scrollViewPanel = null!;
    [Bind] private PlayerPortrait m_profilePic = null!;
    [Bind] private ZuvorInventorySortPanel m_sortPanel = null!;

    private ZuvorProfileCell? m_currentEquipProfileCell, m_currentSelectedProfileCell;
    /// <summary>
    /// The last crown or frame tab opened. The picture tab does not set it, having no sort button,
    /// so a new sort order leads to a tab that can be sorted.
    /// </summary>
    private BVXButton m_selectedMenuButton = null!;
    private InventorySortingType m_profileSortingType;
    private InventoryOrderBy m_profileOrderBy;
    private ZuvorProfileItemData? m_lastSelectedProfileItemCrown, m_lastSelectedProfileItemFrame;
    private int m_lastSelectedProfilePic = -1;

    private static ZuvorUser User => GameState.Instance.zuvorUser;

    /// <summary>
    /// Read from the buttons instead of being stored: SetChosen has to leave the shown tab as the
    /// one that is not interactable, and First throws if there is none.
    /// </summary>
    private BVXButton ShownTab => new[] { m_buttonProfileCrown, m_buttonProfileFrame, m_buttonProfileImage }.First(tab => !tab.Interactable);

    private bool IsPictureTabShown => ShownTab == m_buttonProfileImage;

    /// <summary>The caller queues it.</summary>
    public static ZuvorProfileSettingPopup CreateZuvorProfileSettingPopup()
    {
        var popup = Prefab.Make<ZuvorProfileSettingPopup>(Layout);
        popup.autoHide = false;
        return popup;
    }

    /// <summary>For the signed-in player, from their profile or the paid users' rewards: a profile open gives way to it.</summary>
    public static void OpenForMe()
    {
        // An open profile is dismissed before the new popup is queued, and the player's current
        // name and picture are remembered in between.
        ZuvorDialogUserProfile.Instance?.Dismiss();
        ZuvorProfileData.Remember(GameState.Instance.userName, User.accountTypeID, User.profileID);
        BVXPopUpController.GetInstance().add(CreateZuvorProfileSettingPopup());
    }

    /// <summary>Whether this built-in picture is the one that the player has.</summary>
    public static bool IsWornPicture(int index) => int.TryParse(User.profileID, out int worn) && worn == index;

    public void onClickProfileCrown()
    {
        m_selectedMenuButton = m_buttonProfileCrown;
        selectButton(m_buttonProfileCrown);
    }

    public void onClickProfileFrame()
    {
        m_selectedMenuButton = m_buttonProfileFrame;
        selectButton(m_buttonProfileFrame);
    }

    public void onClickProfileImage() => selectButton(m_buttonProfileImage);

    public void OnClickSortInventory() => m_sortPanel.Show(m_profileSortingType, m_profileOrderBy);

    public void SortByProfileSortingType(InventorySortingType type)
    {
        // Picking the same key again keeps the grid, and with it the chosen cell and the save
        // button, which a rebuild would reset.
        if (type == m_profileSortingType)
            return;
        m_profileSortingType = type;
        selectButton(m_selectedMenuButton);
    }

    public void SortByProfileOrderBy(InventoryOrderBy order)
    {
        if (order == m_profileOrderBy)
            return;
        m_profileOrderBy = order;
        selectButton(m_selectedMenuButton);
    }

    public void onClickCloseButton() => Dismiss();

    protected override void OnCreated()
    {
        base.OnCreated();
        m_buttonProfileSave.Node.Active = false;
        (m_profileSortingType, m_profileOrderBy, m_selectedMenuButton) = (InventorySortingType.TimeLeft, InventoryOrderBy.ASC, m_buttonProfileCrown);
        // Facebook and Line accounts get no picture tab, as their picture comes from the provider.
        m_buttonProfileImage.Node.Active = BVXGameAccountController.Instance.userGameAccountTypeID is not (GameAccountTypeID.Facebook or GameAccountTypeID.Line);
        m_sortPanel.m_profileSettingPopup = this;
        m_profilePic.SetMyProfile();
        // The sort fields above must be set first, since this fills the grid. It also runs before
        // the previews below, so the popup opens with the worn cell marked but none chosen, and
        // the save button stays hidden. On a later return to a tab, the last item tried is marked
        // as chosen.
        selectButton(m_buttonProfileCrown);
        var worn = User.zuvorProfileItemActiveID;
        previewProfileItem(ZuvorProfileItemData.GetProfileItemDataWithKey(worn.profileCrownActiveID));
        previewProfileItem(ZuvorProfileItemData.GetProfileItemDataWithKey(worn.profileFrameActiveID));
    }

    private void selectButton(BVXButton tab)
    {
        // The buttons are updated before the grid is filled, because setProfileCellSelect, called
        // while filling, finds the shown tab through them.
        foreach (var button in new[] { m_buttonProfileCrown, m_buttonProfileFrame, m_buttonProfileImage })
            button.SetChosen(button == tab);
        setClownFrameSlot(tab);
    }

    private void previewProfileItem(ZuvorProfileItemData? item)
    {
        // A null item, as when a worn id has no data, keeps what was tried before. An item of a
        // type other than Crown is taken as a frame.
        if (item?.profileItemType == ProfileItemType.Crown)
            m_lastSelectedProfileItemCrown = item;
        else if (item != null)
            m_lastSelectedProfileItemFrame = item;
        // Both parts are sent each time, so trying a frame keeps the crown: crown 12 with no frame
        // yet gives 12 and 0.
        m_profilePic.Wear(m_lastSelectedProfileItemCrown?.profileItemID ?? 0, m_lastSelectedProfileItemFrame?.profileItemID ?? 0, User.level);
    }
}
