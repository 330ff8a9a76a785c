namespace bvx.zuvor;

/// <summary>One item of a mail.</summary>
public sealed class ZuvorInboxItemCell : Component
{
    [Bind] private Node m_icon = null!;
    [Bind] private Label m_textValue = null!;

    public ZuvorItem? m_inboxItem { get; private set; }

    public static ZuvorInboxItemCell CreateInboxItemCell(Node parent, ZuvorItem item)
    {
        var cell = Prefab.Make<ZuvorInboxItemCell>(ZuvorResources.INBOX_ITEM_CELL, parent);
        cell.m_inboxItem = item;
        return cell;
    }

    protected override void OnStarted() => m_inboxItem?.SetItemTo(m_icon, m_textValue);
}
