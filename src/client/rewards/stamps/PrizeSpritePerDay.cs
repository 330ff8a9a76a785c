namespace bvx.zuvor;

/// <summary>The picture of one item reward, set in the layout.</summary>
public sealed class PrizeSpritePerDay : Component
{
    public int day;
    public bool isBigPrize;
    public ZuvorDailyLoginStampRewardsDayComponent.RewardType rewardType;
    public int id;
    public Sprite? sprite;
}
