/*
 * Passes spectator requests on to the packet layer and hands the server's answers to the dialogs,
 * the tournament list and the lobby.
 */
namespace bvx.zuvor;

public partial class GameState
{
    /// <summary>
    /// The room's code is also sent as its password.
    /// </summary>
    public void zuvorObserverJoinPrivateRoom(string roomID) => _Packet.SendZuvorObserverJoin(roomID, password: roomID);

    /// <param name="openLive">True asks for the stream's address, false only whether it is on.</param>
    public void SendRequestOpenPokdengLive(bool openLive) => _Packet.SendRequestOpenPokdengLive(openLive);

    public void sendRequestTournamentRoomList() => _Packet.SendRequestTournamentRoomList();

    public void recvTournamentRoomList(List<string> roomList)
    {
        // SetRoomList is given no rooms, so the manager must hold the new ones first.
        ZuvorTournamentManager.Instance.setRoomList(roomList);
        ZuvorObserverRoomList.GetInstance()?.SetRoomList();
    }

    public void recvDialogReconnectEndGameObserv(int id) => new ZuvorDialogObservEndGame(id).Queue();

    public void RecvResponsePokdengLiveUrl(string url)
    {
        // Without a lobby there is no view to open, and the address is dropped.
        if (ZuvorLobbyControllerV2.GetInstance() is not { } lobby)
            return;
        lobby.UrlLiveStreaming = url;
        lobby.OpenSelectedView(url, isLive: true);
    }

    private static IEnumerator observerShowdialogReconnect()
    {
        yield return Wait.Until(() => isShowNewPopup);
        new ZuvorDialogObserverReconnect().Queue();
    }
}
