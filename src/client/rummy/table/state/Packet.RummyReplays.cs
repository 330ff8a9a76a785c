/*
 * Sends the requests and dialog answers of players who return to a table or watch one, and decodes
 * what the server sends back. The private Read methods build rooms, players and running tables
 * from the reader, and the handlers pass the results to _gameState. The reader only moves forward,
 * so the order in which the fields are read is the message format, and moving one read shifts
 * everything after it. A returning player and a late spectator share ReadRunningTable but get
 * different room data before it.
 */
namespace bvx.zuvor;

// Coming back to a rummy table, and watching one.
public partial class Packet
{
    public void SendZuvorRequestGameTurnData() => Send(PacketId.CS_ZUVOR_REQUEST_GAME_TURN_DATA);

    public void SendOkDialogReconnectMoka(int id) => Send(Frame(PacketId.CS_OK_DIALOG_RECONNECT_MOKA).WriteUInt32(id));

    public void SendOkDialogReconnectEndGame(int id) => Send(Frame(PacketId.CS_OK_DIALOG_RECONNECT_END_GAME).WriteUInt32(id));

    public void SendObservRequestReconnectRoom() => Send(PacketId.CS_OBSERV_REQUEST_RECONNECT_ROOM);

    public void SendObservRequestCancelRoom() => Send(PacketId.CS_OBSERV_REQUEST_CANCEL_ROOM);

    public void SendObservLeaveRoom() => Send(PacketId.CS_ZUVOR_OBSERVER_LEAVE);

    /// <summary>
    /// A spectator's room is the common room fields followed by two more, so ReadRoomFields has to
    /// run first. The reconnect message lacks these two and calls ReadRoomFields directly.
    /// </summary>
    private static ZuvorRoom ReadWatchedRoom(PacketReader reader)
    {
        // The right-hand tuple is evaluated left to right, so the observer byte is read before the
        // Int32 count.
        var room = ReadRoomFields(reader);
        (room.roomObserver, room.numObserv) = (reader.ReadUInt8(), reader.ReadInt32());
        return room;
    }

    /// <summary>Here the frame comes before the crown.</summary>
    private static SeatedPlayer ReadPlayerEntry(PacketReader reader) => ReadStanding(reader) with
    {
        isVIP = reader.ReadFlag(), isPlayedAlphaTest = reader.ReadFlag(), scoreSumAllRound = reader.ReadInt16(),
        profileID = reader.ReadString(), cardOnHand = ReadCards(reader),
        isGebHua = reader.ReadFlag(), isGerd2Speto = reader.ReadFlag(), isGerdQSpeto = reader.ReadFlag(), isBot = reader.ReadFlag(),
        currentFrame = reader.ReadInt32(), currentCrown = reader.ReadInt32(),
    };

    /// <summary>
    /// Reads in the order players, pile, deck count, melds with their owners, active seat, time
    /// left and last-turn flag. The melds and the owners come interleaved, so both dictionaries are
    /// filled in one pass.
    /// </summary>
    private static RunningTable ReadRunningTable(PacketReader reader)
    {
        var (players, pile, numDeckCardLeft) = (reader.ReadList8(() => ReadPlayerEntry(reader)), ReadCards(reader), reader.ReadUInt8());
        Dictionary<int, List<ZuvorCardList>> melds = [];
        Dictionary<BVXCard, string> owners = [];
        // The first byte says how many seat entries follow: with 2, the body runs twice, and with
        // 0 both dictionaries stay empty. C# evaluates the indexer's key before the right-hand
        // side, so the seat index is read before that seat's melds. A seat that came twice would
        // keep only its later list.
        for (int seats = reader.ReadUInt8(); seats > 0; seats--)
            melds[ReadSitIndex(reader)] = reader.ReadList8(() => new ZuvorCardList { cards = reader.ReadList8(ReadOwnedCard) });
        // The last three fields are read while the arguments are evaluated, so this must come
        // after the loop. The named arguments follow the order of the message.
        return new RunningTable(players, pile, numDeckCardLeft, melds, owners,
            activeSitIndex: reader.ReadUInt8(), timeLeft: reader.ReadUInt8(), isLastTurn: reader.ReadFlag());

        // Returns the card for its meld and, on the side, records who laid it. It captures owners,
        // the same dictionary that goes into the result.
        BVXCard ReadOwnedCard()
        {
            var card = ReadCard(reader);
            // The uid follows its card directly and must be read even if nobody needs it, or the
            // next card would start in the wrong place. For a card that is already a key, the
            // later uid replaces the earlier one.
            owners[card] = reader.ReadString();
            return card;
        }
    }

