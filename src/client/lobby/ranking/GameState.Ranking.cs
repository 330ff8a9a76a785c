namespace bvx.zuvor;

public partial class GameState
{
    /// <summary>The claim has no answer of its own: the reward comes as any other grant does.</summary>
    public void SendRequestReceiveRankingReward(string rankingCode)
    {
        ZuvorRankingController.Instance.ClaimUserRankingReward(rankingCode);
        _Packet.SendRequestReceiveRankingReward(rankingCode);
        AttributionController.Instance.AFClaimRankingReward(rankingCode);
    }
}
