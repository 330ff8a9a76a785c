/*
 * Shows one item in the shop's grid and opens the buying dialog on a click. Bind stores the offers
 * and looks up a sticker set; Fill draws from what Bind stored. A new cell is bound when created
 * and filled in OnStarted, while a reused one does both at once through SetShopObjects. An item
 * owned for good cannot be pressed and hides its price.
 */
namespace bvx.zuvor;

/// <summary>A sticker set, a crown or a frame, with the prices of its shortest duration.</summary>
public sealed class ZuvorShopInventoryItemsCell : Component
{
    private static readonly long[] Durations = [1, 7, 30, ZuvorInventoryInterface.Permanent];

    [Bind] private Label m_itemName = null!, m_itemPrice = null!;
    [Bind] private ZuvorShopItemRank m_itemRank = null!;
    [Bind] private ZuvorShopSlotBadge m_slotBagde = null!;
    [Bind] private Node m_haveItem = null!, m_icon = null!;
    private List<ZuvorShopObject> m_shopObjectList = [];
    private ZuvorInventoryObject? m_inventoryObject;
    private ItemType m_itemType;
    private BVXButton button = null!;
    private Node? setIcon;

    /// <summary>
    /// The offers of one cell belong to one item, so the first speaks for them.
    /// </summary>
    private int ItemID => m_shopObjectList is [var first, ..] ? first.InventoryID : 0;

    /// <summary>Null when the shop bundle has no such cell.</summary>
    public static ZuvorShopInventoryItemsCell? CreateShopStickerCell(List<ZuvorShopObject> offers, Node parent, ItemType type)
    {
        var cell = Prefab.TryMake<ZuvorShopInventoryItemsCell>(ZuvorResources.SHOP_BUNDLE, "ShopInventoryItemsCell", parent);
        cell?.Bind(offers, type);
        return cell;
    }

    /// <summary>Shows another item, for a cell that has scrolled out of view.</summary>
    public void SetShopObjects(List<ZuvorShopObject> offers, ItemType type)
    {
        Bind(offers, type);
        Fill();
    }

    /// <summary>
    /// Stops at the first duration that yields a price: with offers for 7 and 30 days, day 1 gives
    /// an empty text and day 7 is shown. Offers paid through the store are left out, so an item
    /// with no others has an empty price.
    /// </summary>
    public void SetItemsPrice()
    {
        m_itemPrice.Text = "";
        foreach (long days in Durations)
        {
            m_itemPrice.Text = string.Join(" ", m_shopObjectList
                .Where(offer => (int)offer.UnitValue == days && offer.Currency != ShopCurrency.Iap)
                .Select(offer => ZuvorHelper.getTextMoneyWithIconAndColorWithKOrM(offer.TotalPrice, offer.Currency)));
            if (m_itemPrice.Text != "")
                return;
        }
    }

    protected override void OnCreated() => button = Node.Require<BVXButton>();

    protected override void OnStarted() => Fill();

    private void Bind(List<ZuvorShopObject> offers, ItemType type)
    {
        (m_shopObjectList, m_itemType) = (offers, type);
        // Crowns and frames are looked up in Fill instead; null drops the set of the item shown
        // before.
        m_inventoryObject = type == ItemType.Sticker ? ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(ItemID) : null;
    }

    /// <summary>
    /// Needs at least one offer, because the name and the rank read the first.
    /// </summary>
    private void Fill()
    {
        m_icon.DestroyChildren();
        // A sticker's icon hangs on the cell's own node, not on m_icon, so clearing m_icon's
        // children does not remove it.
        setIcon.OrNull()?.Destroy();
        m_slotBagde.Clear();
        bool isOwnedForGood;
        if (m_itemType == ItemType.Sticker)
        {
            setIcon = m_inventoryObject?.GetInventoryIcon();
            setIcon?.SetParent(Node);
            m_itemName.Text = m_inventoryObject?.InventoryName ?? m_shopObjectList[0].Name;
            // A set that the inventory manager does not know compares as null, so it counts as not
            // owned and stays open to buying.
            isOwnedForGood = m_inventoryObject?.GetTimeLeft() == ZuvorInventoryInterface.Permanent;
        }
        else
        {
            var item = ZuvorProfileItemData.GetProfileItemDataWithKey(ItemID);
            if (item != null && ZuvorResources.PROFILEITEM_BUNDLE.Load<Layout>(item.profileItemIconName) is { } icon)
            {
                icon.Instantiate(m_icon).Scale = new Vector2(1.5f);
                m_itemName.Text = item.profileItemName;
            }
            // The expiry is a text here, so it is matched against the permanent wording, and the
            // item must be owned too.
            isOwnedForGood = item is { profileItemIsHave: true, profileItemExpiredDate: ZuvorProfileItemData.PermanentText };
        }

        (button.Interactable, m_haveItem.Active) = (!isOwnedForGood, isOwnedForGood);
        // Each offer may add to the badge, which is why it was cleared above.
        m_shopObjectList.ForEach(m_slotBagde.InitInventoryShopBadge);
        m_itemRank.SetItemRank(m_shopObjectList[0].ShopItemType, ItemID);
        SetItemsPrice();
        m_itemPrice.Node.Parent!.Active = !isOwnedForGood;
    }

    private void OnClickStickerSlot()
    {
        // The dialog finds its offers by this id; a set without an inventory object falls back on
        // the offers' InventoryID.
        int id = m_itemType == ItemType.Sticker ? m_inventoryObject?.Id ?? ItemID : ItemID;
        if (ZuvorDialogBuyInventoryItems.CreateDailogBuyInventoryItems(id, m_itemType) is { } dialog)
            BVXPopUpController.GetInstance().add(dialog);
    }
}
