namespace bvx.zuvor;

// The ranking rewards that the user may claim. Every login adds to them; a claim only clears a flag.
public partial class ZuvorRankingController
{
    private readonly Dictionary<string, bool> m_userRankingReward = [];
    private string rewardsOwner = "";

    /// <summary>Forgets the rewards when they were another account's.</summary>
    public void KeepRewardsOf(string uid)
    {
        if (uid != rewardsOwner)
            m_userRankingReward.Clear();
        rewardsOwner = uid;
    }

    public void AddUserRankingReward(string code) => m_userRankingReward[code] = true;

    public bool IsHaveUserRankingReward(string code) => m_userRankingReward.GetValueOrDefault(code);

    public bool IsHaveUserRankingRewardStartWith(string prefix) => Durations.Any(period => IsHaveUserRankingReward(prefix + period));

    public bool IsHaveAnyUserRankingReward() => m_userRankingReward.ContainsValue(true);

    public void ClaimUserRankingReward(string code)
    {
        if (m_userRankingReward.ContainsKey(code))
            m_userRankingReward[code] = false;
    }
}
