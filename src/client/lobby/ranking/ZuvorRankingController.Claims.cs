namespace bvx.zuvor;

// The ranking rewards that the user may claim. Every login of the account adds to them; a claim only clears a flag.
public partial class ZuvorRankingController : IAccountRecord
{
    private readonly Dictionary<string, bool> m_userRankingReward = [];

    void IAccountRecord.ForgetLogin(bool isAnotherAccount)
    {
        if (isAnotherAccount)
            m_userRankingReward.Clear();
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
