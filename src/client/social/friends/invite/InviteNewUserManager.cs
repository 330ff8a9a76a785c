namespace bvx.zuvor;

public enum InviteRewardType { Invite, Tracking }

/// <summary>Row i pays for the (i + 1)th invitee: once invited, and once that invitee reaches the event's level.</summary>
public sealed class InviteReward(int id, string rewardDescription, string rewardTrackingDescription, bool isReceivedRewardInvite, bool isReceivedRewardTracking)
{
    public int id { get; } = id;

    public string rewardDescription { get; } = rewardDescription;

    public string rewardTrackingDescription { get; } = rewardTrackingDescription;

    public bool isReceivedRewardInvite { get; set; } = isReceivedRewardInvite;

    public bool isReceivedRewardTracking { get; set; } = isReceivedRewardTracking;
}

/// <param name="uid">The decimal text of an unsigned 64-bit id.</param>
public sealed record InviteeUserData(string uid, string userName, int level);

/// <summary>The invite-new-user event as the server last told it; asked again only after a refresh or a login.</summary>
public sealed class InviteNewUserManager : IAccountRecord
{
    /// <summary>A refresh sooner than this after the last load does nothing.</summary>
    private static readonly TimeSpan RefreshAfter = TimeSpan.FromSeconds(60);

    private readonly List<InviteReward> m_rewardDatas = [];
    private readonly List<InviteeUserData> m_inviteeUserDatas = [];
    private bool m_isNeedLoadData = true;
    private DateTimeOffset m_lastDateTimeLoadData = DateTimeOffset.MinValue;
    private int m_numCanReceiveRewardTracking;

    public static InviteNewUserManager GetInstance() => Singleton.Get<InviteNewUserManager>();

    public int maxInviteeUser { get; set; }

    public int trackingLevelReach { get; set; }

    /// <summary>Negative once the event is over.</summary>
    public int dateRemain { get; set; }

    public int numTrackingReachReward => m_numCanReceiveRewardTracking;

    public IReadOnlyList<InviteReward> RewardDatas => m_rewardDatas;

    public IReadOnlyList<InviteeUserData> InviteeUserDatas => m_inviteeUserDatas;

    public int numInviteeUser => m_inviteeUserDatas.Count;

    /// <summary>Cleared, it also counts as a load for the refresh's minute.</summary>
    public bool isNeedLoadData
    {
        get => m_isNeedLoadData;
        set
        {
            m_isNeedLoadData = value;
            if (!value)
                m_lastDateTimeLoadData = Time.UtcNow;
        }
    }

    public bool canLoadData => Time.UtcNow - m_lastDateTimeLoadData > RefreshAfter;

    public void AddRewardData(InviteReward reward) => m_rewardDatas.Add(reward);

    public void AddInviteeUserData(InviteeUserData invitee)
    {
        m_inviteeUserDatas.Add(invitee);
        if (invitee.level >= trackingLevelReach)
            m_numCanReceiveRewardTracking++;
    }

    /// <summary>Each load starts from nothing, so that the popup shows the server's rows only.</summary>
    public void Clear()
    {
        m_rewardDatas.Clear();
        m_inviteeUserDatas.Clear();
        m_numCanReceiveRewardTracking = 0;
    }

    /// <summary>The next opening asks the server, at once.</summary>
    void IAccountRecord.ForgetLogin(bool isAnotherAccount)
    {
        Clear();
        (m_isNeedLoadData, m_lastDateTimeLoadData) = (true, DateTimeOffset.MinValue);
        (maxInviteeUser, trackingLevelReach, dateRemain) = (0, 0, 0);
    }

    /// <summary>Whether a row's reward of that kind has been earned by enough invitees.</summary>
    public bool IsReached(int index, InviteRewardType type) =>
        index < (type == InviteRewardType.Invite ? numInviteeUser : m_numCanReceiveRewardTracking);
}
