namespace bvx.zuvor;

/// <summary>One mail of the mailbox.</summary>
public sealed class ZuvorInbox(
    int inboxID, string inboxTitle, string inboxMessage, InboxType inboxType, InboxMessageType inboxMessageType, string inboxImageURL,
    bool isSee, bool isReceive, bool isTemp, long expire, int senderCode, long receiveTime)
{
    private readonly List<ZuvorItem> items = [];

    public int InboxID => inboxID;
    public string InboxTitle => inboxTitle;
    public string InboxMessage => inboxMessage;
    public InboxType InboxType => inboxType;
    public InboxMessageType InboxMessageType => inboxMessageType;

    /// <summary>Empty for a text mail. What follows a "?" is the action of a press on the picture.</summary>
    public string InboxImageURL => inboxImageURL;

    public bool InboxIsSee { get; set; } = isSee;
    public bool InboxIsReceive { get; set; } = isReceive;
    public bool InboxIsTemp => isTemp;
    public long InboxExpire => expire;

    /// <summary>Who sent it, or why: the claim-all summary groups and names rewards by it.</summary>
    public int SenderCode => senderCode;

    public long InboxReceiveTime => receiveTime;
    public IReadOnlyList<ZuvorItem> inboxItems => items;
    public bool InboxIsHaveTreasureBoxOrTournamentReward { get; private set; }

    /// <summary>Gifts and claims are the mails whose items are claimed.</summary>
    public bool IsClaimable => InboxMessageType is InboxMessageType.MessageTypeGift or InboxMessageType.MessageTypeClaim;

    public bool IsWaiting => IsClaimable && !InboxIsReceive;

    /// <summary>Seen, and claimed if it has anything to claim.</summary>
    public bool CanDelete => InboxIsSee && (!IsClaimable || InboxIsReceive);

    public void AddZuvorInboxItem(int id, ItemType type, long value)
    {
        items.Add(new ZuvorItem(id, type, value));
        if (type is ItemType.TreasureBox or ItemType.TournamentReward)
            InboxIsHaveTreasureBoxOrTournamentReward = true;
    }
}
