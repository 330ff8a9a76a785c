/*
 * Turns the Pokdeng table's requests into packets and its incoming packets into calls on
 * _gameState. Each handler marked with Receives reads its fields in wire order, wraps the final
 * read in Last, and passes the values to the GameState method for that message. C# evaluates
 * arguments and tuple elements from left to right, so the order of the reads in an expression is
 * the message layout, and moving one shifts what the later ones get. The arguments are read before
 * the call, so a seat that ReadBankingSeat refuses throws and the game state hears nothing of that
 * message. Cards, scores, hands and seats have shared readers.
 */
namespace bvx.zuvor;

// The Pokdeng table: seats, the round, results and the history.
public partial class Packet
{
    public void RequestSitPokdengRoom(int seatPosition) => Send(Frame(PacketId.CS_REQUEST_SIT_POKDENG_ROOM).WriteUInt8(seatPosition));

    public void RequestStandUpPokdengRoom() => Send(PacketId.CS_REQUEST_STANDUP_POKDENG_ROOM);

    /// <summary>
    /// Sends back the number that came with the ready check, in the same 32-bit width that
    /// RecvCheckPokdengUserReady reads.
    /// </summary>
    public void SendPokdengUserReady(int randomNumber) => Send(Frame(PacketId.CS_SEND_POKDENG_USER_READY).WriteUInt32(randomNumber));

    public void SendPokdengBet(long betChip) => Send(Frame(PacketId.CS_REQUEST_POKDENG_BET).WriteUInt64((ulong)betChip));

    public void SendRequestPokdengJua() => Send(PacketId.CS_REQUEST_POKDENG_JUA);

    public void SendRequestPokdengEndturn() => Send(PacketId.CS_REQUEST_POKDENG_END_TURN);

    /// <summary>
    /// GameState.EnterPokdengTable sends this after a reconnect, once its wait for the scene is
    /// over.
    /// </summary>
    public void SendRequestPokdengCurrentTurn() => Send(PacketId.CS_REQUEST_POKDENG_CURRENT_TURN);

    public void SendRequestPokdengLeaveRoom() => Send(PacketId.CS_REQUEST_POKDENG_LEAVE_ROOM);

    public void SendRequestPokdengDealer() => Send(PacketId.CS_REQUEST_POKDENG_REQUEST_DEALER);

    public void SendRequestPokdengHistory() => Send(PacketId.CS_REQUEST_POKDENG_HISTORY);

    /// <summary>A card that is no card is noted and left out, and the rest of the message stands.</summary>
    private static List<PokdengCard> ReadPokdengCards(PacketReader reader, int count)
    {
        // The list can be shorter than count. Bytes 12, 60, 53 give two cards: 12, and a face-down
        // one for 53, which counts as a card value; 60 is logged and skipped.
        List<PokdengCard> cards = [];
        for (int i = 0; i < count; i++)
        {
            // Read before the check, so that a refused card still uses up its byte and the next
            // field starts in the right place.
            int value = reader.ReadUInt8();
            if (PokdengCard.IsCardValue(value))
                cards.Add(new PokdengCard(value));
            else
                Log.Warning($"Skipped the card {value}, which is none");
        }
        return cards;
    }

    /// <summary>
    /// Three bytes: rank, multiplier, points. The cast does not check the rank, so a byte above 7
    /// becomes a PokdengCardResult without a name.
    /// </summary>
    private static (PokdengCardResult, int, int) ReadPokdengScore(PacketReader reader) =>
        ((PokdengCardResult)reader.ReadUInt8(), reader.ReadUInt8(), reader.ReadUInt8());

    private static PokdengHand ReadPokdengHand(PacketReader reader)
    {
        // The score comes first, then a count byte, then that many cards. Bytes 7, 1, 5, 2, 3, 15
        // make a POINT hand with multiplier 1, 5 points and the cards 3 and 15.
        var (result, multiply, point) = ReadPokdengScore(reader);
        return new PokdengHand(ReadPokdengCards(reader, reader.ReadUInt8()), result, multiply, point);
    }

