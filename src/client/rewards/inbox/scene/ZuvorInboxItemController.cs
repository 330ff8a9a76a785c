/*
 * Switches the item panel between a mail without items, a picture mail and a mail with items. The
 * first two offer only the delete button. With items, InboxIsReceive decides between claim and
 * delete, except for MessageTypeItemExpire, whose items are shown with delete alone.
 */
namespace bvx.zuvor;

/// <summary>The items of the selected mail, with its claim and delete buttons.</summary>
public sealed class ZuvorInboxItemController : Component
{
    [Bind] private Node m_content = null!, m_iconReceivedItem = null!, m_items = null!;
    [Bind] private BVXButton m_buttonClaim = null!, m_buttonDelete = null!;
    [Bind] private Label m_textReceiveItem = null!;

    public void SetInboxItem(ZuvorInbox mail)
    {
        (m_buttonClaim.Node.Active, m_buttonDelete.Node.Active, m_textReceiveItem.Node.Active) = (false, true, false);
        m_iconReceivedItem.Active = false;
        if (mail.inboxItems.Count == 0)
        {
            m_items.Active = false;
            return;
        }

        m_items.Active = true;
        // The same panel serves one mail after another, so the last mail's cells must go before
        // new ones are added.
        m_content.DestroyChildren();
        if (mail.InboxMessageType != InboxMessageType.MessageTypeItemExpire)
        {
            m_textReceiveItem.Node.Active = true;
            // Claim and delete are never shown together here: items must be claimed before their
            // mail can go.
            m_buttonDelete.Node.Active = mail.InboxIsReceive;
            m_buttonClaim.Node.Active = !mail.InboxIsReceive;
            m_iconReceivedItem.Active = mail.InboxIsReceive;
        }
        foreach (var item in mail.inboxItems)
            ZuvorInboxItemCell.CreateInboxItemCell(m_content, item, isSponsor: false);
    }

    /// <summary>A picture mail: no items, and it may go once seen.</summary>
    public void SetItIsImage()
    {
        (m_buttonClaim.Node.Active, m_buttonDelete.Node.Active, m_textReceiveItem.Node.Active) = (false, true, false);
        m_items.Active = false;
    }
}
