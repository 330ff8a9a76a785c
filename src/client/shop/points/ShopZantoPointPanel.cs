/*
 * On start the panel asks for the balances and the menu. The menu answer replaces the tabs and
 * opens the first, which requests its items if it holds none; the items come back through
 * AddItemsShopPoint and are kept in the tab. When an item button reports a purchase through
 * PointsSpent, onUpdatePoint redraws the balances. A balance from the server makes GameState call
 * LoadUserPointCompleted, which fetches the menu afresh.
 */
namespace bvx.zuvor;

/// <summary>The point shop: a tab for each offer group, its items, the balance and the games that earn points.</summary>
public sealed class ShopZantoPointPanel : Component
{
    private static readonly Vector2 TabSize = new(281, 53);

    [Bind] private Layout m_tabTemplate = null!, m_itemTemplate = null!;
    [Bind] private Node m_tabContent = null!, m_itemContent = null!, m_loading = null!;
    [Bind] public ShopPointPopup shopPointPopup = null!;
    [Bind] private PointDetailPanel pointDetailPanel = null!;
    [Bind] private UiZantoPointPanel uiZantoPointPanel = null!;
    [Bind] public List<Sprite> iconTabs = [];
    private List<ZantoPointData> tempZantoPointDatas = [];
    private ZantoPointTabButton? tempMenuTabButton;
    private readonly List<ZantoPointTabButton> tempZantoPointTabButton = [];
    private readonly List<ItemZantoPointButton> tempItemZantoPointNode = [];

    /// <summary>Run after a purchase here lowers a balance.</summary>
    public event Action? onUpdatePoint;

    public static ShopZantoPointPanel? GetInstance() => Singleton.Find<ShopZantoPointPanel>();

    /// <summary>
    /// The final second still counts: an end of 1000 passes at 1000 and fails at 1001.
    /// </summary>
    public static bool IsCanBuy(long endTime) => endTime >= Time.UtcNow.ToUnixTimeSeconds();

    public void OpenLoading() => m_loading.Active = true;

    public void CloseLoading() => m_loading.Active = false;

    public void LoadUserPointCompleted() => GameState.Instance.SendRequestMenuShopPoint();

    public void SetMenuZantoPointData(List<ZantoPointData> tabs)
    {
        // Stored before the tabs are built, because opening the first tab looks up its data in
        // this list.
        tempZantoPointDatas = tabs;
        SetTabZantoPoint();
        uiZantoPointPanel.UpdateUserPoint();
        pointDetailPanel.Init();
        CloseLoading();
    }

    public void AddItemsShopPoint(int pointID, List<ZantoPointItem> items)
    {
        // Empty lists and ids that match no tab are dropped, leaving the shown items as they are.
        if (items.Count == 0 || FindZantoPointItemById(pointID) is not { } tab)
            return;
        tab.zantoPointItems = items;
        SetItemsNode(pointID);
    }

    public ZantoPointData? FindZantoPointItemById(int id) => tempZantoPointDatas.Find(tab => tab.id == id);

    /// <summary>
    /// Changes only the stored count; an item button shows it after its next ReloadData.
    /// </summary>
    public void UpdateItemZantoPointData(int pointId, int itemId, int amount)
    {
        if (FindZantoPointItemById(pointId)?.zantoPointItems.Find(item => item.id == itemId) is { } item)
            item.numBuy += amount;
    }

    public void UpdateUserPoint()
    {
        uiZantoPointPanel.UpdateUserPoint();
        pointDetailPanel.UpdateDetailUserPoint();
    }

    /// <summary>
    /// An event can be raised only by the class that declares it, so item buttons go through this
    /// method.
    /// </summary>
    public void PointsSpent() => onUpdatePoint?.Invoke();

    public void ShowPopup(string title, string detail, Action? onConfirm, Action? onClose) =>
        shopPointPopup.Init(title, detail, onConfirm, onClose);

