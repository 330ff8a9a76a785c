/*
 * Leads the player through matching: the blacklist check, the matching popup, the waiting popup
 * and the loaded table. Requests go straight to the packet layer, and each answer moves the popups
 * or the scene's join button on. Scene calls are skipped when no tournament scene exists.
 */
namespace bvx.zuvor;

// From the tournament's join button to a seat at its table.
public partial class GameState
{
    public void requestCheckUserBlacklist() => _Packet.SendRequestCheckUserBlckList();

    public void requestJoinTournamentMatchingRoom() => _Packet.SendRequestJoinMatchingRoom();

    public void requestCancelMatching() => _Packet.SendCancelMatching();

    public void requestWaitingReady() => _Packet.SendRequestWaitingReady();

    public void recvCheckUserBlackList(bool isBlackList, int initTime, int timeLeft)
    {
        blackListTime = initTime;
        ZuvorTournamentScene.GetInstance()?.InitJoinMatchingButton(isBlackList, timeLeft);
    }

    public void recvUserTournamentBlackList()
    {
        CloseIfCurrent<ZuvorWaitingPopup>();
        ZuvorTournamentScene.GetInstance()?.InitJoinMatchingButton(isBlackList: true, timeLeft: 0);
    }

    public void recvJoinMatchingRoom()
    {
        CloseIfCurrent<ZuvorWaitingPopup>();
        ZuvorMatchingPopup.CreateMatchingPopup()?.Queue();
    }

    public void recvCancelMatching()
    {
        CloseIfCurrent<ZuvorMatchingPopup>();
        ZuvorTournamentScene.GetInstance()?.InitJoinMatchingButton(isBlackList: true, timeLeft: 0);
    }

    /// <summary>
    /// Runs as a task because this answer can come before the matching popup exists.
    /// </summary>
    public void recvUserJoinWaitingRoom(int sitIndex) => StartTask(WaitForMatchingPopupShow(sitIndex));

    /// <summary>
    /// Does nothing unless the waiting popup is the current one.
    /// </summary>
    public void recvWaitingUserReady(int sitIndex) => (Popups.currentPopup as ZuvorWaitingPopup)?.setReadyPlayer(sitIndex);

    public IEnumerator recvAllUserSitTable(ZuvorRoom room, List<SeatedPlayer> playerDataArray) =>
        LoadSeatedTable(room, playerDataArray, table =>
        {
            // Clears matching dialogs, and any others, before the round is set up on the table.
            Popups.closeAll();
            table.setupStartRound();
        });

    /// <summary>
    /// Dismisses the current popup only if it is a T, so another dialog on top stays open.
    /// </summary>
    private static void CloseIfCurrent<T>() where T : BVXPopUp => (Popups.currentPopup as T)?.Dismiss();

    private static IEnumerator WaitForMatchingPopupShow(int sitIndex)
    {
        if (ZuvorMatchingPopup.Instance == null)
            yield return Wait.Until(() => ZuvorMatchingPopup.Instance != null);
        // An existing matching popup need not be the current one; if it is not, it stays and the
        // waiting popup is queued all the same.
        CloseIfCurrent<ZuvorMatchingPopup>();
        ZuvorWaitingPopup.CreateWaitingPopup(sitIndex)?.Queue();
    }
}
