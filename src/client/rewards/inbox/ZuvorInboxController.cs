namespace bvx.zuvor;

/// <summary>
/// The user's mailbox, held for the run once loaded: a page of ten at a time, from two mails before the end of what is held,
/// so that a second opening fetches only what is new.
/// </summary>
public sealed partial class ZuvorInboxController : IAccountRecord
{
    public const int PageSize = 10;

    private readonly List<ZuvorInbox> normal = [], iap = [];
    private readonly List<int> received = [];

    public static ZuvorInboxController Instance => Singleton.Get<ZuvorInboxController>();

    public IReadOnlyList<ZuvorInbox> zuvorInboxNormal => normal;
    public IReadOnlyList<ZuvorInbox> zuvorInboxIAP => iap;

    /// <summary>The id of every mail merged from a page, in merge order.</summary>
    public IReadOnlyList<int> TmepInboxCount => received;

    /// <summary>Unseen mails of the normal tab: its dot, and whether the mailbox is full.</summary>
    public int numInboxNormal { get; set; }

    public int numInboxIAP { get; set; }

    /// <summary>Unseen mails as the server last told: the lobby's dot.</summary>
    public int numInboxALL { get; set; }

    /// <summary>The mailbox's size, for normal mails.</summary>
    public int numMaxInbox { get; set; }

    /// <summary>The largest size that can be bought.</summary>
    public int numMaxCanBuyInbox { get; set; }

    public static ZuvorInboxController GetInstance() => Instance;

    /// <summary>The mail at an index of a tab's list.</summary>
    public ZuvorInbox? GetInbox(InboxType type, int index) => Tab(type).ElementAtOrDefault(index);

    public IReadOnlyList<ZuvorInbox> Tab(InboxType type) => type == InboxType.InboxIAP ? iap : normal;

    /// <summary>Marks a mail seen, and counts it off its tab's dot and the lobby's. False: it was seen already.</summary>
    public bool See(ZuvorInbox mail)
    {
        if (mail.InboxIsSee)
            return false;
        mail.InboxIsSee = true;
        if (mail.InboxType == InboxType.InboxIAP)
            numInboxIAP--;
        else
            numInboxNormal--;
        numInboxALL = Math.Max(0, numInboxALL - 1);
        return true;
    }

    public void removeInbox(ZuvorInbox mail)
    {
        if ((mail.InboxType == InboxType.InboxIAP ? iap : normal).Remove(mail))
            TempMailInboxCount--;
    }

    /// <summary>Forgets every mail held and any load under way: the next opening loads from the first mail.</summary>
    public void ClearZuvorInbox()
    {
        normal.Clear();
        iap.Clear();
        received.Clear();
        (numInboxNormal, numInboxIAP) = (0, 0);
        (TempLoadMailInboxCount, TempMailInboxCount) = (0, 0);
        (startLoadInboxData, TempLoadMailInbox, isStale) = (false, false, false);
    }

    void IAccountRecord.ForgetLogin(bool isAnotherAccount) => ClearZuvorInbox();

    /// <summary>Full load order, normal tab: temporary, then unseen, then unclaimed, then soonest to expire.</summary>
    public static int CompareNormal(ZuvorInbox x, ZuvorInbox y) => FirstNonZero(
        y.InboxIsTemp.CompareTo(x.InboxIsTemp), x.InboxIsSee.CompareTo(y.InboxIsSee), CompareClaims(x, y),
        x.InboxExpire.CompareTo(y.InboxExpire));

    public static int CompareIAP(ZuvorInbox x, ZuvorInbox y) =>
        FirstNonZero(x.InboxIsSee.CompareTo(y.InboxIsSee), CompareClaims(x, y), x.InboxID.CompareTo(y.InboxID));

    /// <summary>Replaces both lists with a whole mailbox.</summary>
    public void SetAll(List<ZuvorInbox> normalMails, List<ZuvorInbox> iapMails)
    {
        ClearZuvorInbox();
        normalMails.Sort(CompareNormal);
        iapMails.Sort(CompareIAP);
        normal.AddRange(normalMails);
        iap.AddRange(iapMails);
        received.AddRange(normal.Concat(iap).Select(mail => mail.InboxID));
        TempMailInboxCount = received.Count;
    }

    private static int CompareClaims(ZuvorInbox x, ZuvorInbox y)
    {
        if (x.IsClaimable && y.IsClaimable)
            return x.InboxIsReceive.CompareTo(y.InboxIsReceive);
        return x.IsClaimable && !x.InboxIsReceive ? -1 : 0;
    }

    private static int FirstNonZero(params int[] comparisons) => comparisons.FirstOrDefault(comparison => comparison != 0);
}
