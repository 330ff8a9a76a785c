namespace bvx.zuvor;

// Loading the mailbox page by page, strictly one page after another, with a watchdog that returns to the lobby.
public sealed partial class ZuvorInboxController
{
    private const float PageSpacing = 0.02f;
    private const float WatchdogStep = 10;

    private bool isStale;

    /// <summary>The number of mails that the server announced for this load.</summary>
    public int NumMailInboxAll { get; set; }

    /// <summary>The offset of the next page asked for.</summary>
    public int TempLoadMailInboxCount { get; private set; }

    /// <summary>Mails merged from pages, less those deleted.</summary>
    public int TempMailInboxCount { get; private set; }

    /// <summary>The last page asked for has come.</summary>
    public bool TempLoadMailInbox { get; set; }

    public bool startLoadInboxData { get; set; }

    /// <summary>How long the watchdog waits: ten seconds more at every load of the run.</summary>
    public float delayTimeLoadInbox { get; private set; }

    /// <summary>The server counts new mail: what is held may be out of date, so the next opening loads it all again.</summary>
    public void MarkStale() => isStale = true;

    public IEnumerator TempLoadMailInboxAll()
    {
        if (startLoadInboxData)
            yield break;
        if (isStale)
            ClearZuvorInbox();

        int held = normal.Count + iap.Count, pages, offset;
        if (held == 0)
        {
            startLoadInboxData = true;
            pages = (int)MathF.Ceiling(NumMailInboxAll / (float)PageSize);
            offset = 0;
            GameState.Instance.CheckLoadUserInboxs();
            if (pages == 0)
            {
                yield return RequestPage(0);
                yield break;
            }
            pages++;
        }
        else if (held >= NumMailInboxAll)
        {
            GameState.Instance.ChangeSceneInboxScene();
            yield break;
        }
        else
        {
            startLoadInboxData = true;
            pages = (int)MathF.Ceiling((NumMailInboxAll - held) / (float)PageSize) + 1;
            // The first page overlaps the last two mails held.
            offset = Math.Clamp(held - 2, 0, 999999);
            GameState.Instance.CheckLoadUserInboxs();
        }

        for (int i = 0; i < pages; i++, offset += PageSize)
        {
            yield return RequestPage(offset);
            if (!startLoadInboxData)
                yield break;
        }
        // Mails may have come or gone on the server meanwhile: what arrived is the mailbox.
        GameState.Instance.ChangeSceneInboxScene();
    }

    public IEnumerator CheckLoadUserInboxs()
    {
        delayTimeLoadInbox += WatchdogStep;
        yield return Wait.Seconds(delayTimeLoadInbox);
        if (!startLoadInboxData)
            yield break;
        var retry = new BVXSelector(ReLoadLobbyScene);
        BVXPopUpController.GetInstance().swap(
            new ZuvorSimplePopUpConfirm("แจ้งเตือน", "เกิดข้อผิดพลาดในการดึงข้อมูล\nกรุณาลองใหม่อีกครั้ง", retry, retry).simpleDialogPopup);
    }

    /// <summary>Merges a page. A mail already held is skipped; only the mails merged count as unseen.</summary>
    public void MergePage(List<ZuvorInbox> normalMails, List<ZuvorInbox> iapMails)
    {
        foreach (var mail in normalMails.Concat(iapMails).Where(mail => !received.Contains(mail.InboxID)))
        {
            (mail.InboxType == InboxType.InboxIAP ? iap : normal).Add(mail);
            received.Add(mail.InboxID);
            TempMailInboxCount++;
            if (mail.InboxIsSee)
                continue;
            if (mail.InboxType == InboxType.InboxIAP)
                numInboxIAP++;
            else
                numInboxNormal++;
        }

        TempLoadMailInbox = true;
        if (startLoadInboxData && TempMailInboxCount == NumMailInboxAll)
            GameState.Instance.ChangeSceneInboxScene();
    }

    public void ReLoadLobbyScene()
    {
        startLoadInboxData = false;
        GameState.Instance.ReLoadLobbyScene();
    }

    private IEnumerator RequestPage(int offset)
    {
        yield return Wait.Seconds(PageSpacing);
        TempLoadMailInboxCount = offset;
        GameState.Instance.SendRequestMailInboxByCount(offset);
        yield return Wait.Until(() => TempLoadMailInbox || !startLoadInboxData);
    }
}
