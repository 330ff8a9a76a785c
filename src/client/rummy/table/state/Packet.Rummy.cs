/*
 * Writes the rummy table's requests, and reads the server's messages and hands them to GameState.
 * A request without a body is sent by its id alone; the others start from Frame and append fields.
 * Receivers are tied to an id by Receives and build their values with the Read helpers. The reader
 * moves on with each read, so the order of the calls is the wire format: C# evaluates arguments,
 * tuple items and with-initialisers from left to right, and reordering them would misread a
 * message.
 */
namespace bvx.zuvor;

// The rummy table: seats, the deal and the moves.
public partial class Packet
{
    public void SendZuvorStandup() => Send(PacketId.CS_ZUVOR_STANDUP);

    public void SendZuvorReady() => Send(PacketId.CS_ZUVOR_READY);

    public void SendZuvorUnready() => Send(PacketId.CS_ZUVOR_UNREADY);

    public void SendZuvorStart() => Send(PacketId.CS_ZUVOR_START);

    public void SendZuvorChangeSeat(int sitIndex) => Send(Frame(PacketId.CS_ZUVOR_CHANGE_SEAT).WriteUInt8(sitIndex));

    public void SendZuvorJua() => Send(PacketId.CS_ZUVOR_JUA);

    /// <summary>A pick-up has no message of its own: its start card travels at the head of the meld.</summary>
    public void SendZuvorGerd(BVXCard? cachedGebStartCard, BVXCardList cardList)
    {
        // The flag tells whether a start card comes before the meld. Three cards after a pick-up
        // go out as true, the start card, 3 and three values; without a pick-up, as false, 3 and
        // three values.
        var frame = Frame(PacketId.CS_ZUVOR_GERD).WriteBoolean(cachedGebStartCard != null);
        // The write below changes frame itself, so its result can be dropped.
        if (cachedGebStartCard != null)
            frame.WriteUInt8(cachedGebStartCard.value);
        Send(WriteCards(frame, cardList));
    }

    /// <summary>
    /// The meld goes first, then the cards laid off on it. Both lists carry their own count, which
    /// marks where the first one ends.
    /// </summary>
    public void SendZuvorFaak(BVXCardList cardList, BVXCardList faakCardList) =>
        Send(WriteCards(WriteCards(Frame(PacketId.CS_ZUVOR_FAAK), cardList), faakCardList));

    public void SendZuvorTing(BVXCard tingCard) => Send(Frame(PacketId.CS_ZUVOR_TING).WriteUInt8(tingCard.value));

    public void SendZuvorDarkKnock() => Send(PacketId.CS_ZUVOR_DARK_KNOCK);

    public void SendZuvorEnd() => Send(PacketId.CS_ZUVOR_END);

    /// <summary>
    /// The count seeds the fold and so is written first, followed by one byte for each card in list
    /// order. numCard must agree with the cards that follow, or a reader would lose its place.
    /// </summary>
    private static PacketWriter WriteCards(PacketWriter frame, BVXCardList cardList) =>
        cardList.cards.Aggregate(frame.WriteUInt8(cardList.numCard), (written, card) => written.WriteUInt8(card.value));

    private static ZuvorCard ReadCard(PacketReader reader) => ZuvorCard.createCardByValue(reader.ReadUInt8());

    private static ZuvorCardList ReadCards(PacketReader reader) => new(reader.ReadList8(reader.ReadUInt8AsInt));

    /// <summary>A table's seats are numbered 1 to 4; a message that names any other drops whole.</summary>
    private static int ReadSitIndex(PacketReader reader)
    {
        // Seats 1 and 4 pass, while 0 or 5 throws. The exception comes while the arguments are
        // still being read, so GameState is not called.
        int seat = reader.ReadUInt8();
        return seat is >= 1 and <= ZuvorRoom.SEATS ? seat : throw new InvalidDataException($"no seat {seat}");
    }

    /// <summary>
    /// Two strings, then a checked seat: the head of the messages that tell of a player's move.
    /// </summary>
    private static SeatRef ReadSeat(PacketReader reader) => new(reader.ReadString(), reader.ReadString(), ReadSitIndex(reader));

    private static SeatedPlayer ReadIdentity(PacketReader reader) =>
        new(reader.ReadString(), (GameAccountTypeID)reader.ReadUInt8(), reader.ReadString(), ReadSitIndex(reader));

