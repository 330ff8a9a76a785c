/*
 * Turns spectator actions into packets, and incoming packets into calls on GameState. A sender
 * writes its fields in the order they go out; a receiver, tied to its packet by the Receives
 * attribute, reads its value and passes it through Last before use.
 */
namespace bvx.zuvor;

// Watching others play.
public partial class Packet
{
    /// <summary>
    /// Room first, then password: both are strings, so the compiler would not notice a swap.
    /// </summary>
    public void SendZuvorObserverJoin(string roomID, string password) =>
        Send(Frame(PacketId.CS_ZUVOR_OBSERVER_JOIN).WriteString(roomID).WriteString(password));

    public void SendRequestOpenPokdengLive(bool openLive) => Send(Frame(PacketId.CS_REQUEST_OPEN_POKDENG_LIVE).WriteBoolean(openLive));

    public void SendRequestTournamentRoomList() => Send(PacketId.CS_REQUEST_TOURNAMENT_ROOM_LIST);

    [Receives(PacketId.SC_SEND_TOURNAMENT_ROOM_LIST)]
    private void RecvTournamentRoomList(int packetID, PacketReader reader) =>
        _gameState.recvTournamentRoomList(Last(reader, reader.ReadList16(reader.ReadString)));

    [Receives(PacketId.SC_DIALOG_RECONNECT_ENDGAME_OBSERV)]
    private void RecvShowDialogReconnectObservEndGame(int packetID, PacketReader reader) =>
        _gameState.recvDialogReconnectEndGameObserv(Last(reader, reader.ReadInt32()));

    [Receives(PacketId.SC_RESPONSE_POKDENG_LIVE_URL)]
    private void RecvResponsePokdengLiveUrl(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengLiveUrl(Last(reader, reader.ReadString()));

    [Receives(PacketId.SC_RESPONSE_POKDENG_LIVE_BUTTON)]
    private void RecvResponsePokdengLiveButton(int packetID, PacketReader reader)
    {
        // Stored before the lobby is told to change, and also when there is no lobby to tell.
        _gameState.LiveNow = Last(reader, reader.ReadBoolean());
        ZuvorLobbyControllerV2.GetInstance()?.ChangeLiveState();
    }
}
