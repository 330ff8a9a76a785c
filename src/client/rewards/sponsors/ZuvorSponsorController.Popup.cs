namespace bvx.zuvor;

// The board popup that is open, which a reward notice rebuilds.
public sealed partial class ZuvorSponsorController
{
    private ZuvorSponsorPopup? m_sponsorPopup;

    public void SetSponsorPopup(ZuvorSponsorPopup popup) => m_sponsorPopup = popup;

    public void RemoveSponsorPopup() => m_sponsorPopup = null;

    /// <summary>Marks the mission claimed and shows the open sponsor's page again from its start.</summary>
    public void ShowMissionReward(int sponsorId, int missionId)
    {
        var mission = SetMissionReward(sponsorId, missionId);
        m_sponsorPopup.OrNull()?.ReloadMission(mission ?? new ZuvorSponsorObject());
    }
}
