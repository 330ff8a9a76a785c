namespace bvx.zuvor;

/// <summary>The server's answer to a stamp, a recover or the big prize, less the items it grants.</summary>
public sealed record StampAnswer(
    bool IsBigPrize, bool IsStampedToday, int StampProgress, long Chip, long BonusPercent, int Gold, int Ticket, int Jigsaw,
    string RecoverType, long RecoverAmount, int UsedRecover);