    /// <summary>
    /// The identity is read first, as the record being copied, and the listed fields follow it on
    /// the wire.
    /// </summary>
    private static SeatedPlayer ReadStanding(PacketReader reader) => ReadIdentity(reader) with
    {
        level = reader.ReadUInt8(), playCount = reader.ReadInt32(), disconnectCount = reader.ReadInt32(), isHost = reader.ReadFlag(),
    };

    /// <summary>
    /// The player comes in already read, so whatever the caller reads for it lies ahead of these
    /// fields.
    /// </summary>
    private static SeatedPlayer ReadLooks(PacketReader reader, SeatedPlayer player) => player with
    {
        profileID = reader.ReadString(), currentCrown = reader.ReadInt32(), currentFrame = reader.ReadInt32(),
        conductPoint = reader.ReadUInt8(),
    };

    /// <summary>
    /// Starts from a new room and overwrites the fields that the message carries; the others keep
    /// what createZuvorRoom gave them.
    /// </summary>
    private static ZuvorRoom ReadRoomFields(PacketReader reader)
    {
        var room = ZuvorRoom.createZuvorRoom();
        (room.id, room.roomID, room.roomName) = (reader.ReadString(), reader.ReadString(), reader.ReadString());
        (room.gameMode, room.gameDifficalty) = (reader.ReadUInt8(), reader.ReadString());
        (room.turnTime, room.exchangeRate) = (reader.ReadUInt8(), reader.ReadInt32());
        (room.currentNumPlayer, room.maxNumPlayer) = (reader.ReadUInt8(), reader.ReadUInt8());
        (room.isPlaying, room.isNoLeaver, room.roomPrivacy) = (reader.ReadFlag(), reader.ReadFlag(), reader.ReadUInt8());
        return room;
    }

    /// <summary>
    /// The layout is head card, deck count, cards per hand, number of hands, then a seat and its
    /// values for each hand. With 7 cards and 2 hands that last part takes 2 x (1 + 7) = 16 bytes.
    /// </summary>
    private static RoundDeal ReadDeal(PacketReader reader)
    {
        var deal = new RoundDeal(headCardValue: reader.ReadUInt8(), numDeckCardLeft: reader.ReadUInt8(), []);
        int numCard = reader.ReadUInt8();
        // The seat key is read before its values, and the spread runs the lazy Select at once, so
        // a hand is fully read before the next begins. No hands leave the dictionary empty, and a
        // seat named twice keeps the later hand.
        for (int hands = reader.ReadUInt8(); hands > 0; hands--)
            deal.dictSitIndex_CardValueArray[ReadSitIndex(reader)] = [.. Enumerable.Range(0, numCard).Select(_ => reader.ReadUInt8AsInt())];
        return Last(reader, deal);
    }

    [Receives(PacketId.SC_ZUVOR_JOIN)]
    private void RecvZuvorJoin(int packetID, PacketReader reader) => _gameState.recvZuvorJoin(Last(reader, ReadRoomFields(reader)));

    /// <summary>Known, so that it is not logged as strange; the stand-up that goes with it does the work.</summary>
    [Receives(PacketId.SC_ZUVOR_LEAVE)]
    private void RecvZuvorLeave(int packetID, PacketReader reader) { }

    /// <summary>The answer to a developer's peek at the deck. Known and read whole, but the table shows nothing of it.</summary>
    [Receives(PacketId.SC_SHOW_ME_JUA_CARD)]
    private void RecvShowMeJuaCard(int packetID, PacketReader reader) => Last(reader, ReadCards(reader));

    /// <summary>
    /// The ready flag lies between the standing and the looks: the inner argument is evaluated
    /// before ReadLooks reads its own fields.
    /// </summary>
    [Receives(PacketId.SC_ZUVOR_SIT)]
    private void RecvZuvorSit(int packetID, PacketReader reader) =>
        _gameState.recvZuvorSit(Last(reader, ReadLooks(reader, ReadStanding(reader) with { isReady = reader.ReadFlag() })));

    /// <summary>
    /// This message holds no standing, so level, play counts and the host and ready flags are not
    /// read; don't rely on them in the player passed on.
    /// </summary>
    [Receives(PacketId.SC_ZUVOR_CHANGE_SEAT)]
    private void RecvZuvorChangeSeat(int packetID, PacketReader reader)
    {
        // The seat within the identity is the new one; the old seat follows it, ahead of the
        // looks.
        var (player, oldSitIndex) = (ReadIdentity(reader), ReadSitIndex(reader));
        _gameState.recvZuvorChangeSeat(Last(reader, ReadLooks(reader, player)), oldSitIndex);
    }

