/*
 * Shows the bag as a grid with four tabs and one chosen item. Initialize selects the first tab,
 * and from then on a tab change, a sort change or a new Show restarts ReloadList, which gathers
 * the tab's items, sorts them and gives the rows to the recycler view. Rows call back into
 * CreateInventoryCellFinish for the cells they make, and there the default or just received item
 * gets chosen. The tab, sort and received-item fields are read when the coroutine resumes, so they
 * have to be set before the restart.
 */
namespace bvx.zuvor;

/// <summary>The bag: stickers, crowns, frames and fragments, owned ones first, in the order that the player chooses.</summary>
public sealed partial class ZuvorInventoryPopup : BVXPopUp
{
    private const float RowHeight = ZuvorInventoryRowCell.Pitch;

    [Bind] private ZuvorInventoryMenuButton m_buttonMenuSticker = null!, m_buttonMenuCrown = null!;
    [Bind] private ZuvorInventoryMenuButton m_buttonMenuFrame = null!, m_buttonMenuFragment = null!;
    [Bind] private Node m_contentPanel = null!, m_notificationGroup = null!;
    [Bind] private RecyclerView m_recyclerView = null!;
    [Bind] private Label m_sortingText = null!;
    [Bind] private ZuvorInventorySortPanel m_sortPanel = null!;
    [Bind] private Node? m_contentLoading = null, m_previewLoading = null, m_descriptionLoading = null;
    private ZuvorInventoryMenuButton m_selectedMenuButton = null!;
    private InventorySortingType m_inventorySortingType = InventorySortingType.TimeLeft;
    private InventoryOrderBy m_inventoryOrderBy = InventoryOrderBy.ASC;
    private ZuvorInventoryCell? m_currentInventoryCell, m_currentEquipInventoryCell;
    /// <summary>
    /// Replaced as a whole by ReloadList. The row callback reads this field when a row is built, so
    /// the list and the row count given to the recycler view must change together.
    /// </summary>
    private List<ZuvorInventoryInterface> items = [];
    /// <summary>
    /// At least 1, since ReloadList divides by it.
    /// </summary>
    private int m_maxRowCell = 1;
    /// <summary>
    /// False until Initialize has ended. Until then Show starts no reload and CheckRecvProfileItem
    /// just notes the tab.
    /// </summary>
    private bool m_isInitialize;

    // A crown or frame just received: the bag opens on its tab and shows it.
    private ZuvorInventoryMenuButton? m_startTab;
    /// <summary>
    /// 0 means that no received item is waiting. A press on a tab clears it, as does the cell that
    /// matches it.
    /// </summary>
    private int m_receivedItemID;

    public static ZuvorInventoryPopup? Instance => Singleton.Find<ZuvorInventoryPopup>();

    private ZuvorInventoryMenuButton[] Menu => [m_buttonMenuSticker, m_buttonMenuCrown, m_buttonMenuFrame, m_buttonMenuFragment];

    /// <summary>Null when the shop bundle has no bag. The caller queues it.</summary>
    public static ZuvorInventoryPopup? CreateInventoryPopUp()
    {
        var popup = Prefab.TryMake<ZuvorInventoryPopup>(ZuvorResources.SHOP_BUNDLE, "Inventory_Popup");
        popup?.autoHide = false;
        return popup;
    }

    /// <summary>The time left as the bag reads it.</summary>
    public static string ExpiryText(long timeLeft) => timeLeft switch
    {
        0 => "-",
        ZuvorInventoryInterface.Permanent => ZuvorProfileItemData.PermanentText,
        _ => $"{BVXHelper.GetDayLeft(timeLeft)} วัน",
    };

    public override IEnumerator Show()
    {
        // Initialize loads the first list. A bag that is shown again reloads, so that items gained
        // or lost meanwhile are taken in.
        if (m_isInitialize)
            RestartTask(ReloadList());
        return base.Show();
    }

    public void SortByInventorySortingType(InventorySortingType type)
    {
        if (type == m_inventorySortingType)
            return;
        m_inventorySortingType = type;
        RestartTask(ReloadList());
    }

    public void SortByInventoryOrderBy(InventoryOrderBy order)
    {
        if (order == m_inventoryOrderBy)
            return;
        m_inventoryOrderBy = order;
        RestartTask(ReloadList());
    }

    /// <summary>Opens the tab of a crown or frame that has just been received, with that item chosen; before the bag has started, it starts there.</summary>
    public void CheckRecvProfileItem(ItemType itemType, int itemID = 0)
    {
        // Other item types have no tab to open here and are ignored.
        var tab = itemType switch
        {
            ItemType.Frame => m_buttonMenuFrame,
            ItemType.Crown => m_buttonMenuCrown,
            _ => null,
        };
        if (tab is null)
            return;
        // Set before the tab opens. The overload with the force flag is called directly, because
        // the one-argument overload would reset this id to 0; the flag makes a tab that is already
        // open reload too.
        m_receivedItemID = itemID;
        if (m_isInitialize)
            OnClickMenuButton(tab, force: true);
        else
            m_startTab = tab;
    }

