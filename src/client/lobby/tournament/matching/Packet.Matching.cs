/*
 * Carries the matching requests, which have no body, and unpacks the answers for the game state.
 * Most answers hold a seat number or nothing; the last one brings the room and everyone seated,
 * and starts the loading of the table.
 */
namespace bvx.zuvor;

// A tournament's matching: the blacklist check, the queue, the waiting room and the seats it ends in.
public partial class Packet
{
    public void SendRequestCheckUserBlckList() => Send(PacketId.CS_REQUEST_CHECK_USER_BLACKLIST);

    public void SendRequestJoinMatchingRoom() => Send(PacketId.CS_REQUEST_JOIN_MATCHING_ROOM);

    public void SendCancelMatching() => Send(PacketId.CS_REQUEST_CANCEL_MATCHING);

    public void SendRequestWaitingReady() => Send(PacketId.CS_REQUEST_WAITING_USER_READY);

    /// <summary>
    /// Named arguments are evaluated as written, so the initial time is read before the flag
    /// although the method declares the flag first. Sorting them to match the declaration would
    /// misread the packet.
    /// </summary>
    [Receives(PacketId.SC_RESPONSE_USER_CHECK_BLACKLIST)]
    private void RecvCheckUserBlackList(int packetID, PacketReader reader) => _gameState.recvCheckUserBlackList(
        initTime: reader.ReadUInt16(), isBlackList: reader.ReadFlag(), timeLeft: Last(reader, reader.ReadUInt16()));

    [Receives(PacketId.SC_MAKE_USER_BLACKLIST)]
    private void RecvMakeUserBlackList(int packetID, PacketReader reader) => _gameState.recvUserTournamentBlackList();

    [Receives(PacketId.SC_RESPONSE_USER_JOIN_MATCH_ROOM)]
    private void RecvJoinMatchingRoom(int packetID, PacketReader reader) => _gameState.recvJoinMatchingRoom();

    [Receives(PacketId.SC_RESPONSE_CANCEL_MATCHING)]
    private void RecvCancleMatching(int packetID, PacketReader reader) => _gameState.recvCancelMatching();

    [Receives(PacketId.SC_RESPONSE_JOIN_WAITING_ROOM)]
    private void RecvJoinWaitingRoom(int packetID, PacketReader reader) =>
        _gameState.recvUserJoinWaitingRoom(Last(reader, reader.ReadUInt8()));

    [Receives(PacketId.SC_RESPONSE_WAITING_USER_READY)]
    private void RecvWaitingUserReady(int packetID, PacketReader reader) => _gameState.recvWaitingUserReady(Last(reader, reader.ReadUInt8()));

    [Receives(PacketId.SC_RESPONSE_ALL_USER_JOIN_TABLE)]
    private void RecvAllUserJoinTable(int packetID, PacketReader reader)
    {
        // The room's fields come before the player count and must be read first.
        var room = ReadRoomFields(reader);
        List<SeatedPlayer> players = [];
        // The count is a signed byte; zero or less leaves the list empty.
        for (int count = reader.ReadInt8(); count > 0; count--)
        {
            // Each player is an identity followed by these fields, and the initialisers run in the
            // order written, so that order is the wire format.
            players.Add(ReadIdentity(reader) with
            {
                level = reader.ReadUInt8(), playCount = reader.ReadInt32(), disconnectCount = reader.ReadInt32(),
                isHost = reader.ReadBoolean(), isVIP = reader.ReadBoolean(), isPlayedAlphaTest = reader.ReadBoolean(),
                profileID = reader.ReadString(), currentFrame = reader.ReadInt32(), currentCrown = reader.ReadInt32(),
            });
        }
        // Checked before the task starts, so a packet of the wrong length never begins to load a
        // table.
        reader.EnsureComplete();
        _gameState.StartTask(_gameState.recvAllUserSitTable(room, players));
    }
}
