/*
 * Shows one exchangeable crown or frame with its fragment count, and reports a press to the popup.
 * CreateExchangeCell stores the item and callback, and the texts and icon are filled in by
 * ReloadExchangeCell when the cell starts.
 */
namespace bvx.zuvor;

/// <summary>A crown or frame that fragments buy: the player's count against its need.</summary>
public sealed class ZuvorExchangeCell : Component
{
    public const string Path = "Prefabs/Cell/ExchangeCell";

    [Bind] private Node m_iconHolder = null!, m_selected = null!, m_exchanged = null!;
    [Bind] private Label m_exchangeTotalNeed = null!;
    private Action<ZuvorExchangeCell>? m_action;
    /// <summary>
    /// Used when the item names no fragment of its own.
    /// </summary>
    private int fallbackCount;

    public ZuvorInventoryInterface GetInventoryInterface { get; private set; } = null!;

    public static ZuvorExchangeCell CreateExchangeCell(Node parent, ZuvorInventoryInterface item, Action<ZuvorExchangeCell> action, int fragmentCount)
    {
        var cell = Prefab.Make<ZuvorExchangeCell>(Path, parent);
        (cell.GetInventoryInterface, cell.m_action, cell.fallbackCount) = (item, action, fragmentCount);
        return cell;
    }

    public void ReloadExchangeCell()
    {
        m_exchanged.Active = false;
        // Looked up again by id, so that a reload shows the current data; the item given at
        // creation serves when the lookup finds none.
        var item = ZuvorProfileItemData.GetExchangeProfileItemDataWithKey(GetInventoryInterface.GetItemID()) ?? GetInventoryInterface;
        int fragment = item.GetExchangeFragmentID();
        // No inventory record counts as 0. With 30 fragments and a need of 50 the label reads
        // "30/50".
        int count = fragment == 0 ? fallbackCount : GameState.Instance.inventory.GetUserInventoryDataWithKey(fragment)?.unitValue ?? 0;
        m_exchangeTotalNeed.Text = $"{count}/{item.GetFragmentNeedForExchange()}";
        m_iconHolder.DestroyChildren();
        (item as ZuvorProfileItemData)?.CreateIcon(m_iconHolder);
        m_exchanged.Active = item.GetTimeLeft() == ZuvorInventoryInterface.Permanent;
    }

    public void SetInventoryCellSelect() => m_selected.Active = true;

    public void SetInventoryCellDeselect() => m_selected.Active = false;

    public void OnClickExchangeCell()
    {
        // A press on the cell that is already chosen is ignored.
        if (!m_selected.Active)
            m_action?.Invoke(this);
    }

    protected override void OnStarted() => ReloadExchangeCell();
}
