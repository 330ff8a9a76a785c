/*
 * Holds the state that the lobby and the board scene share: the list of running boards, and the
 * missions, price and expiry of the one open. Setting the list notifies the observers, which then
 * read back what they need; changes to the open board notify nobody. Its missions are handed out
 * as the same objects to the cells, so a flag set there is seen by the queries here.
 */
namespace bvx.zuvor;

/// <summary>The running mission boards, and the missions of the one open.</summary>
public sealed partial class ZuvorSpecialMissionController : IBVXSubject
{
    private readonly BVXSubject m_observers = new();
    /// <summary>
    /// Keyed by MissionNumber and sorted, so MissionLists comes out in ascending number whatever
    /// order the missions were added in.
    /// </summary>
    private readonly SortedDictionary<int, ZuvorUserSpecialMissionObject> m_missionLists = [];
    private List<SpecialMissionListObj> m_specialMissionListObjects = [];
    private string m_missionPrice = "";

    public static ZuvorSpecialMissionController Instance => Singleton.Get<ZuvorSpecialMissionController>();

    public int MissionID { get; set; }
    public string MissionURL { get; set; } = "";
    public ShopCurrency MissionCurrency { get; set; }
    public long MissionExpireDateTime { get; set; }
    public bool MissionUnlockBigPrize { get; private set; }

    /// <summary>A number, or for a store product the two stores' ids, of which the second is ours.</summary>
    public string MissionPrice
    {
        // Split on reading, so price and currency can be set in either order: "a,b" gives "b" for
        // a store product and stays "a,b" otherwise. Without a comma the whole text is returned.
        get => MissionCurrency == ShopCurrency.Iap && m_missionPrice.Split(',') is [_, var product, ..] ? product : m_missionPrice;
        set => m_missionPrice = value;
    }

    public IReadOnlyCollection<ZuvorUserSpecialMissionObject> MissionLists => m_missionLists.Values;

    public IReadOnlyList<SpecialMissionListObj> SpecialMissionList => m_specialMissionListObjects;

    public void ClearAllMission()
    {
        m_missionLists.Clear();
        MissionUnlockBigPrize = false;
    }

    /// <summary>False when the board already has a mission of that number.</summary>
    public bool AddMission(ZuvorUserSpecialMissionObject mission)
    {
        if (!m_missionLists.TryAdd(mission.MissionNumber, mission))
            return false;
        // One mission with the flag is enough to unlock the board, and later ones can't undo it;
        // only ClearAllMission resets it.
        MissionUnlockBigPrize |= mission.IsUnlockBigPrize;
        return true;
    }

    public void SetSpecialMissionData(List<SpecialMissionListObj> list)
    {
        // The list must be in place before the notice, because observers query it from within
        // their notify.
        m_specialMissionListObjects = list;
        notifyObservers();
    }

    public void MakeMissionUnlockBigPrize()
    {
        MissionUnlockBigPrize = true;
        foreach (var mission in m_missionLists.Values)
            mission.IsUnlockBigPrize = true;
    }

    public SpecialMissionListObj? GetMissionInfo(int id) => m_specialMissionListObjects.Find(board => board.MissionID == id);

    public bool GetMissionRewardCanClaimByType(int resetType) =>
        m_specialMissionListObjects.Any(board => board.MissionResetType == resetType && IsClaimable(board));

    public bool GetMissionRewardCanClaim() => m_specialMissionListObjects.Any(IsClaimable);

    public bool GetMissionIncompleteCanDo() => m_specialMissionListObjects.Any(board => board.CompleteMission < board.Totalmission);

    public int GetMissionCountExceptSpecial() => m_missionLists.Values.Count(mission => !mission.IsSpecialMission);

    public int GetMissionCompleteCountExceptSpecial() => m_missionLists.Values.Count(mission => !mission.IsSpecialMission && mission.IsFinish);

    /// <summary>
    /// With 10 ordinary missions of which 7 are finished this gives 3, the number shown on a locked
    /// special mission.
    /// </summary>
    public int GetMissionUncompleteCountExceptSpecial() => GetMissionCountExceptSpecial() - GetMissionCompleteCountExceptSpecial();

    public bool IsHaveAnyRewardCanClaim() => m_missionLists.Values.Any(mission => mission.CanClaimPrize || mission.CanClaimBigPrize);

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);

    /// <summary>
    /// Stricter than HasRewardToClaim alone: a board with no completed mission doesn't count,
    /// whatever its reward flags say.
    /// </summary>
    private static bool IsClaimable(SpecialMissionListObj board) => board.CompleteMission > 0 && board.HasRewardToClaim;
}