    /// <summary>
    /// hostIndex is read as a plain byte and not through ReadSitIndex, so a value outside 1 to 4
    /// does not drop the message; recvZuvorStandup allows for 0.
    /// </summary>
    [Receives(PacketId.SC_ZUVOR_STANDUP)]
    private void RecvZuvorStandup(int packetID, PacketReader reader) =>
        _gameState.recvZuvorStandup(ReadSeat(reader), hostIndex: reader.ReadUInt8(), bAllReady: Last(reader, reader.ReadFlag()));

    [Receives(PacketId.SC_ZUVOR_READY)]
    private void RecvZuvorReady(int packetID, PacketReader reader) =>
        _gameState.recvZuvorReady(ReadSeat(reader), bAllReady: Last(reader, reader.ReadFlag()));

    [Receives(PacketId.SC_ZUVOR_UNREADY)]
    private void RecvZuvorUnready(int packetID, PacketReader reader) => _gameState.recvZuvorUnready(Last(reader, ReadSeat(reader)));

    [Receives(PacketId.SC_START_WAIT_READY_TIMEOUT)]
    private void RecvStartWaitReadyTimeout(int packetID, PacketReader reader) =>
        _gameState.recvStartWaitReadyTimeout(Last(reader, reader.ReadInt8()));

    /// <summary>
    /// The id says everything, so nothing is read from the body.
    /// </summary>
    [Receives(PacketId.SC_STOP_WAIT_READY_TIMEOUT)]
    private void RecvStopWaitReadyTimeout(int packetID, PacketReader reader) => _gameState.recvStopWaitReadyTimeout();

    [Receives(PacketId.SC_ZUVOR_START_ROUND)]
    private void RecvZuvorStartRound(int packetID, PacketReader reader) => _gameState.recvZuvorStart(ReadDeal(reader));

    /// <summary>
    /// The active seat is a plain byte too: a number that names no seat still reaches
    /// recvSetActivePlayer instead of throwing.
    /// </summary>
    [Receives(PacketId.SC_SET_ACTIVE_PLAYER)]
    private void RecvSetActivePlayer(int packetID, PacketReader reader) =>
        _gameState.recvSetActivePlayer(reader.ReadUInt8(), isLastTurn: Last(reader, reader.ReadFlag()));

    [Receives(PacketId.SC_ZUVOR_JUA)]
    private void RecvZuvorJua(int packetID, PacketReader reader) => _gameState.recvZuvorJua(ReadSeat(reader), Last(reader, ReadCard(reader)));

    [Receives(PacketId.SC_ZUVOR_GEB)]
    private void RecvZuvorGeb(int packetID, PacketReader reader)
    {
        // Whether the head was taken comes again as a mark of its own.
        var (who, startCard, _) = (ReadSeat(reader), ReadCard(reader), Last(reader, reader.ReadFlag()));
        // The trailing flag has been read above to get through the message, but just the player
        // and the card are passed on.
        _gameState.recvZuvorGeb(who, startCard);
    }

    [Receives(PacketId.SC_ZUVOR_GERD)]
    private void RecvZuvorGerd(int packetID, PacketReader reader) => _gameState.recvZuvorGerd(ReadSeat(reader), Last(reader, ReadCards(reader)));

    /// <summary>
    /// The named arguments follow the wire: seat, meld, cards. SendZuvorFaak writes the same two
    /// lists in the same order, without a seat.
    /// </summary>
    [Receives(PacketId.SC_ZUVOR_FAAK)]
    private void RecvZuvorFaak(int packetID, PacketReader reader) =>
        _gameState.recvZuvorFaak(ReadSeat(reader), meld: ReadCards(reader), cards: Last(reader, ReadCards(reader)));

    /// <summary>
    /// Like a draw, this is a seat and then one card value, which ReadCard turns into a card.
    /// </summary>
    [Receives(PacketId.SC_ZUVOR_TING)]
    private void RecvZuvorTing(int packetID, PacketReader reader) => _gameState.recvZuvorTing(ReadSeat(reader), Last(reader, ReadCard(reader)));
}
