/*
 * Shows one tab of mails as a list and the selected mail beside it. OnStarted picks the normal
 * tab, warns if the box is full and calls ReloadInbox, which rebuilds the list without a selection
 * and ends in ReloadInboxDescription. That method draws the selected mail, or the empty panel, and
 * marks the mail seen. The mails live in ZuvorInboxController; the scene keeps only the tab, the
 * index and the selected row, so an index is valid only for the current tab and list.
 */
namespace bvx.zuvor;

/// <summary>The mailbox: two tabs, a list of mails, and the selected one in full with its items.</summary>
public sealed partial class ZuvorInboxScene : Component
{
    public const float CellHeight = 82, CellSpacing = 3;

    [Bind] private Node m_noInbox = null!, m_noSelectInbox = null!, m_inboxFull = null!, m_description = null!;
    [Bind] private BVXButton m_buttonInboxNormal = null!, m_buttonInboxIAP = null!, m_buttonBuyInboxSlot = null!;
    [Bind] private Label m_textTitile = null!, m_textMessage = null!, m_textInboxNormal = null!;
    [Bind] private Image m_inboxImage = null!;
    [Bind] private Node m_inboxPicture = null!;
    [Bind] private ZuvorInboxItemController m_inboxItemObject = null!;
    [Bind] private Node m_notificationInboxNormal = null!, m_notificationInboxIAP = null!;
    [Bind] private RecyclerView recyclerView = null!;

    /// <summary>
    /// The row behind CURRENTINDEX, kept so that its marks can change without redrawing the list.
    /// It is null when the index is -1.
    /// </summary>
    private ZuvorInboxCellTemplate? m_currentSelectInbox;

    /// <summary>The index of the selected mail in the tab's list, or -1.</summary>
    public int CURRENTINDEX { get; private set; } = -1;

    public InboxType m_currentInboxType { get; private set; }

    /// <summary>
    /// Written by GetClaimReceiveCount, and current only right after that call.
    /// </summary>
    public int TempItemsInBoxCount { get; private set; }

    /// <summary>The selected mail, or none.</summary>
    public ZuvorInbox? currentInbox => CURRENTINDEX < 0 ? null : Inbox.GetInbox(m_currentInboxType, CURRENTINDEX);

    private static ZuvorInboxController Inbox => ZuvorInboxController.Instance;

    private IReadOnlyList<ZuvorInbox> Mails => Inbox.Tab(m_currentInboxType);

    /// <summary>Claimable mails not yet claimed; also counts, in <see cref="TempItemsInBoxCount"/>, their items beyond the first.</summary>
    public int GetClaimReceiveCount(IEnumerable<ZuvorInbox> mails)
    {
        var waiting = mails.Where(mail => mail.IsWaiting).ToList();
        // Mails with 1, 3 and 2 items add 0, 2 and 1, so the total is 3 while the method returns 3
        // mails. A mail without items is left out, as it would add -1.
        TempItemsInBoxCount = waiting.Where(mail => mail.inboxItems.Count > 1).Sum(mail => mail.inboxItems.Count - 1);
        return waiting.Count;
    }

    public static bool CheckBlockClaimReceive(IEnumerable<ZuvorInbox> mails) => mails.Any(mail => mail.IsWaiting);

    public void ReloadNotification()
    {
        m_notificationInboxNormal.Active = Inbox.numInboxNormal > 0;
        m_notificationInboxIAP.Active = Inbox.numInboxIAP > 0;
    }

    public void ReloadInbox()
    {
        ShowCounter();
        m_buttonInboxNormal.SetChosen(m_currentInboxType == InboxType.InboxNormal);
        m_buttonInboxIAP.SetChosen(m_currentInboxType == InboxType.InboxIAP);
        // Must come before the list is built: RenderCell compares rows with CURRENTINDEX, and an
        // old index would mark a row of the new list as selected.
        ClearSelection();
        m_noInbox.Active = Mails.Count == 0;
        // The second callback unbinds a row through ClearCell, so it keeps neither its mail nor
        // its press handler. An empty tab removes the rows instead.
        if (Mails.Count > 0)
            recyclerView.Init(Mails.Count, CellHeight, CellSpacing, RenderCell, node => node.Require<ZuvorInboxCellTemplate>().ClearCell());
        else
            recyclerView.DestroyContent();
        ReloadInboxDescription();
    }

    public void ReloadInboxDescription()
    {
        ShowCounter();
        var mail = currentInbox;
        m_noSelectInbox.Active = mail is null;
        m_description.Active = mail is not null;
        if (mail is null)
            return;

        m_textTitile.Text = mail.InboxTitle;
        // A picture address decides the layout: with one, the picture takes the place of both the
        // message and the items.
        bool hasPicture = mail.InboxImageURL != "";
        m_inboxPicture.Active = hasPicture;
        m_textMessage.Node.Active = !hasPicture;
        if (hasPicture)
        {
            m_inboxItemObject.SetItIsImage();
            LoadImageInbox(mail.InboxImageURL);
        }
        else
        {
            m_textMessage.Text = mail.InboxMessage;
            m_inboxItemObject.SetInboxItem(mail);
        }
        // Being shown is what makes a mail seen. Redraws after a claim come here too, and
        // MarkInboxIsSee sorts out the repeats.
        MarkInboxIsSee(mail);
    }

    public void LoadImageInbox(string address)
    {
        // Takes the last mail's picture away first, so it does not stand under the new title while
        // the new one loads.
        m_inboxImage.Sprite = null;
        BVXHelper.LoadImage(address, m_inboxImage, null);
    }

    protected override void OnStarted()
    {
        m_currentInboxType = InboxType.InboxNormal;
        m_inboxFull.Active = false;
        // Reaching the limit already counts as full: 50 mails with room for 50 show the sign and
        // the popup, 49 do not.
        if (Inbox.numInboxNormal >= Inbox.numMaxInbox)
        {
            ZuvorAnalytic.GetInstance()?.InboxFull();
            m_inboxFull.Active = true;
            if (ZuvorInboxFullPopUp.InboxFullPopUp() is { } full)
                BVXPopUpController.GetInstance().add(full);
        }
        // The buy button goes away once the room has reached the most that can be bought.
        m_buttonBuyInboxSlot.Node.Active = Inbox.numMaxInbox < Inbox.numMaxCanBuyInbox;
        ReloadNotification();
        ReloadInbox();
    }

    /// <summary>
    /// Reads the tab and the selection when a row is drawn, not when the list is built, so a row
    /// drawn later still gets the right mark.
    /// </summary>
    private void RenderCell(int index, Node cell) =>
        cell.Require<ZuvorInboxCellTemplate>().SetInboxCell(m_currentInboxType, index, CURRENTINDEX, OnClickInboxCell);

    private void ShowCounter() => m_textInboxNormal.Text = $"{Inbox.zuvorInboxNormal.Count}/{Inbox.numMaxInbox}";

    /// <summary>
    /// Row and index are reset together, after which currentInbox is null.
    /// </summary>
    private void ClearSelection()
    {
        m_currentSelectInbox?.SetDeselect();
        (m_currentSelectInbox, CURRENTINDEX) = (null, -1);
    }
}