    public void ReloadData()
    {
        tempZantoPointTabButton.ForEach(button => button.ReloadData());
        tempItemZantoPointNode.ForEach(button => button.ReloadData());
    }

    public void OnClickTab(ZantoPointTabButton button, int tabId)
    {
        // Cleared first, so that the previous tab's items do not stay on show while the new ones
        // are requested.
        ClearItemNode();
        if (tempMenuTabButton != null && tempMenuTabButton != button)
            tempMenuTabButton.ResetUIMenuTab();
        tempMenuTabButton = button;
        if (FindZantoPointItemById(tabId) is { } tab)
        {
            // Items are requested only while the tab has none; later presses reuse the stored
            // list, including purchases counted since.
            if (tab.zantoPointItems.Count == 0)
                GameState.Instance.SendRequestItemShopPointById(tabId);
            else
                SetItemNode(tab.zantoPointItems);
        }
        button.SetSelectTabBG(true);
        button.SetNoti(false);
    }

    /// <summary>
    /// Registered before OnStarted sends its requests, since the answers find the panel through
    /// GetInstance.
    /// </summary>
    protected override void OnCreated() => Singleton.Set(this);

    protected override void OnStarted()
    {
        OpenLoading();
        Initialized();
        onUpdatePoint += UpdateUserPoint;
    }

    protected override void OnDestroyed() => onUpdatePoint -= UpdateUserPoint;

    private void Initialized()
    {
        GameState.Instance.SendRequestUserZantoPoint();
        // A player with no balance at all gets no balance to answer, and would see no shop.
        GameState.Instance.SendRequestMenuShopPoint();
    }

    private void SetTabZantoPoint()
    {
        ClearTabButtonNode();
        // A tab is left out only if isShow is false and its end has passed; either a set isShow or
        // a later end is enough to show it.
        foreach (var tab in tempZantoPointDatas.OrderBy(tab => tab.menuOrder).Where(tab => tab.isShow || IsCanBuy(tab.endTime)))
            tempZantoPointTabButton.Add(GenerateTabButton(tab));
        if (tempZantoPointTabButton is [var first, ..])
            OnClickTab(first, first.Data.id);
    }

    private void SetItemsNode(int pointId)
    {
        ClearItemNode();
        if (FindZantoPointItemById(pointId) is { } tab)
            SetItemNode(tab.zantoPointItems);
    }

    private void SetItemNode(List<ZantoPointItem> items)
    {
        // Ended items get no button. The sort is stable, so items with equal itemOrder keep the
        // order in which they arrived.
        foreach (var item in items.OrderBy(item => item.itemOrder).Where(item => IsCanBuy(item.endTime)))
            tempItemZantoPointNode.Add(GenerateItemNode(item));
    }

    private ZantoPointTabButton GenerateTabButton(ZantoPointData tab)
    {
        var button = m_tabTemplate.Instantiate<ZantoPointTabButton>(m_tabContent);
        button.Node.Size = TabSize;
        button.Init(this, tab);
        return button;
    }

    private ItemZantoPointButton GenerateItemNode(ZantoPointItem item)
    {
        var button = m_itemTemplate.Instantiate<ItemZantoPointButton>(m_itemContent);
        button.Init(this, item);
        return button;
    }

    private void ClearTabButtonNode()
    {
        // The nodes are destroyed before the list is emptied, as the list is what leads to them.
        tempZantoPointTabButton.ForEach(button => button.Node.Destroy());
        tempZantoPointTabButton.Clear();
    }

    private void ClearItemNode()
    {
        tempItemZantoPointNode.ForEach(button => button.Node.Destroy());
        tempItemZantoPointNode.Clear();
    }

    private void ShowPointDetail() => pointDetailPanel.Open();

    private void OnClickClose()
    {
        // OnDestroyed removes the handler too; removing one that is no longer attached does
        // nothing.
        onUpdatePoint -= UpdateUserPoint;
        BVXSceneController.Go(BVXSceneController.LobbyScene);
    }
}
