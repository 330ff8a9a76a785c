/*
 * Turns tournament requests into frames and the server's answers into calls on the game state.
 * Each receiving method reads its fields in wire order, relying on C# evaluating arguments as
 * written, left to right, so reordering named arguments would change what is read. Round news goes
 * to the tournament manager first and then to the game state.
 */
namespace bvx.zuvor;

// The tournament: the way in and out, rounds, results and rewards.
public partial class Packet
{
    /// <summary>
    /// The new server's number is written before the old one, the reverse of the parameters.
    /// </summary>
    public void RequestJoinTournamentServer(int oldServerId, int serverId) =>
        Send(Frame(PacketId.CS_REQUEST_JOIN_TOURNAMENT_SERVER).WriteUInt8(serverId).WriteUInt8(oldServerId));

    public void SendRequestLeaveTournament() => Send(PacketId.CS_REQUEST_LEAVE_TOURNAMENT);

    public void SendRequestTournamentReward() => Send(PacketId.CS_REQUEST_RECV_TOURNAMENT_REWARD);

    [Receives(PacketId.SC_RESPONSE_JOIN_TOURNAMENT_SERVER)]
    private void RecvJoinTournamentServer(int packetID, PacketReader reader) =>
        _gameState.recvJoinTournamentServer(Last(reader, reader.ReadUInt8()));

    [Receives(PacketId.SC_RESPONSE_LEAVE_TOURNAMENT)]
    private void RecvLeaveTournament(int packetID, PacketReader reader) => _gameState.recvLeaveTournament(Last(reader, reader.ReadUInt8()));

    [Receives(PacketId.SC_RESPONSE_ALERT_HINT)]
    private void RecvAlertHint(int packetID, PacketReader reader) => _gameState.recvAlertHint(Last(reader, reader.ReadString()));

    [Receives(PacketId.SC_RESPONSE_TOURNAMENT_ROUND)]
    private void RecvTournamentRound(int packetID, PacketReader reader)
    {
        // The manager is set before the game state tells the scene, so whatever the scene asks it
        // for already belongs to the new round.
        ZuvorTournamentManager.Instance.InitZuvorTournamentManager(
            (TournamentRound)reader.ReadUInt8(), userPass: reader.ReadFlag(), endTime: Last(reader, reader.ReadString()));
        _gameState.recvTournamentRound();
    }

    [Receives(PacketId.SC_MAKE_TOURNAMENT_RESULT_DIALOG)]
    private void RecvMakeTournamentResultDialog(int packetID, PacketReader reader)
    {
        // Read only to move past the field; the dialog type follows it.
        _ = reader.ReadUInt32AsInt();
        // The values are read now, as arguments, though the task may wait long before it shows the
        // dialog.
        _gameState.StartTask(_gameState.recvTournamentResultDialog(
            dialogType: reader.ReadUInt8(), rank: reader.ReadUInt32AsInt(), round: reader.ReadUInt8(),
            score: Last(reader, reader.ReadUInt32AsInt())));
    }

    [Receives(PacketId.SC_RESPONSE_TOURNAMENT_RECV_REWARD)]
    private void RecvResponseTournamentReward(int packetID, PacketReader reader)
    {
        // Both counts come before either list.
        var (chips, items) = (reader.ReadUInt8(), reader.ReadUInt8());
        // The spreads read at once, chips before items: counts of 2 and 1 take two 64-bit values,
        // one 32-bit value, then the box type.
        _gameState.recvResponseTournamentReward(
            chipList: [.. Enumerable.Range(0, chips).Select(_ => reader.ReadUInt64AsLong())],
            itemList: [.. Enumerable.Range(0, items).Select(_ => reader.ReadUInt32AsInt())],
            box_type: Last(reader, reader.ReadUInt32AsInt()));
    }

    [Receives(PacketId.SC_SHOW_DIALOG_RECONNECT_END_GAME_TOURNAMENT)]
    private void RecvDialogReconnectEndGameTournament(int packetID, PacketReader reader) =>
        _gameState.recvDialogReconnectEndGameTournament(id: reader.ReadUInt32AsInt(), credit: Last(reader, reader.ReadInt32()));
}
