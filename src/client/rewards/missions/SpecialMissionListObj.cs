namespace bvx.zuvor;

/// <summary>A running mission board, as the lobby lists it.</summary>
public sealed record SpecialMissionListObj(
    int MissionID,
    string MissionName,
    int MissionResetType,
    int Totalmission,
    int CompleteMission,
    long MissionEnd,
    bool MissionRewardCanClaim,
    bool MissionBigRewardCanClaim)
{
    public bool HasRewardToClaim => MissionRewardCanClaim || MissionBigRewardCanClaim;
}
