namespace Zuvor.Client.Tests;

/// <summary>The daily rewards' requests, which no journey shows byte by byte.</summary>
public sealed class RewardMessageTests
{
    [Fact]
    public void The_daily_rewards_requests_carry_their_layouts_fields_and_no_more()
    {
        using var wire = new Wire();
        var packet = wire.Packet;
        (Action send, PacketId id, string fields)[] cases =
        [
            (packet.SendZuvorChooseDailyReward, PacketId.CS_ZUVOR_CHOOSE_DAILY_REWARD, ""),
            (packet.SendRequestClaimDailyReward, PacketId.CS_REQUEST_CLAIM_DAILY_REWARD, ""),
            (packet.SendRequestDailyRewardVideoFinish, PacketId.CS_REQUEST_DAILY_REWARD_VIDEO_FINISH, ""),
            (packet.SendRequestDailyRewardBuyIAP, PacketId.CS_REQUEST_DAILY_REWARD_BUY_IAP, ""),
            (() => packet.SendRequestStampDailyLogin(isRecover: true), PacketId.CS_REQUEST_STAMP_DAILY_LOGIN, "01"),
            (packet.SendRequestDailyLoginStampBigPrize, PacketId.CS_REQUEST_DAILY_LOGIN_STAMP_BIGPRIZE, ""),
            (() => packet.SendRequestClaimDailyLoginStampAdsReward(5_000_000_000), PacketId.CS_REQUEST_CLAIM_DAILY_LOGIN_STAMP_ADS_REWARD, "u64:5000000000"),
            (packet.SendCheckCanPlaySpecialDayEvent, PacketId.CS_REQUEST_CHECK_CAN_PLAY_SPECIAL_DAY_EVENT, ""),
            (packet.SendRequestClaimSpecialDayEventReward, PacketId.CS_REQUEST_CLAIM_SPECIAL_DAY_EVENT_REWARD, ""),
            (packet.SendRequestDailyAbsorbChip, PacketId.CS_REQUEST_DAILY_ABSORB_CHIP, ""),
            (packet.SendRequestVideoAdsCondition, PacketId.CS_REQUEST_VIDEO_ADS_CONDITION, ""),
            (packet.SendRequestPlayVideoAdsFinish, PacketId.CS_WATCH_VIDEO_ADS_FINISH, ""),
            (packet.SendRequestAttempShareChest, PacketId.CS_REQUEST_SHARE_CHEST, ""),
        ];

        wire.AssertEachSends(cases);
    }
}