    /// <summary>
    /// All the arguments are read before recvReconnectRoomState is called, so the started task
    /// works on decoded values and does not depend on the reader.
    /// </summary>
    [Receives(PacketId.SC_RECONNECT_ROOM_STATE)]
    private void RecvReconnectRoomState(int packetID, PacketReader reader) => _gameState.StartTask(_gameState.recvReconnectRoomState(
        ReadRoomFields(reader), ReadRunningTable(reader), playerState: reader.ReadUInt8(), bDidGerd: Last(reader, reader.ReadFlag())));

    /// <summary>
    /// Uses ReadWatchedRoom, not ReadRoomFields, because a spectator's message has the two observer
    /// fields between the room and the running table.
    /// </summary>
    [Receives(PacketId.SC_OBSERVER_JOIN_AFTER_STARTED)]
    private void RecvObserverJoinAfterGameStarted(int packetID, PacketReader reader) =>
        _gameState.StartTask(_gameState.recvObserverJoinAfterStarted(ReadWatchedRoom(reader), Last(reader, ReadRunningTable(reader))));

    [Receives(PacketId.SC_ZUVOR_RESPONSE_GAME_TURN_DATA)]
    private void RecvZuvorResponseGameTurnData(int packetID, PacketReader reader) => _gameState.recvZuvorResponseGameTurnData(
        activeSitIndex: ReadSitIndex(reader), timeLeft: reader.ReadUInt8(), unixTime: ReadUnixTime(reader),
        isLastTurn: Last(reader, reader.ReadFlag()));

    [Receives(PacketId.SC_SHOW_DIALOG_RECONNECT_END_GAME)]
    private void RecvDialogReconnectEndGame(int packetID, PacketReader reader) =>
        _gameState.recvDialogReconnectEndGame(id: reader.ReadInt32(), chip: reader.ReadInt32(), text: Last(reader, reader.ReadString()));

    [Receives(PacketId.SC_RESPONSE_RECONNECT_END_GAME)]
    private void RecvResponseReconnectEndGame(int packetID, PacketReader reader)
    {
        // There is no field to wrap in Last, so the check for the message's end is made directly,
        // before the game state is told.
        reader.EnsureComplete();
        _gameState.RecvReconnectEndGame();
    }

    [Receives(PacketId.SC_OBSERVER_START_ROUND)]
    private void RecvObserverRound(int packetID, PacketReader reader) => _gameState.recvObservStart(ReadDeal(reader));

    [Receives(PacketId.SC_OBSERVER_SEE_JUA)]
    private void RecObserverSeeJua(int packetID, PacketReader reader) =>
        _gameState.recvObserverSeeJua(ReadSeat(reader), Last(reader, ReadCard(reader)));

    [Receives(PacketId.SC_DIALOG_OBSERVER_RECONNECT)]
    private void RecvShowDialogObserverReconnect(int packetID, PacketReader reader)
    {
        // The text is read only to bring the reader to the end of the message. Its value is
        // dropped, and the game state is told without it.
        Last(reader, reader.ReadString());
        _gameState.recvShowDialogObserverReconnect();
    }

    [Receives(PacketId.SC_SHOW_DIALOG_RECONNECT_MOKA)]
    private void RecvShowDialogReconnectMoka(int packetID, PacketReader reader) =>
        _gameState.recvDialogReconnectMoka(Last(reader, reader.ReadInt32()));

    [Receives(PacketId.SC_ZUVOR_OBSERVER_JOIN)]
    private void RecvObserverJoin(int packetID, PacketReader reader) =>
        _gameState.recvObserverJoin(Last(reader, ReadWatchedRoom(reader)));

    [Receives(PacketId.SC_NUMBER_USER_OBSERVER)]
    private void RecvNumberObserver(int packetID, PacketReader reader) =>
        _gameState.recvNumberObserver(Last(reader, reader.ReadInt32()));

    [Receives(PacketId.SC_DIALOG_FORCE_OBSERV_LEAVE)]
    private void RecvForceObserverLeavRoom(int packetID, PacketReader reader) => _gameState.recvDialogForceObservLeave();
}
