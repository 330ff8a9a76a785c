namespace bvx.zuvor;

/// <summary>An offer of gold, chips or tickets. A cell that scrolls out of view is bound to another offer.</summary>
public sealed class ZuvorShopCell : Component
{
    [Bind] private Image m_itemIcon = null!;
    [Bind] private Label m_itemName = null!, m_itemPrice = null!;
    [Bind] private ZuvorShopSlotBadge m_slotBagde = null!;
    private ZuvorShopObject? m_shopObject;

    /// <summary>Null when the shop bundle has no such cell.</summary>
    public static ZuvorShopCell? CreateShopCell(ZuvorShopObject offer, Node parent)
    {
        var cell = Prefab.TryMake<ZuvorShopCell>(ZuvorResources.SHOP_BUNDLE, "SlotShopCell", parent);
        cell?.m_shopObject = offer;
        return cell;
    }

    public void SetShopObject(ZuvorShopObject offer)
    {
        m_shopObject = offer;
        Initialize();
    }

    public void Initialize()
    {
        if (m_shopObject is not { } offer)
            return;
        m_itemIcon.Sprite = offer.ShopIconSprite;
        m_itemName.Text = offer.Name;
        m_slotBagde.InitBadge(offer);
        m_itemPrice.Text = ShopPrice.Of(offer.Currency, offer.TotalPrice);
    }

    protected override void OnStarted() => Initialize();

    private void OnClickShopCell()
    {
        if (m_shopObject != null)
            ZuvorShopManager.Instance.MakeShopOrder(m_shopObject);
    }
}
