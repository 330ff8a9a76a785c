/*
 * Carries the lobby's requests down to the packet layer and the server's answers up to the
 * screens. Requests go to _Packet, and the two Zuvor quick joins are reported to analytics first.
 * Answers arrive from Packet's receivers and mostly reach a screen through a null-conditional
 * lookup, so one that finds no screen is dropped; a server hint makes its own message and needs
 * none.
 */
namespace bvx.zuvor;

// What the lobby asks for. An answer goes to the screen that shows it, if that is loaded.
public partial class GameState
{
    public void lobbyRefreshNumUserPlayingInRoom() => _Packet.SendRefreshNumUserPlayingInRoom();

    public void lobbyRefreshNumUserPlayingPokdengInRoom() => _Packet.SendRefreshNumUserPlayingPokdengInRoom();

    public void lobbyRefreshNumUserPlayingKawkeaInRoom() => _Packet.SendRefreshNumUserPlayingKawkeaInRoom();

    public void quickJoin()
    {
        ZuvorAnalytic.GetInstance()?.QuickPlay();
        _Packet.SendZuvorQuickJoin();
    }

    public void quickJoinWithFilter(int gameMode, int turnTime, int exchangeRate)
    {
        // A server that named no stakes leaves nothing to filter by.
        if (exchangeRate == 0)
        {
            // quickJoin reports its own event, so the filtered one must be skipped here.
            quickJoin();
            return;
        }

        ZuvorAnalytic.GetInstance()?.PlayWithCondition(isPrivateRoom: false, $"{gameMode}", $"{turnTime}", $"{exchangeRate}");
        _Packet.SendZuvorQuickJoinWithFilter(gameMode, turnTime, exchangeRate);
    }

    /// <summary>
    /// The room's id doubles as its password, so the caller needs only one string.
    /// </summary>
    public void zuvorJoinPrivateRoom(string roomID) => _Packet.SendZuvorJoinAutoChangServer(roomID, password: roomID);

    public void sendCreatePrivateRoom(int gameMode, int turnTime, int exchangeRate) =>
        _Packet.SendCreatePrivateRoom(gameMode, turnTime, exchangeRate);

    public void lobbyCreateRoom(
        int numPlayer, int gameMode, string gameDifficalty, int turnTime, int exchangeRate, string roomName, bool isNoLeaver,
        string password) =>
        _Packet.SendLobbyCreateRoom(numPlayer, gameMode, gameDifficalty, turnTime, exchangeRate, roomName, isNoLeaver, password);

    /// <summary>
    /// The rate is a long here and is cast to ulong only when the packet is written; the Zuvor
    /// requests carry theirs as an int.
    /// </summary>
    public void SendRequestJoinPokdengRoomWithBetRate(long betRate) => _Packet.RequestJoinPokdengRoom(betRate);

    public void SendRequestPokdengQuickJoin() => _Packet.SendRequestPokdengQuickJoin();

    public void SendRequestJoinKawkeaRoomWithBetRate(long betRate, int modeGame) => _Packet.RequestJoinKawkeaRoom(betRate, modeGame);

    public void SendRequestKawkeaQuickJoin(int gameMode) => _Packet.SendRequestKawkeaQuickJoin(gameMode);

    public void recvLobbyRoomListRefresh(int numPlayingPublicRoom, int numPlayingPrivateRoom)
    {
        // The tab and the dialog each show these counts, so both are told, and either may be
        // absent.
        LobbyZuvorTabController.GetInstance()?.recvLobbyRoomListRefresh(numPlayingPublicRoom, numPlayingPrivateRoom);
        ZuvorDialogLobby.Instance?.SetPlayerCounts(numPlayingPublicRoom, numPlayingPrivateRoom);
    }

    public void RecvResponsePokdengRoomListRefresh(int players) => LobbyPokdengTabController.GetInstance()?.recvLobbyRoomListRefresh(players);

    public void RecvResponseKawkeaRoomListRefresh(int players) => LobbyKawkeaTabController.GetInstance()?.recvLobbyKawkeaRoomListRefresh(players);

    public void recvResponseServerHintMessage(string msg) => ZuvorServerMessage.CreateZuvorServerMessage(msg);

    /// <summary>
    /// Looks up the base Lobby, so whichever kind is loaded answers: server 0 brings an alert that
    /// the room was not found, any other an offer to move.
    /// </summary>
    public void recvDialogAutoChannelJoinRoom(int server_id, string room_id, int isObserver) =>
        Singleton.Find<Lobby>()?.recvPopupChangeServerForJoin(server_id, room_id, isObserver);
}