    public void CreateInventoryCellFinish(ZuvorInventoryCell cell)
    {
        var item = cell.ItemObject;
        // On the sticker and fragment tabs the first cell built after a reload is chosen; later
        // ones find a choice in place.
        if (m_selectedMenuButton == m_buttonMenuSticker || m_selectedMenuButton == m_buttonMenuFragment)
        {
            if (m_currentInventoryCell is null)
                OnClickInventoryCell(cell);
            return;
        }

        if (cell.IsEquip)
            m_currentEquipInventoryCell = cell;
        // The crown or frame on the portrait is the one chosen, so the details never stay those of another tab's item.
        // A row that comes into view again does not take the choice from what the player chose meanwhile.
        int shown = item.GetItemType() == ItemType.Crown ? m_currentSelectedProfileCrown : m_currentSelectedProfileFrame;
        // The null check belongs to the worn item alone: a waiting received item takes the choice
        // even when a cell is already chosen. With received id 12, cell 12 is chosen and the worn
        // cell 5 is passed over; with received id 0, cell 5 is chosen if nothing else is.
        if (m_receivedItemID != 0 ? item.GetItemID() == m_receivedItemID : item.GetItemID() == shown && m_currentInventoryCell is null)
        {
            m_receivedItemID = 0;
            OnClickInventoryCell(cell);
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        Initialize();
    }

    private void Initialize()
    {
        Singleton.Set(this);
        foreach (var button in Menu)
            button.SetAction(OnClickMenuButton);
        m_sortPanel.m_inventoryPopup = this;
        var worn = GameState.Instance.zuvorUser.zuvorProfileItemActiveID;
        (m_currentSelectedProfileCrown, m_currentSelectedProfileFrame) = (worn.profileCrownActiveID, worn.profileFrameActiveID);
        m_profilePicture.Wear(m_currentSelectedProfileCrown, m_currentSelectedProfileFrame, GameState.Instance.zuvorUser.level);

        // A tab asked for before the start wins over both defaults: stickers, or crowns when the
        // bag takes over from an open profile dialog.
        var first = m_startTab ?? m_buttonMenuSticker;
        if (ZuvorDialogUserProfile.Instance is { } profile)
        {
            BVXPopUpController.GetInstance().close(profile);
            first = m_startTab ?? m_buttonMenuCrown;
        }
        m_selectedMenuButton = first;
        // Forced, because this tab has just been made the selected one and an unforced call would
        // return at once.
        OnClickMenuButton(first, force: true);
        m_isInitialize = true;
    }

    private void OnClickMenuButton(ZuvorInventoryMenuButton tab)
    {
        // A press by the player gives up a received item that is still waiting to come into view.
        m_receivedItemID = 0;
        OnClickMenuButton(tab, force: false);
    }

    private void OnClickMenuButton(ZuvorInventoryMenuButton tab, bool force)
    {
        if (tab == m_selectedMenuButton && !force)
            return;
        m_currentInventoryCell = null;
        foreach (var button in Menu)
        {
            if (button == tab)
                button.SetSelectedButton();
            else
                button.SetDeselectedButton();
        }
        m_selectedMenuButton = tab;
        RestartTask(ReloadList());
    }

    private IEnumerator ReloadList()
    {
        yield return null;
        // Whole cells that fit across: a width of 640 gives 640 / 106 = 6, and a panel narrower
        // than one cell still gets 1.
        m_maxRowCell = Math.Max(1, (int)(m_contentPanel.Width / ZuvorInventoryRowCell.Pitch));
        m_sortingText.Text = InventorySorting.Text(m_inventorySortingType, m_inventoryOrderBy);
        // Turned on before Items(), which turns it off again for fragments.
        m_notificationGroup.Active = true;
        items = Items();
        items.Sort((a, b) => InventorySorting.Compare(a, b, m_inventorySortingType, m_inventoryOrderBy));
        // The cells of the old list are about to go, and a null choice is what lets
        // CreateInventoryCellFinish pick one from the new list.
        m_currentInventoryCell = null;
        m_recyclerView.DestroyContent();
        // Rounds up, so 13 items at 6 a row give (13 + 5) / 6 = 3 rows, and an empty list gives 0.
        m_recyclerView.Init((items.Count + m_maxRowCell - 1) / m_maxRowCell, RowHeight, 0,
            (row, node) => node.Require<ZuvorInventoryRowCell>().SetInventoryRowCell(items, row, m_maxRowCell, OnClickInventoryCell, this),
            node => node.Require<ZuvorInventoryRowCell>().ClearCell());
        if (m_contentLoading is { Active: true } && m_previewLoading != null && m_descriptionLoading != null)
            m_contentLoading.Active = m_previewLoading.Active = m_descriptionLoading.Active = false;
    }

    /// <summary>
    /// Returns a new list, so that the sort in ReloadList does not reorder the manager's own
    /// collection.
    /// </summary>
    private List<ZuvorInventoryInterface> Items()
    {
        var analytics = ZuvorAnalytic.GetInstance();
        if (m_selectedMenuButton == m_buttonMenuSticker)
        {
            analytics?.InventoryTabSticker();
            return [.. ZuvorInventoryManager.Instance.GetInventoryByItemType(ItemType.Sticker)];
        }
        if (m_selectedMenuButton == m_buttonMenuFragment)
        {
            m_notificationGroup.Active = false;
            return [.. ZuvorInventoryManager.Instance.GetInventoryByItemType(ItemType.Fragment)];
        }

        bool isCrown = m_selectedMenuButton == m_buttonMenuCrown;
        if (isCrown)
            analytics?.InventoryTabCrown();
        else
            analytics?.InventoryTabFrame();
        return [.. ZuvorProfileItemData.GetProfileData(isCrown ? ProfileItemType.Crown : ProfileItemType.Frame).Values];
    }

    private void OnClickSortInventory() => m_sortPanel.Show(m_inventorySortingType, m_inventoryOrderBy);

    private void OnClickCloseButton()
    {
        // Closed already in this frame by an earlier press: the deal is asked for once.
        if (IsGone)
            return;
        GameState.Instance.SendRequestFlashDeal("Inventory");
        BVXPopUpController.GetInstance().close(this);
        // Instance is emptied, so the next received reward builds a new bag instead of swapping to
        // this closed one.
        Singleton.Set<ZuvorInventoryPopup>(null);
    }
}
