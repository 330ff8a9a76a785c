namespace bvx.zuvor;

/// <summary>One mission of the open board. The client sets the claimed flags as it sends a claim.</summary>
public sealed class ZuvorUserSpecialMissionObject
{
    public const string DefaultCell = "MissionSlot_Nomal";

    public int MissionNumber { get; init; }
    public string CellPrefabName { get; init; } = DefaultCell;
    public int MissionID { get; init; }
    public string MissionName { get; init; } = "";
    public int MissionRequirement { get; init; }
    public bool IsUnlockBigPrize { get; set; }
    public bool IsHaveReloadSpeciaMission { get; init; }
    public int ReloadSpecialMission { get; init; }
    public int MissionProgress { get; init; }
    public bool IsFinish { get; init; }
    public bool IsClaimRewardPrize { get; set; }
    public bool IsClaimRewardBigPrize { get; set; }
    public bool IsUnlockMission { get; init; }
    public bool IsSpecialMission { get; init; }
    public string MissionRewardURL { get; init; } = "";
    public string MissionBigRewardURL { get; init; } = "";

    /// <summary>Items in the reward; with one, its amount is shown as text.</summary>
    public int RewardPrizeLen { get; init; } = 1;
    public int RewardBigPrizeLen { get; init; } = 1;
    public int TotalMissionNum { get; init; }

    /// <summary>The numbering cycle: mission 11 of a cycle of 10 shows as 1.</summary>
    public int LastMissionNum { get; init; }
    public ZuvorItem? MissionRewardPrize { get; init; }
    public ZuvorItem? MissionRewardBigPrize { get; init; }

    /// <summary>The number that the board shows.</summary>
    public int ShownNumber => LastMissionNum > 0 && MissionNumber % LastMissionNum is var shown and not 0 ? shown : TotalMissionNum;

    public bool CanClaimPrize => IsFinish && !IsClaimRewardPrize;

    public bool CanClaimBigPrize => IsFinish && !IsSpecialMission && IsUnlockBigPrize && !IsClaimRewardBigPrize;
}
