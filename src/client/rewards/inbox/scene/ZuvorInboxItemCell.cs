namespace bvx.zuvor;

/// <summary>One item of a mail, or of a sponsor's mission: a sponsor's shows its amount beside the currency's icon.</summary>
public sealed class ZuvorInboxItemCell : Component
{
    private const int OtherIcon = 3;

    [Bind] private Node m_icon = null!;
    [Bind] private Label m_textValue = null!;
    /// <summary>A sponsor cell's pictures: chips, gold, tickets, anything else.</summary>
    public Sprite[] m_iconSprite = [];

    private bool m_isSponsor;

    public ZuvorItem? m_inboxItem { get; private set; }

    public static ZuvorInboxItemCell CreateInboxItemCell(Node parent, ZuvorItem item, bool isSponsor)
    {
        var cell = Prefab.Make<ZuvorInboxItemCell>(isSponsor ? ZuvorResources.SPONSOR_REWARD_CELL : ZuvorResources.INBOX_ITEM_CELL, parent);
        (cell.m_inboxItem, cell.m_isSponsor) = (item, isSponsor);
        return cell;
    }

    /// <summary>The sponsor cell's picture for a kind of item: chips, gold, tickets, or anything else.</summary>
    public static int SponsorIconOf(ItemType type) => type switch
    {
        ItemType.Chip => 0,
        ItemType.Gold => 1,
        ItemType.Ticket => 2,
        _ => OtherIcon,
    };

    protected override void OnStarted()
    {
        m_textValue.Text = "";
        if (m_inboxItem is not { } item)
            return;
        if (!m_isSponsor)
        {
            item.SetItemTo(m_icon, m_textValue);
            return;
        }
        m_textValue.Text = ZuvorHelper.getTextMoney(item.ItemValue);
        m_icon.Get<Image>()?.Sprite = m_iconSprite.ElementAtOrDefault(SponsorIconOf(item.ItemType));
    }
}
