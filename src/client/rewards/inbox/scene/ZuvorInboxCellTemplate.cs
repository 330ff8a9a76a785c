/*
 * Draws one mail in a reusable list row and hands presses to the callback it was given.
 * SetInboxCell binds the row to a mail and ends in ReloadItemCell, which the scene also calls
 * alone after a claim. ClearCell unbinds the row, and a press on an unbound row does nothing.
 */
namespace bvx.zuvor;

/// <summary>A mail in the list: its kind, its title, how long it has left, and whether its items wait.</summary>
public sealed class ZuvorInboxCellTemplate : Component
{
    [Bind] private Label m_textTitle = null!, m_textExpireDate = null!;
    [Bind] private Node m_receiveItem = null!, m_alreadyReceiveItem = null!, m_tempInbox = null!, m_tempInboxIcon = null!;
    [Bind] private Node m_readState = null!, m_selectState = null!;
    [Bind] private List<Node> m_inboxType = [];

    private Action<ZuvorInboxCellTemplate>? m_action;

    public ZuvorInbox? m_zuvorInbox { get; private set; }

    public int Index { get; private set; } = -1;

    public void SetInboxCell(InboxType tab, int index, int selectedIndex, Action<ZuvorInboxCellTemplate> action)
    {
        Node.Active = true;
        (Index, m_action) = (index, action);
        if ((m_zuvorInbox = ZuvorInboxController.Instance.GetInbox(tab, index)) is not { } mail)
            return;
        m_textTitle.Text = mail.InboxTitle;
        BVXHelper.ShowTimeLeft(m_textExpireDate, () => mail.InboxExpire);
        (m_receiveItem.Active, m_alreadyReceiveItem.Active) = (false, false);
        m_tempInbox.Active = m_tempInboxIcon.Active = mail.InboxIsTemp;
        m_readState.Active = mail.InboxIsSee;
        // A reused row may still show the last mail's kind, and ReloadItemCell only turns an icon
        // on.
        m_inboxType.ForEach(icon => icon.Active = false);
        m_selectState.Active = index == selectedIndex;
        ReloadItemCell();
    }

    public void ReloadItemCell()
    {
        if (m_zuvorInbox is not { } mail)
            return;
        // The kind's number is the position in the icon list: 2 lights the third icon, and a
        // number past the end lights none.
        m_inboxType.ElementAtOrDefault((int)mail.InboxMessageType)?.Active = true;
        if (!mail.IsClaimable)
            return;
        m_receiveItem.Active = !mail.InboxIsReceive;
        m_alreadyReceiveItem.Active = mail.InboxIsReceive;
    }

    public void OnClickInboxCell()
    {
        if (m_zuvorInbox != null)
            m_action?.Invoke(this);
    }

    /// <summary>
    /// Selecting a mail also marks it seen, so the read mark is set here without redrawing the row.
    /// </summary>
    public void SetSelected() => m_readState.Active = m_selectState.Active = true;

    public void SetDeselect() => m_selectState.Active = false;

    public void ClearCell()
    {
        Node.Active = false;
        (m_zuvorInbox, Index, m_action) = (null, -1, null);
    }
}
