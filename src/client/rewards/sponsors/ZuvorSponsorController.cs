namespace bvx.zuvor;

/// <summary>The sponsors and, for each, the missions that carry its logo.</summary>
public sealed partial class ZuvorSponsorController : IBVXSubject
{
    private readonly BVXSubject m_observers = new();
    private List<ZuvorSponsorObject> m_sponsorListObjects = [];
    private List<List<ZuvorSponsorObject>> m_sponsorMissionListObjects = [];

    public static ZuvorSponsorController Instance => Singleton.Get<ZuvorSponsorController>();

    public void SetSponsorMissionData(List<ZuvorSponsorObject> missions, List<ZuvorSponsorObject> sponsors)
    {
        m_sponsorListObjects = [.. sponsors.OrderBy(sponsor => sponsor.ID)];
        var byId = missions.OrderBy(mission => mission.ID).ToList();
        m_sponsorMissionListObjects = [.. m_sponsorListObjects.Select(sponsor => byId.FindAll(mission => mission.SponsorLogo == sponsor.SponsorLogo))];
        notifyObservers();
    }

    /// <summary>Marks the first mission of that id of the sponsor as claimed, and gives it back; null when there is none.</summary>
    public ZuvorSponsorObject? SetMissionReward(int sponsorId, int missionId)
    {
        var mission = GetZuvorSponsors(sponsorId - 1).Find(mission => mission.ID == missionId);
        mission?.IsClaim = true;
        return mission;
    }

    /// <summary>The missions of the sponsor at that index (its id minus 1); none outside the list.</summary>
    public List<ZuvorSponsorObject> GetZuvorSponsors(int index) =>
        index >= 0 && index < m_sponsorMissionListObjects.Count ? m_sponsorMissionListObjects[index] : [];

    public IReadOnlyList<List<ZuvorSponsorObject>> GetAllZuvorSponsors() => m_sponsorMissionListObjects;

    public IReadOnlyList<ZuvorSponsorObject> GetZuvorSponsorsList() => m_sponsorListObjects;

    public int GetIsCliamRewardNum(int index) => GetZuvorSponsors(index).Count(mission => !mission.IsClaim);

    public void ClearAllSponsorMission() => m_sponsorMissionListObjects.Clear();

    public void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public void notifyObservers() => m_observers.NotifyAs(this);
}
