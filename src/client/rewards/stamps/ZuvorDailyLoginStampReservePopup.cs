namespace bvx.zuvor;

/// <summary>A reward held in reserve by the stamp, shown after the others.</summary>
public sealed class ZuvorDailyLoginStampReservePopup : ZuvorDailyLoginStampPopup
{
    public static ZuvorDailyLoginStampReservePopup? CreateReceivePopup(ZuvorDailyLoginStampManager.DailyLoginItemReward reward) =>
        Make<ZuvorDailyLoginStampReservePopup>("DailyLoginStampReservePopup", reward, isBigPrize: false);
}
