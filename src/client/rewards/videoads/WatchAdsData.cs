namespace bvx.zuvor;

/// <summary>A player's record of ads watched for an item or a deal. Nothing fills it yet beyond its defaults.</summary>
public sealed record WatchAdsData
{
    public bool complete { get; init; }
    public int userID { get; init; }
    public int itemId { get; init; }
    public int targetDealID { get; init; }
    public int limitNumber { get; init; }
    public int watchAmount { get; init; }
    public bool RowsNull { get; init; }
    public bool giftItemReward { get; init; }
    public DateTime StampDateTime { get; init; }
    public bool ResetDayPss { get; init; }
}
