/*
 * Handles the presses of the mailbox scene: choosing, claiming, deleting and buying room. Handlers
 * change the local mails and send the request at once, without waiting for an answer, then redraw
 * through ReloadInboxDescription for one mail or ReloadInbox for the whole tab. The selected row
 * and CURRENTINDEX are shared with the other half of the class and must change together.
 */
namespace bvx.zuvor;

// What the player does with the mails of the current tab.
public sealed partial class ZuvorInboxScene
{
    public void OnClickTabNormal() => ShowTab(InboxType.InboxNormal);

    public void OnClickTabIAP() => ShowTab(InboxType.InboxIAP);

    public void OnClickInboxCell(ZuvorInboxCellTemplate cell)
    {
        // The old row loses its mark before the new one gets it; in the other order, pressing the
        // selected row again would leave it unmarked.
        m_currentSelectInbox?.SetDeselect();
        (m_currentSelectInbox, CURRENTINDEX) = (cell, cell.Index);
        cell.SetSelected();
        ReloadInboxDescription();
    }

    /// <summary>A press on the picture runs what its address asks for.</summary>
    public void OnClickImageInbox()
    {
        if (currentInbox is { } mail)
            MailLink.Follow(mail.InboxImageURL);
    }

    public void OnClickReceiveSingleItem()
    {
        // Stops when nothing is selected or the mail is already claimed, so a second press sends
        // no second request.
        if (currentInbox is not { InboxIsReceive: false } mail)
            return;
        ZuvorAnalytic.GetInstance()?.InboxClaimSingle(m_currentInboxType);
        mail.InboxIsReceive = true;
        GameState.Instance.zuvorAcceptInbox(mail.InboxID, false);
        // Redraws only the row's item marks, which keeps the list and the selection as they are.
        m_currentSelectInbox?.ReloadItemCell();
        ReloadInboxDescription();
    }

    public void OnClickDelete()
    {
        if (currentInbox is not { } mail || !DeleteInbox(mail))
            return;
        ZuvorAnalytic.GetInstance()?.InboxDeleteSingle(m_currentInboxType);
        // The row must go before ClearSelection, which sets CURRENTINDEX to -1.
        recyclerView.RemoveCellAt(CURRENTINDEX);
        ClearSelection();
        ReloadInboxDescription();
    }

    public void OnClickButtonDeleteAll()
    {
        ZuvorAnalytic.GetInstance()?.InboxDeleteAll(m_currentInboxType);
        if (Mails.Count == 0)
            return;
        // Walks a copy, because DeleteInbox takes mails out of the tab during the loop. Mails that
        // may not be deleted yet are passed over and stay.
        foreach (var mail in Mails.ToList())
            DeleteInbox(mail);
        ReloadInbox();
    }

    public void OnClickButtonReceiveItemAll()
    {
        ZuvorAnalytic.GetInstance()?.InboxClaimAll(m_currentInboxType);
        if (!CheckBlockClaimReceive(Mails))
            return;

        var claims = ClaimReceiveItemsAll.Instance;
        claims.OpneClaimReceiveItemAll(this);
        // The count comes first for two reasons: it fills TempItemsInBoxCount, which the next line
        // reads, and the loop below marks the waiting mails as received.
        claims.SetClaimReceiveCount(GetClaimReceiveCount(Mails));
        claims.SetItemsInboxCount(TempItemsInBoxCount);
        foreach (var mail in Mails.Where(mail => mail.IsWaiting))
        {
            // The claim tells the server that they are seen, so no see goes with it; the dots follow all the same.
            Inbox.See(mail);
            mail.InboxIsReceive = true;
            claims.AddReceiveItems(new ReceiveItems
            {
                treasureID = (int)mail.InboxMessageType,
                senderCode = mail.SenderCode,
                randomBox = mail.InboxIsHaveTreasureBoxOrTournamentReward,
            });
        }
        // One request covers the whole tab, unlike the single claim, which names its mail.
        GameState.Instance.zuvorAcceptInboxAll(m_currentInboxType, false);
        ReloadNotification();
        ReloadInbox();
    }

    public void OnClickBuyInbox()
    {
        ZuvorAnalytic.GetInstance()?.InboxBuySlot(Inbox.numInboxNormal);
        if (ZuvorBuySlotInboxPopup.CreateBuySlotInboxPopup() is { } buy)
            BVXPopUpController.GetInstance().add(buy);
    }

    public void OnClickButtonClose() => BVXSceneController.Go(BVXSceneController.LobbyScene);

    /// <summary>Marks the mail seen, once, and tells the server.</summary>
    public void MarkInboxIsSee(ZuvorInbox mail)
    {
        // The description calls this whenever it is redrawn; when See answers false, neither the
        // dots nor the server are bothered again.
        if (!Inbox.See(mail))
            return;
        ReloadNotification();
        GameState.Instance.SendRequestSeeInbox(mail.InboxID);
    }

    /// <summary>Deletes a mail that has been seen and, if it had items, claimed. False: it stays.</summary>
    public bool DeleteInbox(ZuvorInbox mail)
    {
        // Deleting all relies on this check to leave unfinished mails alone, and deleting one
        // relies on the answer to keep its row.
        if (!mail.CanDelete)
            return false;
        GameState.Instance.zuvorAcceptInbox(mail.InboxID, true);
        Inbox.removeInbox(mail);
        // The counter and the full sign concern the normal box only, so a mail of the other tab
        // leaves them unchanged.
        if (mail.InboxType != InboxType.InboxIAP)
        {
            ShowCounter();
            m_inboxFull.Active = Inbox.numInboxNormal >= Inbox.numMaxInbox;
        }
        return true;
    }

    private void ShowTab(InboxType type)
    {
        m_currentInboxType = type;
        ReloadInbox();
    }
}