    private static PokdengSeatRecord ReadPokdengSeatRecord(PacketReader reader)
    {
        var seat = new PokdengSeatRecord(reader.ReadString(), (GameAccountTypeID)reader.ReadUInt8(), reader.ReadString(), ReadBankingSeat(reader),
            reader.ReadUInt8(), reader.ReadUInt64AsLong(), reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadUInt8(), null);
        // Without this flag the seat has no part in the game, its record ends here on the wire,
        // and playing stays null.
        if (!reader.ReadFlag())
            return seat;
        // The number of cards held is sent even when the hand is closed, so the table can know how
        // many there are without their faces.
        var (bet, standing, holding) = (reader.ReadUInt64AsLong(), reader.ReadFlag(), reader.ReadUInt8AsInt());
        PokdengHand? open = null;
        if (reader.ReadFlag())
        {
            // ReadPokdengHand does not fit here: an open hand in a seat record has no count byte
            // of its own and relies on holding, read above. Using that method would take the first
            // card for a count.
            var (result, multiply, point) = ReadPokdengScore(reader);
            open = new PokdengHand(ReadPokdengCards(reader, holding), result, multiply, point);
        }
        return seat with { playing = new PokdengPlay(bet, standing, holding, open) };
    }

    /// <summary>
    /// Join and reconnect share this layout. A bad seat number in one seat record throws out of the
    /// whole read, so no partly filled table reaches the game state.
    /// </summary>
    private static PokdengTableRecord ReadPokdengTable(PacketReader reader) => Last(reader, new PokdengTableRecord(
        reader.ReadString(), reader.ReadUInt64AsLong(), reader.ReadUInt64AsLong(), reader.ReadFlag(), reader.ReadUInt8(),
        reader.ReadList8(() => ReadPokdengSeatRecord(reader))));

    [Receives(PacketId.SC_RESPONSE_POKDENG_JOIN)]
    private void RecvResponsePokdengJoin(int packetID, PacketReader reader) => _gameState.RecvResponsePokdengJoin(ReadPokdengTable(reader));

