/*
 * Writes the lobby's requests as packets and reads the answers about rooms and player counts. A
 * request without fields sends its id alone; the others build a Frame and write their fields one
 * by one. The order and width of those writes are the wire format, so a change here must be
 * matched by the server. Each receiver is tied to its id by the Receives attribute and hands what
 * it read to GameState, which finds the screen.
 */
namespace bvx.zuvor;

// The ways to a table, and the counts of those who are at one.
public partial class Packet
{
    public void SendRefreshNumUserPlayingInRoom() => Send(PacketId.CS_REFRESH_NUM_USER_PLAYING_IN_ROOM);

    public void SendRefreshNumUserPlayingPokdengInRoom() => Send(PacketId.CS_REFRESH_NUM_USER_PLAYING_POKDENG_IN_ROOM);

    public void SendRefreshNumUserPlayingKawkeaInRoom() => Send(PacketId.CS_REFRESH_NUM_USER_PLAYING_KAWKEA_IN_ROOM);

    public void SendZuvorQuickJoin() => Send(PacketId.CS_ZUVOR_QUICK_JOIN);

    /// <summary>
    /// Mode and turn time get one byte each, so neither can exceed 255; the stake gets four.
    /// </summary>
    public void SendZuvorQuickJoinWithFilter(int gameMode, int turnTime, int exchangeRate) =>
        Send(Frame(PacketId.CS_ZUVOR_QUICK_JOIN_WITH_FILTER).WriteUInt8(gameMode).WriteUInt8(turnTime).WriteUInt32(exchangeRate));

    /// <summary>
    /// The same three fields and widths as the filtered quick join, so only the packet id tells the
    /// two requests apart.
    /// </summary>
    public void SendCreatePrivateRoom(int gameMode, int turnTime, int exchangeRate) =>
        Send(Frame(PacketId.CS_LOBBY_CREATE_ROOM_MOBILE).WriteUInt8(gameMode).WriteUInt8(turnTime).WriteUInt32(exchangeRate));

    /// <summary>
    /// The fields go out in the order of the parameters. Strings stand between the numbers, so
    /// moving one shifts all that follow it.
    /// </summary>
    public void SendLobbyCreateRoom(
        int numPlayer, int gameMode, string gameDifficalty, int turnTime, int exchangeRate, string roomName, bool isNoLeaver,
        string password) =>
        Send(Frame(PacketId.CS_LOBBY_CREATE_ROOM).WriteUInt8(numPlayer).WriteUInt8(gameMode).WriteString(gameDifficalty)
            .WriteUInt8(turnTime).WriteUInt32(exchangeRate).WriteString(roomName).WriteBoolean(isNoLeaver).WriteString(password));

    public void SendZuvorJoinAutoChangServer(string roomID, string password) =>
        Send(Frame(PacketId.CS_ZUVOR_JOIN_AUTO_CHANGE_SERVER).WriteString(roomID).WriteString(password));

    public void RequestJoinPokdengRoom(long exchangeRate) => Send(Frame(PacketId.CS_REQUEST_JOIN_POKDENG_ROOM).WriteUInt64((ulong)exchangeRate));

    public void SendRequestPokdengQuickJoin() => Send(PacketId.CS_REQUEST_POKDENG_QUICK_JOIN);

    /// <summary>
    /// The stake comes first and takes eight bytes, then the mode: the Zuvor requests put the mode
    /// first and give the stake four.
    /// </summary>
    public void RequestJoinKawkeaRoom(long exchangeRate, int modeGame) =>
        Send(Frame(PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM).WriteUInt64((ulong)exchangeRate).WriteUInt8(modeGame));

    public void SendRequestKawkeaQuickJoin(int modeGame) => Send(Frame(PacketId.CS_REQUEST_KAWKEA_QUICK_JOIN).WriteUInt8(modeGame));

    [Receives(PacketId.SC_LOBBY_ROOM_LIST_REFRESH)]
    private void RecvLobbyRoomListRefresh(int packetID, PacketReader reader)
    {
        // Tuple elements are evaluated left to right, so the reads follow the wire. The third
        // value is unused but must still be read, or its two bytes would be left over when
        // EnsureComplete runs.
        var (inPublic, inPrivate, _) = (reader.ReadUInt16(), reader.ReadUInt16(), reader.ReadUInt16());
        reader.EnsureComplete();
        _gameState.recvLobbyRoomListRefresh(inPublic, inPrivate);
    }

    /// <summary>
    /// The count is read as an argument, so the reader has already moved past it when Last runs.
    /// </summary>
    [Receives(PacketId.SC_POKDENG_ROOM_LIST_REFRESH)]
    private void RecvResponsePokdengRoomListRefresh(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengRoomListRefresh(Last(reader, reader.ReadUInt32AsInt()));

    [Receives(PacketId.SC_KAWKEA_ROOM_LIST_REFRESH)]
    private void RecvResponseKawkeaRoomListRefresh(int packetID, PacketReader reader) =>
        _gameState.RecvResponseKawkeaRoomListRefresh(Last(reader, reader.ReadUInt32AsInt()));

    [Receives(PacketId.SC_RESPONSE_SERVER_HINT_MESSAGE)]
    private void RecvResponseServerHintMessage(int packetID, PacketReader reader) =>
        _gameState.recvResponseServerHintMessage(Last(reader, reader.ReadString()));

    [Receives(PacketId.SC_RESPONSE_USER_JOIN_AUTO_CHANGE_SERVER)]
    private void RecResponseUserJoinAutoChangeServer(int packetID, PacketReader reader)
    {
        // The room is read with ReadStringMaster, not with ReadString as the hint is, so the two
        // calls are not to be swapped. Server 0 is passed on unchanged, since the lobby takes it
        // to mean that no room was found.
        var (server, room, isObserver) = (reader.ReadUInt8(), reader.ReadStringMaster(), reader.ReadUInt8());
        reader.EnsureComplete();
        _gameState.recvDialogAutoChannelJoinRoom(server, room, isObserver);
    }
}
