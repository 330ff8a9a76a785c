/*
 * Lists the crowns and frames that one fragment can buy and spends fragments on the chosen one. A
 * tab press goes through ShowTab to ReloadExchangeType, which clears the choice and rebuilds the
 * rows; the first cell built is then chosen through OnClickExchangeCell, which sets the details
 * and decides whether the exchange button works. The fragment record is shared by these steps, so
 * OnStarted loads it before it opens the first tab.
 */
namespace bvx.zuvor;

/// <summary>The crowns and frames that one fragment buys. An exchange spends the fragments at once; the server sends the item.</summary>
public sealed class ZuvorInventoryExchangePopup : BVXPopUp
{
    private static readonly Color Short = Color.FromBytes(253, 83, 30), Enough = Color.FromBytes(115, 99, 87);

    [Bind] private List<Node> m_headerExchangeItemLevel = [];
    [Bind] private Label m_fragmentTotal = null!, m_itemName = null!, m_needText = null!;
    [Bind] private Node m_iconPanel = null!, m_chosenItem = null!, m_noItem = null!;
    [Bind] private BVXButton m_crownButton = null!, m_frameButton = null!, m_exchangeButton = null!;
    [Bind] private RecyclerView m_recyclerView = null!;
    private ZuvorInventoryInterface m_currentFragment = null!;
    /// <summary>
    /// The record whose count is on show and from which an exchange is paid. Choosing a cell can
    /// replace it, since the item may name its own fragment.
    /// </summary>
    private ZuvorUserInventoryObject fragmentInInventory = null!;
    private ItemType m_selectedType = ItemType.Crown;
    private List<ZuvorInventoryInterface> items = [];
    private bool m_isInitialize;

    public static ZuvorInventoryExchangePopup? Instance => Singleton.Find<ZuvorInventoryExchangePopup>();

    public ZuvorExchangeCell? currentSelectedExchangeCell { get; private set; }

    public int FragmentCount => fragmentInInventory.unitValue;

    /// <summary>Null when the shop bundle has no such popup.</summary>
    public static ZuvorInventoryExchangePopup? CreateInventoryExchangePopUp(ZuvorInventoryInterface fragment)
    {
        var popup = Prefab.TryMake<ZuvorInventoryExchangePopup>(ZuvorResources.SHOP_BUNDLE, "Exchange_Popup");
        if (popup != null)
            (popup.m_currentFragment, popup.autoHide) = (fragment, false);
        return popup;
    }

    public override IEnumerator Show()
    {
        // Before the start there is no fragment record to read, and OnStarted loads the first list
        // itself.
        if (m_isInitialize)
            ReloadExchangeType();
        return base.Show();
    }

    public void OnClickExchangeCell(ZuvorExchangeCell cell)
    {
        currentSelectedExchangeCell.OrNull()?.SetInventoryCellDeselect();
        currentSelectedExchangeCell = cell;
        cell.SetInventoryCellSelect();
        m_iconPanel.DestroyChildren();
        m_chosenItem.Active = true;

        var item = cell.GetInventoryInterface;
        int need = item.GetFragmentNeedForExchange();
        m_itemName.Text = item.GetItemName();
        m_needText.Text = $"{need}";
        // The item's own fragment id is used unless it is 0, in which case the fragment that the
        // popup was opened for stands in.
        fragmentInInventory = Record(item.GetExchangeFragmentID() is not 0 and var id ? id : m_currentFragment.GetItemID());
        m_fragmentTotal.Text = $"{fragmentInInventory.unitValue}";
        m_needText.Color = fragmentInInventory.unitValue < need ? Short : Enough;
        (item as ZuvorProfileItemData)?.CreateIcon(m_iconPanel);
        // Three conditions must hold: the item names a fragment, it is not yet owned for good, and
        // the count covers the need. With 50 needed, 49 leaves the button off and 50 turns it on.
        m_exchangeButton.Interactable = item.GetExchangeFragmentID() != 0
            && item.GetTimeLeft() != ZuvorInventoryInterface.Permanent && fragmentInInventory.unitValue >= need;
    }

    public void ReloadExchangeType()
    {
        m_fragmentTotal.Text = $"{fragmentInInventory.unitValue}";
        int level = (int)m_currentFragment.GetItemLevel();
        for (int header = 0; header < m_headerExchangeItemLevel.Count; header++)
            m_headerExchangeItemLevel[header].Active = header == level;
        // Until a cell is chosen, nothing of the other tab's item may stay on show or be exchanged.
        currentSelectedExchangeCell = null;
        m_iconPanel.DestroyChildren();
        m_itemName.Text = "";
        m_chosenItem.Active = m_exchangeButton.Interactable = false;

        var type = m_selectedType == ItemType.Crown ? ProfileItemType.Crown : ProfileItemType.Frame;
        // False sorts before true, so items not yet owned come first, and within each group the
        // cheapest in fragments leads.
        items = [.. ZuvorProfileItemData.GetExchangeProfileData(type).Values
            .Where(item => item.profileExchangeFragmentID == m_currentFragment.GetItemID())
            .OrderBy(item => item.profileItemIsHave)
            .ThenBy(item => item.profileExchangeFragmentNeed)];
        m_noItem.Active = items.Count == 0;
        m_recyclerView.DestroyContent();
        // Rounds up to whole rows: 7 items give (7 + 5) / 6 = 2, and none give 0.
        m_recyclerView.Init((items.Count + ZuvorExchangeRowCell.PerRow - 1) / ZuvorExchangeRowCell.PerRow, 100, 6,
            (row, node) => node.Require<ZuvorExchangeRowCell>().SetExchangeRowCell(items, row, this),
            node => node.Require<ZuvorExchangeRowCell>().ClearCell());
    }

    protected override void OnStarted()
    {
        Singleton.Set(this);
        base.OnStarted();
        // Must come before OnClickButtonCrown, because the reload it starts reads the count from
        // this record.
        fragmentInInventory = Record(m_currentFragment.GetItemID());
        OnClickButtonCrown();
        m_isInitialize = true;
    }

    /// <summary>
    /// A fragment without a record gets a new one carrying its id, so callers never have to handle
    /// null.
    /// </summary>
    private static ZuvorUserInventoryObject Record(int fragment) =>
        GameState.Instance.inventory.GetUserInventoryDataWithKey(fragment) ?? new ZuvorUserInventoryObject { id = fragment };

    private void OnClickButtonCrown() => ShowTab(ItemType.Crown);

    private void OnClickButtonFrame() => ShowTab(ItemType.Frame);

    private void ShowTab(ItemType type)
    {
        m_crownButton.SetChosen(type == ItemType.Crown);
        m_frameButton.SetChosen(type == ItemType.Frame);
        m_selectedType = type;
        ReloadExchangeType();
    }

    private void OnClickButtonExchange()
    {
        // The count is checked again at the press, and with no chosen cell nothing is spent or
        // sent.
        if (currentSelectedExchangeCell?.GetInventoryInterface is not { } item || fragmentInInventory.unitValue < item.GetFragmentNeedForExchange())
            return;
        // Deducted before the request goes out, so the lower count holds without waiting for the
        // server's answer.
        fragmentInInventory.unitValue -= item.GetFragmentNeedForExchange();
        GameState.Instance.SendRequestExchangeFragment(item.GetItemID());
        OnClickButtonClose();
    }

    private void OnClickButtonClose() => BVXPopUpController.GetInstance().close(this);
}
