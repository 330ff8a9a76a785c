/*
 * Sends the special mission requests through Packet and applies what comes back. Asking for a
 * board shows the loading cover; its answer reaches RecvResponseSpecialMission after Packet has
 * filled the board, and that hides the cover and enters the scene. An unlock answer updates the
 * balances and the board, then the scene if it is open.
 */
namespace bvx.zuvor;

// Special mission boards: the server keeps the progress and grants; the client shows, claims and unlocks.
public partial class GameState
{
    public void SendRequestSpecialMissionList() => _Packet.SendRequestSpecialMissionList();

    public void SendRequestSpecialMission(int id)
    {
        showLoading();
        _Packet.SendRequestSpecialMission(id);
    }

    public void SendRequestClaimSpecialMission(int missionNumber, bool isBigPrize, int claimAll)
    {
        // The button is checked only while the mission scene is the current one; the claim itself
        // is sent from any scene.
        if (BVXSceneController.Instance.GameScene == BVXSceneController.SpecialMissionScene)
            ZuvorSpecialMissionScene.Instance?.CheckReceiveAllButton();
        _Packet.SendRequestClaimSpecialMission(missionNumber, isBigPrize, claimAll);
        AttributionController.Instance.AFSpecialMissionReceiveReward(missionNumber);
    }

    public void SendRequestUnlockSpecialMission(int id) => _Packet.SendRequestUnlockSpecialMission(id);

    public void SendRequestChangeSpecialMission(int id, int missionNumber)
    {
        hideLoading();
        _Packet.SendRequestChangeSpecialMission(id, missionNumber);
    }

    public void RecvResponseSpecialMission()
    {
        hideLoading();
        BVXSceneController.Go(BVXSceneController.SpecialMissionScene);
    }

    public void RecvResponseUnlockSpecialMission(long currentChip, int currentGold, int currentTicket)
    {
        (zuvorUser.serverChip, zuvorUser.serverGold, zuvorUser.serverTicket) = (currentChip, currentGold, currentTicket);
        // Balances and board change before the redraw, so ReloadAllMission finds the new state.
        // The balances are totals that replace the old ones, not amounts to add.
        ZuvorSpecialMissionController.Instance.MakeMissionUnlockBigPrize();
        if (BVXSceneController.Instance.GameScene == BVXSceneController.SpecialMissionScene)
            ZuvorSpecialMissionScene.Instance?.ReloadAllMission();
    }
}
