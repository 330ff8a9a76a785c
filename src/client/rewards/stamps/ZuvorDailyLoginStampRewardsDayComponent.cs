namespace bvx.zuvor;

/// <summary>The pictures of the stamps' rewards: currencies by size, and items by the day that gives them.</summary>
public sealed class ZuvorDailyLoginStampRewardsDayComponent : Component
{
    public enum RewardType { Ads, Chip, Gold, Ticket, Jigsaw, InventoryItem, ProfileItem }

    [Bind] public Sprite[] chipImages = [], goldImages = [], ticketImages = [];

    /// <summary>Pictures of item rewards, each for a day, and of the big prize.</summary>
    public IEnumerable<PrizeSpritePerDay> prizesSprite => Node.GetAllInChildren<PrizeSpritePerDay>().Where(prize => !prize.isBigPrize);

    public IEnumerable<PrizeSpritePerDay> bigPrizesSprite => Node.GetAllInChildren<PrizeSpritePerDay>().Where(prize => prize.isBigPrize);

    /// <summary>A currency's picture by its size from 1, or the day's picture of an item; else the first chips.</summary>
    public Sprite? FindSpriteReward(RewardType type, int value, int day) => type switch
    {
        RewardType.Chip => chipImages.ElementAtOrDefault(value - 1),
        RewardType.Gold => goldImages.ElementAtOrDefault(value - 1),
        RewardType.Ticket => ticketImages.ElementAtOrDefault(value - 1),
        _ => prizesSprite.FirstOrDefault(prize => prize.day == day && prize.rewardType == type && prize.id == value)?.sprite,
    } ?? chipImages.FirstOrDefault();

    /// <summary>A big prize's picture: the largest of a currency, or the one listed for the item.</summary>
    public Sprite? FindBigPrizeSprite(RewardType type, int id) => type switch
    {
        RewardType.Chip => chipImages.ElementAtOrDefault(2),
        RewardType.Gold => goldImages.ElementAtOrDefault(2),
        RewardType.Ticket => ticketImages.ElementAtOrDefault(2),
        _ => bigPrizesSprite.FirstOrDefault(prize => prize.rewardType == type && prize.id == id)?.sprite,
    };
}
