/*
 * Draws one bag item once, when the cell starts, and afterwards keeps only a fragment's count and
 * lock current. CreateInventoryCell supplies the item and the click action; a click merely runs
 * that action, and the selected mark changes when SetInventoryCellSelect or
 * SetInventoryCellDeselect is called. Ownership, counts and worn items are read afresh from
 * GameState, so the cell holds no copy but the last count shown.
 */
namespace bvx.zuvor;

/// <summary>One item of the bag, owned or not, with its rarity and the marks of what is new about it.</summary>
public sealed class ZuvorInventoryCell : Component
{
    public const string Path = "Prefabs/Cell/InventoryCell";

    /// <summary>The icons of crowns and frames are drawn for a portrait, larger than a cell.</summary>
    private const float ProfileIconScale = 0.6f;

    [Bind] private Node m_iconHolder = null!, m_selected = null!, m_lock = null!, m_equip = null!, m_notification = null!;
    [Bind] private Node m_new = null!, m_promotion = null!, m_received = null!, m_countGroup = null!;
    [Bind] private Label m_countText = null!;
    [Bind] private List<Node> m_itemLevel = [];
    private Action<ZuvorInventoryCell>? m_action;
    /// <summary>
    /// The count last drawn; -1 means that this cell shows none, which keeps OnUpdate idle for
    /// everything but fragments.
    /// </summary>
    private int m_tempTotalFragment = -1;

    public ZuvorInventoryInterface ItemObject { get; private set; } = null!;

    /// <summary>The crown or frame that the player wears. Known from the start, before the cell has drawn its mark.</summary>
    public bool IsEquip
    {
        get
        {
            var worn = GameState.Instance.zuvorUser.zuvorProfileItemActiveID;
            return ItemObject.GetItemType() switch
            {
                ItemType.Crown => ItemObject.GetItemID() == worn.profileCrownActiveID,
                ItemType.Frame => ItemObject.GetItemID() == worn.profileFrameActiveID,
                _ => false,
            };
        }
    }

    private bool IsProfileItem => ItemObject.GetItemType() is ItemType.Crown or ItemType.Frame;

    private ZuvorUserInventoryObject? Record => GameState.Instance.inventory.GetUserInventoryDataWithKey(ItemObject.GetItemID());

    public static ZuvorInventoryCell CreateInventoryCell(Node parent, ZuvorInventoryInterface item, Action<ZuvorInventoryCell> action)
    {
        // The item is assigned only after the prefab is made, so nothing that runs earlier may
        // read ItemObject.
        var cell = Prefab.Make<ZuvorInventoryCell>(Path, parent);
        (cell.ItemObject, cell.m_action) = (item, action);
        return cell;
    }

    public void SetEquip() => m_equip.Active = true;

    public void SetUnEquip() => m_equip.Active = false;

    /// <summary>
    /// Draws and remembers the count in one step, which stops OnUpdate from redrawing until it
    /// changes again. No record counts as 0.
    /// </summary>
    public void ChangeTotalNum() => m_countText.Text = $"{m_tempTotalFragment = Record?.unitValue ?? 0}";

    public void SetInventoryCellSelect()
    {
        (m_selected.Active, m_received.Active) = (true, false);
        // Seeing a new crown or frame is noted locally and sent to the server, here alone; other
        // kinds skip this.
        if (IsProfileItem && ItemObject.GetIsItemGetRecently())
        {
            ZuvorProfileItemData.SetProfileItemIsSee(ItemObject.GetItemID());
            GameState.Instance.SendRequestSeeProfileItem(ItemObject.GetItemID());
        }
    }

    public void SetInventoryCellDeselect() => m_selected.Active = false;

    public void OnClickInventoryCell()
    {
        // A second click on the selected cell would only repeat the action.
        if (m_selected.Active)
            return;
        m_action?.Invoke(this);
        m_notification.Active = false;
    }

    protected override void OnStarted()
    {
        int level = (int)ItemObject.GetItemLevel();
        // Level 2 lights the third mark only; a level beyond the list lights none.
        for (int mark = 0; mark < m_itemLevel.Count; mark++)
            m_itemLevel[mark].Active = mark == level;
        // Every mark gets a known state first, so the branches below need only set the exceptions.
        m_lock.Active = true;
        m_notification.Active = m_promotion.Active = m_new.Active = m_received.Active = m_equip.Active = m_countGroup.Active = false;

        if (IsProfileItem && ZuvorProfileItemData.GetProfileItemDataWithKey(ItemObject.GetItemID()) is { } profileItem)
        {
            profileItem.CreateIcon(m_iconHolder)?.Scale = new Vector2(ProfileIconScale);
            m_equip.Active = IsEquip;
        }
        else if (ItemObject is ZuvorInventoryObject entry && entry.GetInventoryIcon() is { } icon)
        {
            icon.SetParent(m_iconHolder);
            icon.Scale = new Vector2(entry.ItemType == ItemType.Fragment ? 0.35f : 0.85f);
            if (entry.ItemType == ItemType.Fragment)
            {
                m_countGroup.Active = true;
                ChangeTotalNum();
            }
        }

        if (ItemObject.GetIsHaveItem())
        {
            m_lock.Active = false;
            // Fragments show a count instead, so they never carry the received mark.
            m_received.Active = ItemObject.GetItemType() != ItemType.Fragment && ItemObject.GetIsItemGetRecently();
        }
        else
        {
            m_promotion.Active = ItemObject.GetPromotionType() == ProfilePromotion.Sale;
            m_new.Active = ItemObject.GetPromotionType() == ProfilePromotion.newAvaliable;
        }
    }

    // Counts follow grants and exchanges while the bag is open, and so does the lock of a fragment first had meanwhile.
    protected override void OnUpdate()
    {
        // A missing record leaves the last count standing. A count going from 0 to 3 passes this
        // check once, redraws and may lift the lock.
        if (m_tempTotalFragment == -1 || Record is not { } owned || owned.unitValue == m_tempTotalFragment)
            return;
        ChangeTotalNum();
        m_lock.Active = !ItemObject.GetIsHaveItem();
    }
}
