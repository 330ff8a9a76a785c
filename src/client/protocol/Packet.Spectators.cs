/*
 * Asks to watch games and handles the replies. The receive methods read into locals and call
 * EnsureComplete before touching game state, so a frame with leftover bytes changes none of it.
 */
namespace bvx.zuvor;

// Watching others play.
public partial class Packet
{
    public void SendZuvorObserverJoin(string roomID, string password) =>
        Send(Frame(PacketId.CS_ZUVOR_OBSERVER_JOIN).WriteString(roomID).WriteString(password));

    public void SendRequestOpenPokdengLive(bool openLive) => Send(Frame(PacketId.CS_REQUEST_OPEN_POKDENG_LIVE).WriteBoolean(openLive));

    public void SendRequestTournamentRoomList() => Send(PacketId.CS_REQUEST_TOURNAMENT_ROOM_LIST);

    [Receives(PacketId.SC_SEND_TOURNAMENT_ROOM_LIST)]
    private void RecvTournamentRoomList(int packetID, PacketReader reader)
    {
        // A room count above the number of bytes left throws before any string is read.
        var roomList = reader.ReadList16(reader.ReadString);
        reader.EnsureComplete();
        _gameState.recvTournamentRoomList(roomList);
    }

    [Receives(PacketId.SC_RESPONSE_POKDENG_LIVE_URL)]
    private void RecvResponsePokdengLiveUrl(int packetID, PacketReader reader)
    {
        var url = reader.ReadString();
        reader.EnsureComplete();
        _gameState.RecvResponsePokdengLiveUrl(url);
    }

    [Receives(PacketId.SC_RESPONSE_POKDENG_LIVE_BUTTON)]
    private void RecvResponsePokdengLiveButton(int packetID, PacketReader reader)
    {
        bool liveNow = reader.ReadBoolean();
        reader.EnsureComplete();
        _gameState.LiveNow = liveNow;
        // LiveNow is set first so that the lobby can see the new value; with no lobby instance it
        // is simply kept.
        ZuvorLobbyControllerV2.GetInstance()?.ChangeLiveState();
    }
}
