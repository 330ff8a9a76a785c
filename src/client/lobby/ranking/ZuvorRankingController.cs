/*
 * Holds the ranking catalogue in memory: boards split into plain ones and halls of fame, and
 * reward tiers grouped by full ranking code. A new catalogue must call ClearRankingListAndReward
 * before the two Add methods, which only append. Tiers are then looked up by the code of a board,
 * sub-menu and period.
 */
namespace bvx.zuvor;

/// <summary>Everything about rankings that lasts for the run: the boards, their rewards, and what the user may claim.</summary>
public partial class ZuvorRankingController
{
    public const string RankingDurationDaily = "daily", RankingDurationWeekly = "weekly", RankingDurationMonthly = "monthly";

    private readonly Dictionary<string, List<ZuvorRankingRewardObject>> m_zuvorRewardDict = [];

    public static IReadOnlyList<string> Durations { get; } = [RankingDurationDaily, RankingDurationWeekly, RankingDurationMonthly];

    public static ZuvorRankingController Instance => Singleton.Get<ZuvorRankingController>();

    /// <summary>The board whose rows the ranking scene has shown last.</summary>
    public RankingCode CurrentRankingCode { get; set; }

    public List<ZuvorRankingListObject> RankingLists { get; } = [];

    public List<ZuvorRankingListObject> HallOfFameLists { get; } = [];

    public static List<ZuvorRankingRewardObject> SortZuvorRankingRewardObjectsByLowerRank(IEnumerable<ZuvorRankingRewardObject> tiers) =>
        [.. tiers.OrderBy(tier => tier.RankingLowerRank)];

    public void AddRankingList(ZuvorRankingListObject board) => (board.IsHallOfFame ? HallOfFameLists : RankingLists).Add(board);

    public void AddRankingReward(ZuvorRankingRewardObject tier)
    {
        if (!m_zuvorRewardDict.TryAdd(tier.RankingCode, [tier]))
            m_zuvorRewardDict[tier.RankingCode].Add(tier);
    }

    /// <summary>
    /// Null, not an empty list, means that no tier is known for the code.
    /// </summary>
    public List<ZuvorRankingRewardObject>? GetRankingRewardFromCode(string code) => m_zuvorRewardDict.GetValueOrDefault(code);

    /// <summary>
    /// The user's claims stay, as they come with the login and not with the catalogue.
    /// </summary>
    public void ClearRankingListAndReward()
    {
        RankingLists.Clear();
        HallOfFameLists.Clear();
        m_zuvorRewardDict.Clear();
    }
}
