namespace bvx.zuvor;

// The tournament: the way in and out, matching, rounds, credits and rewards.
public partial class Packet
{
    public void RequestJoinTournamentServer(int oldServerId, int serverId) =>
        Send(Frame(PacketId.CS_REQUEST_JOIN_TOURNAMENT_SERVER).WriteUInt8(serverId).WriteUInt8(oldServerId));

    public void SendRequestCheckUserBlckList() => Send(PacketId.CS_REQUEST_CHECK_USER_BLACKLIST);

    public void SendRequestJoinMatchingRoom() => Send(PacketId.CS_REQUEST_JOIN_MATCHING_ROOM);

    public void SendCancelMatching() => Send(PacketId.CS_REQUEST_CANCEL_MATCHING);

    public void SendRequestWaitingReady() => Send(PacketId.CS_REQUEST_WAITING_USER_READY);

    public void SendRequestLeaveTournament() => Send(PacketId.CS_REQUEST_LEAVE_TOURNAMENT);

    public void SendRequestTournamentReward() => Send(PacketId.CS_REQUEST_RECV_TOURNAMENT_REWARD);

    [Receives(PacketId.SC_RESPONSE_JOIN_TOURNAMENT_SERVER)]
    private void RecvJoinTournamentServer(int packetID, PacketReader reader) =>
        _gameState.recvJoinTournamentServer(Last(reader, reader.ReadUInt8()));

    [Receives(PacketId.SC_RESPONSE_LEAVE_TOURNAMENT)]
    private void RecvLeaveTournament(int packetID, PacketReader reader) => _gameState.recvLeaveTournament(Last(reader, reader.ReadUInt8()));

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
        var room = ReadRoomFields(reader);
        List<SeatedPlayer> players = [];
        for (int count = reader.ReadInt8(); count > 0; count--)
        {
            players.Add(ReadIdentity(reader) with
            {
                level = reader.ReadUInt8(), playCount = reader.ReadInt32(), disconnectCount = reader.ReadInt32(),
                isHost = reader.ReadBoolean(), isVIP = reader.ReadBoolean(), isPlayedAlphaTest = reader.ReadBoolean(),
                profileID = reader.ReadString(), currentFrame = reader.ReadInt32(), currentCrown = reader.ReadInt32(),
            });
        }
        reader.EnsureComplete();
        _gameState.StartTask(_gameState.recvAllUserSitTable(room, players));
    }

    [Receives(PacketId.SC_RESPONSE_ALERT_HINT)]
    private void RecvAlertHint(int packetID, PacketReader reader) => _gameState.recvAlertHint(Last(reader, reader.ReadString()));

    [Receives(PacketId.SC_RESPONSE_TOURNAMENT_ROUND)]
    private void RecvTournamentRound(int packetID, PacketReader reader)
    {
        ZuvorTournamentManager.Instance.InitZuvorTournamentManager(
            (TournamentRound)reader.ReadUInt8(), userPass: reader.ReadFlag(), endTime: Last(reader, reader.ReadString()));
        _gameState.recvTournamentRound();
    }

    [Receives(PacketId.SC_RESPONSE_BUY_CREDIT)]
    private void RecvBuyCredit(int packetID, PacketReader reader)
    {
        if (!reader.ReadFlag())
        {
            reader.EnsureComplete();
            return;
        }
        _gameState.responseBuyCreditTournament(
            currentChip: reader.ReadUInt64AsLong(), currentCredit: reader.ReadUInt64AsLong(), canPlayFinal: reader.ReadUInt32AsInt(),
            canBuyCreditQualify: reader.ReadUInt32AsInt(), canBuyCreditFinal: Last(reader, reader.ReadUInt32AsInt()));
    }

    [Receives(PacketId.SC_MAKE_TOURNAMENT_RESULT_DIALOG)]
    private void RecvMakeTournamentResultDialog(int packetID, PacketReader reader)
    {
        _ = reader.ReadUInt32AsInt();
        _gameState.StartTask(_gameState.recvTournamentResultDialog(
            dialogType: reader.ReadUInt8(), rank: reader.ReadUInt32AsInt(), round: reader.ReadUInt8(),
            score: Last(reader, reader.ReadUInt32AsInt())));
    }

    [Receives(PacketId.SC_RESPONSE_TOURNAMENT_RECV_REWARD)]
    private void RecvResponseTournamentReward(int packetID, PacketReader reader)
    {
        // Both counts come before either list.
        var (chips, items) = (reader.ReadUInt8(), reader.ReadUInt8());
        _gameState.recvResponseTournamentReward(
            chipList: [.. Enumerable.Range(0, chips).Select(_ => reader.ReadUInt64AsLong())],
            itemList: [.. Enumerable.Range(0, items).Select(_ => reader.ReadUInt32AsInt())],
            box_type: Last(reader, reader.ReadUInt32AsInt()));
    }

    [Receives(PacketId.SC_SHOW_DIALOG_RECONNECT_END_GAME_TOURNAMENT)]
    private void RecvDialogReconnectEndGameTournament(int packetID, PacketReader reader) =>
        _gameState.recvDialogReconnectEndGameTournament(id: reader.ReadUInt32AsInt(), credit: Last(reader, reader.ReadInt32()));
}
