namespace bvx.zuvor;

// The day's shared chest, and a friend's claim of it.
public partial class GameState
{
    public void requestAttempShareChest()
    {
        AttributionController.Instance.AFShareTreasure();
        _Packet.SendRequestAttempShareChest();
    }

    public void recvResponseClaimDeepLink(ClaimErrorType errorType, long rewardChip) =>
        ZuvorClaimScene.m_singleton?.onReceiveClaimReward(errorType, rewardChip);
}
