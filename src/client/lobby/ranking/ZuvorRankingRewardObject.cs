/*
 * Describes one reward tier and derives from its fields the ranking code under which
 * ZuvorRankingController files it, so its board, sub-title and period must match those of the
 * menus exactly.
 */
namespace bvx.zuvor;

/// <summary>What the ranks from <paramref name="RankingLowerRank"/>, the best, to <paramref name="RankingUpperRank"/> win.</summary>
/// <param name="m_rankingDuration">1 daily, 2 weekly, 3 monthly.</param>
public sealed record ZuvorRankingRewardObject(
    int RewardID, string RewardName, int RankingLowerRank, int RankingUpperRank, RankingType m_rankingType,
    RankingGameMode m_rankingGameMode, string RankingSubTitleValue, int m_rankingDuration,
    IReadOnlyList<ZuvorTreasureItemObject> RankingTreasureItemObject)
{
    public string RankingCode => new RankingCode(m_rankingType, m_rankingGameMode, RankingSubTitleValue, Duration).fullCode;

    /// <summary>
    /// Period 2 is index 1, weekly; a number outside 1 to 3 adds no period to the code.
    /// </summary>
    private string Duration => ZuvorRankingController.Durations.ElementAtOrDefault(m_rankingDuration - 1) ?? "";
}

public readonly record struct ZuvorTreasureItemObject(
    string treasureName, ItemType treasureItemType, int treasureInventoryKey, long treasureUnitValue);
