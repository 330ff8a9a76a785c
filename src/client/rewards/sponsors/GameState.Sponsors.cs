namespace bvx.zuvor;

// Sponsor missions: partners' tasks whose rewards the server pays once it says they are done.
public partial class GameState
{
    public void SendRequestSponsorMissionList() => _Packet.SendRequestSponsorMissionList();

    public void RequestReceiveSponsorReward(int id) => _Packet.SendRequestReceiveSponsorReward(id);

    public void recvSponsorRewardButton(int sponsorID, int missionID) =>
        ZuvorSponsorController.Instance.ShowMissionReward(sponsorID, missionID);
}
