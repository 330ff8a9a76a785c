/*
 * Turns button presses into a sort key or a direction and passes them to the popup that owns the
 * panel. The key and the direction travel separately, so changing one leaves the other as the
 * owner has it. The panel stays open after a choice until Hide is called.
 */
namespace bvx.zuvor;

/// <summary>The choice of a sort key and a direction, for the bag or for the profile's crowns and frames.</summary>
public sealed class ZuvorInventorySortPanel : Component
{
    [Bind] private BVXButton m_timeLeftButton = null!, m_lastReceivedButton = null!, m_itemLevelButton = null!;
    [Bind] private BVXButton m_ascendingButton = null!, m_descendingButton = null!;
    /// <summary>
    /// The owner sets its own field before the panel is used; the one left null is skipped when a
    /// choice is passed on.
    /// </summary>
    public ZuvorInventoryPopup? m_inventoryPopup;
    public ZuvorProfileSettingPopup? m_profileSettingPopup;

    public void Show(InventorySortingType type, InventoryOrderBy order) => Node.Active = true;

    public void Hide() => Node.Active = false;

    private void OnClickTimeLeftButton() => Sort(InventorySortingType.TimeLeft);

    private void OnClickLastReceivedButton() => Sort(InventorySortingType.ReceivedTime);

    private void OnClickItemLevelButtonn() => Sort(InventorySortingType.ItemLevel);

    private void OnClickAscendingButton() => Order(InventoryOrderBy.ASC);

    private void OnClickDescendingButton() => Order(InventoryOrderBy.DESC);

    /// <summary>
    /// The marks are updated first, even for a key already in use, which the bag then ignores
    /// without reloading.
    /// </summary>
    private void Sort(InventorySortingType type)
    {
        m_timeLeftButton.SetChosen(type == InventorySortingType.TimeLeft);
        m_lastReceivedButton.SetChosen(type == InventorySortingType.ReceivedTime);
        m_itemLevelButton.SetChosen(type == InventorySortingType.ItemLevel);
        m_inventoryPopup?.SortByInventorySortingType(type);
        m_profileSettingPopup?.SortByProfileSortingType(type);
    }

    private void Order(InventoryOrderBy order)
    {
        m_ascendingButton.SetChosen(order == InventoryOrderBy.ASC);
        m_descendingButton.SetChosen(order == InventoryOrderBy.DESC);
        m_inventoryPopup?.SortByInventoryOrderBy(order);
        m_profileSettingPopup?.SortByProfileOrderBy(order);
    }
}
