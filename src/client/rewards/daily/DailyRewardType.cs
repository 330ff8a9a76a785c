namespace bvx.zuvor;

/// <summary>What the daily reward offers next. One byte on the wire.</summary>
public enum DailyRewardType { NONE, ChoseDailyReward, InviteVideoAds, InvitePayment, FinishDaily }