    [Receives(PacketId.SC_POKDENG_USER_RECONNECTED)]
    private void RecvResponsePokdengUserReconnect(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengUserReconnect(ReadPokdengTable(reader));

    [Receives(PacketId.SC_RESPONSE_POKDENG_SIT)]
    private void RecvResponsePokdengSit(int packetID, PacketReader reader)
    {
        // The fields follow the same order as the start of ReadPokdengSeatRecord. Chips come
        // before the picture on the wire, but GameState takes them last.
        var (uid, accountType, name, seat, level) = (reader.ReadString(), (GameAccountTypeID)reader.ReadUInt8(), reader.ReadString(),
            ReadBankingSeat(reader), reader.ReadUInt8AsInt());
        var (chips, picture, crown, frame) = (reader.ReadUInt64AsLong(), reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
        // The byte that a seat record keeps as conductPoint; here it is read to finish the message
        // and not passed on.
        Last(reader, reader.ReadUInt8());
        _gameState.RecvResponsePokdengSit(uid, accountType, name, seat, level, picture, crown, frame, chips);
    }

    [Receives(PacketId.SC_RESPONSE_POKDENG_STAND_UP)]
    private void RecvResponsePokdengStandUp(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengStandUp(reader.ReadString(), reader.ReadString(), Last(reader, ReadBankingSeat(reader)));

    /// <summary>
    /// A clear flag means that no hand follows. The table is still told, with the empty hand: no
    /// cards, rank NONE and zeros.
    /// </summary>
    [Receives(PacketId.SC_RESPONSE_POKDENG_DEAL_CARD)]
    private void RecvResponsePokdengDealCard(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengDealCard(Last(reader, reader.ReadFlag() ? ReadPokdengHand(reader) : PokdengHand.Empty));

    [Receives(PacketId.SC_CHECK_POKDENG_USER_READY)]
    private void RecvCheckPokdengUserReady(int packetID, PacketReader reader) =>
        _gameState.RecvCheckPokdengUserReady(reader.ReadInt32(), Last(reader, reader.ReadFlag()));

    [Receives(PacketId.SC_POKDENG_START_GAME_ANI)]
    private void RecvPokdengStartGameAni(int packetID, PacketReader reader) =>
        _gameState.RecvPokdengStartGameAni((PokdengAnimationState)Last(reader, reader.ReadUInt8()));

    [Receives(PacketId.SC_RESPONSE_POKDENG_USER_BET)]
    private void RecvPokdengUserBet(int packetID, PacketReader reader) =>
        _gameState.RecvPokdengUserBet(reader.ReadString(), ReadBankingSeat(reader), Last(reader, reader.ReadUInt64AsLong()));

    [Receives(PacketId.SC_POKDENG_END_BET_PHASE)]
    private void RecvPokdengEndBetPhase(int packetID, PacketReader reader) => _gameState.RecvPokdengEndBetPhase();

    [Receives(PacketId.SC_POKDENG_CHANGE_TURN)]
    private void RecvPokdengChangeTurn(int packetID, PacketReader reader) =>
        _gameState.RecvPokdengChangeTurn(reader.ReadString(), ReadBankingSeat(reader), Last(reader, reader.ReadUInt16AsInt()));

    [Receives(PacketId.SC_RESPONSE_POKDENG_JUA)]
    private void RecvResponsePokdengJua(int packetID, PacketReader reader)
    {
        // The second string is not used, but it must be read to reach the seat.
        var (uid, _, seat, value) = (reader.ReadString(), reader.ReadString(), ReadBankingSeat(reader), reader.ReadUInt8AsInt());
        // A face-down card ends the message: no score follows, so this must be tested before
        // ReadPokdengScore. The table gets a null card with NONE and zeros.
        if (value == PokdengCard.FaceDown)
        {
            _gameState.RecvResponsePokdengJua(uid, seat, Last<PokdengCard?>(reader, null), PokdengCardResult.NONE, 0, 0);
            return;
        }
        var (result, multiply, point) = Last(reader, ReadPokdengScore(reader));
        // Null here means a refused byte, such as 60, as 53 has already returned above. The score
        // still goes to the table, unlike in the face-down case.
        var card = PokdengCard.IsCardValue(value) ? new PokdengCard(value) : null;
        if (card == null)
            Log.Warning($"Skipped the card {value}, which is none");
        _gameState.RecvResponsePokdengJua(uid, seat, card, result, multiply, point);
    }

    [Receives(PacketId.SC_POKDENG_OPEN_CARD)]
    private void RecvResponsePokdengOpenCard(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengOpenCard(ReadBankingSeat(reader), Last(reader, ReadPokdengHand(reader)));

    [Receives(PacketId.SC_POKDENG_OPEN_BOT_DEALER_CARD)]
    private void RecvResponsePokdengOpenBotDealerCard(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengOpenBotDealerCard(Last(reader, ReadPokdengHand(reader)));

    [Receives(PacketId.SC_POKDENG_BOT_DEALER_JUA_CARD)]
    private void RecvResponsePokdengBotDealerJuaCard(int packetID, PacketReader reader) => _gameState.RecvResponsePokdengBotDealerJuaCard();

    [Receives(PacketId.SC_POKDENG_END_GAME)]
    private void RecvResponsePokdengEndGame(int packetID, PacketReader reader) => _gameState.RecvResponsePokdengEndGame();

    [Receives(PacketId.SC_POKDENG_SHOW_CONSOLE_BET)]
    private void RecvResponsePokdengShowConsoleBet(int packetID, PacketReader reader) => _gameState.RecvResponsePokdengShowConsoleBet();

    [Receives(PacketId.SC_POKDENG_MAKE_END_TURN)]
    private void RecvResponsePokdengMakeEndTurn(int packetID, PacketReader reader) => _gameState.RecvResponsePokdengMakeEndTurn();

    [Receives(PacketId.SC_POKDENG_GAME_RESULT)]
    private void RecvResponsePokdengGameResult(int packetID, PacketReader reader)
    {
        // The gain is signed, so a loss arrives below 0, while the chips held are sent unsigned.
        PokdengGain Gain() => new(reader.ReadString(), ReadBankingSeat(reader), reader.ReadInt64(), reader.ReadUInt64AsLong());
        var players = reader.ReadList8(Gain);
        bool isDealerBot = reader.ReadFlag();
        // The dealer's entry is on the wire only when a player deals. Reading one for the house
        // would run past the message's fields, so null is passed instead.
        _gameState.RecvResponsePokdengGameResult(players, isDealerBot, Last(reader, isDealerBot ? null : Gain()));
    }

    [Receives(PacketId.SC_POKDENG_MAKE_AI_TAKE_PLACE)]
    private void RecvResponsePokdengMakeAITakePlace(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengMakeAITakePlace(reader.ReadString(), Last(reader, ReadBankingSeat(reader)));

    [Receives(PacketId.SC_POKDENG_ANOTHER_USER_RECONNECTED)]
    private void RecvResponsePokdengAnotherUserReconnected(int packetID, PacketReader reader) =>
        _gameState.RecvResponsePokdengAnotherUserReconnected(Last(reader, ReadBankingSeat(reader)));

    [Receives(PacketId.SC_POKDENG_LEAVE_ROOM)]
    private void RecvResponsePokdengLeave(int packetID, PacketReader reader) => _gameState.RecvResponsePokdengLeave();

    [Receives(PacketId.SC_POKDENG_SET_DEALER)]
    private void RecvResponsePokdengSetDealer(int packetID, PacketReader reader)
    {
        // The house's dealer has no seat of its own.
        bool isDealerBot = reader.ReadFlag();
        // With the flag set, a seat of 0 passes through unchecked; with it clear, the same 0
        // throws and no dealer is announced.
        int seat = ReadBankingSeat(reader, named: !isDealerBot);
        _gameState.RecvResponsePokdengSetDealer(isDealerBot, seat, Last(reader, reader.ReadUInt8AsInt()));
    }

    /// <summary>Each entry carries that player's own gain, whole: below 0 among those the dealer won from.</summary>
    [Receives(PacketId.SC_POKDENG_DEALER_RESULT)]
    private void RecvResponsePokdengDealerResult(int packetID, PacketReader reader)
    {
        ZuvorProfileData Entry()
        {
            // Read into locals first because they precede the UID on the wire, while UID is the
            // first argument below and would otherwise be read before them.
            var (picture, accountType) = (reader.ReadString(), (GameAccountTypeID)reader.ReadUInt8());
            return new ZuvorProfileData(UID: $"{reader.ReadUInt64()}", picture, accountType, RewardChip: reader.ReadInt64());
        }
        // The won list comes first on the wire; swapping the two reads would swap the lists
        // without any error.
        var (won, lost) = (reader.ReadList8(Entry), reader.ReadList8(Entry));
        var (winTotal, loseTotal) = (reader.ReadInt64(), reader.ReadInt64());
        _gameState.RecvResponsePokdengDealerResult(won, lost, winTotal, loseTotal, Last(reader, reader.ReadInt64()));
    }

    /// <summary>
    /// The lambda runs once for each row, and its argument order is the row's wire order.
    /// </summary>
    [Receives(PacketId.SC_RESPONSE_POKDENG_HISTORY)]
    private void RecvResponsePokdengHistory(int packetID, PacketReader reader) =>
        _gameState.recvPokdengHistory(Last(reader, reader.ReadList8(() => new PokdengHistoryRow(reader.ReadUInt64AsLong(), reader.ReadString(),
            reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadInt64(), reader.ReadString()))));

    /// <summary>The first hand of a row is the dealer's.</summary>
    [Receives(PacketId.SC_RESPONSE_POKDENG_DEALER_HISTORY)]
    private void RecvResponsePokdengDealerHistory(int packetID, PacketReader reader) =>
        _gameState.recvPokdengDealerHistory(Last(reader, reader.ReadList8(() => new PokdengDealerHistoryRow(reader.ReadUInt64AsLong(),
            reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadInt64(),
            reader.ReadString(), reader.ReadString(), reader.ReadInt64()))));
}
