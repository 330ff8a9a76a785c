/*
 * Frames the player's requests to the server and reads the server's Kawkea messages, handing what
 * the game needs to _gameState. The small readers for cards, hands, players and outcomes share one
 * PacketReader that moves on with each read, so the order of the calls is the wire layout. C#
 * evaluates arguments and tuple parts from left to right, which lets one expression read several
 * fields in turn. The closing read of a message goes through Last, so a field added at the end has
 * to take that place. Numbers that no known card, banner or turn type matches are logged and not
 * passed on.
 */
namespace bvx.zuvor;

// The Kawkea table: joining, seats, chips, turns, cards and results. Money keeps its 64 bits throughout.
public partial class Packet
{
    public void SendRequestKawkeaLeaveRoom() => Send(PacketId.CS_REQUEST_KAWKEA_LEAVE_ROOM);

    public void SendRequestStandUpKawkeaRoom() => Send(PacketId.CS_REQUEST_KAWKEA_STAND_UP);

    /// <summary>
    /// The seat goes out as a single byte, so it has to lie within 0 to 255.
    /// </summary>
    public void RequestSitKawkeaRoom(int seatPosition) => Send(Frame(PacketId.CS_REQUEST_SIT_KAWKEA_ROOM).WriteUInt8(seatPosition));

    /// <summary>
    /// The cast keeps the 32 bits, so -1 goes out as 4294967295. RecvCheckKawkeaUserReady reads its
    /// number as a signed int of the same width.
    /// </summary>
    public void SendKawkeaUserReady(int randomNumber) => Send(Frame(PacketId.CS_SEND_KAWKEA_USER_READY).WriteUInt32((uint)randomNumber));

    public void SendRequestKawkeaCurrentTurn() => Send(PacketId.CS_REQUEST_KAWKEA_CURRENT_TURN);

    /// <summary>
    /// The type byte goes before the chips. The chips must not be negative, as the cast to unsigned
    /// would turn -1 into 18446744073709551615.
    /// </summary>
    public void SendRequestKawkeaFight(int fightType, long chip) =>
        Send(Frame(PacketId.CS_REQUEST_KAWKEA_FIGHT).WriteUInt8(fightType).WriteUInt64((ulong)chip));

    /// <summary>
    /// Like the other amounts sent here, this one has to be zero or more before the cast.
    /// </summary>
    public void SendRequestUserBuyInChip(long buyInChip) => Send(Frame(PacketId.CS_SEND_KAWKEA_BUY_IN_CHIP).WriteUInt64((ulong)buyInChip));

    public void SendRequestKawkeaEndturn() => Send(PacketId.CS_REQUEST_KAWKEA_END_TURN);

    public void SendKawkeaCallCardWithMoreBet(long minimumBet) =>
        Send(Frame(PacketId.CS_REQUEST_KAWKEA_CALL_CARD_WITH_MORE_BET).WriteUInt64((ulong)minimumBet));

    /// <summary>Card values are 1 to 52, and 53 face down; any other is logged and left out.</summary>
    private static List<int> ReadKawkeaCards(PacketReader reader, int count)
    {
        // May end up shorter than count, so callers that need a card must look at the length.
        List<int> cards = [];
        for (; count > 0; count--)
        {
            // Read before it is judged, so a rejected value is still used up and the next card
            // starts at the right byte: 10, 60, 5 gives 10 and 5.
            int value = reader.ReadUInt8();
            if (PokdengCard.IsCardValue(value)) cards.Add(value);
            else Log.Warning($"Skipped the card {value}");
        }
        return cards;
    }

    private static KawkeaHandData ReadKawkeaHand(PacketReader reader)
    {
        // The ranking stands before the cards on the wire but after them in the constructor, so it
        // is read into locals first. The next byte is the card count: 2, 1, 9, 2, 14, 27 gives
        // result 2, multiply 1, point 9 and the cards 14 and 27.
        var (result, multiply, point) = ((KawkeaCardResult)reader.ReadUInt8(), reader.ReadUInt8(), reader.ReadUInt8());
        return new KawkeaHandData(ReadKawkeaCards(reader, reader.ReadUInt8()), result, multiply, point);
    }

    /// <summary>
    /// The amounts are read as signed numbers, and zeros stay in the list; only
    /// RecvResponseKawkeaUpdateChipInPot filters them out.
    /// </summary>
    private static List<long> ReadKawkeaPots(PacketReader reader) => reader.ReadList8(reader.ReadInt64);

    /// <summary>
    /// A seat has a fixed head, then two optional blocks, each behind its own flag: the round it is
    /// playing, and within that its open cards.
    /// </summary>
    private static KawkeaPlayerRecord ReadKawkeaPlayer(PacketReader reader)
    {
        // Named arguments are evaluated in the order written here, not in the order of the
        // constructor's parameters, so moving one would misread all the fields from there on.
        var player = new KawkeaPlayerRecord(
            uid: reader.ReadString(), accountTypeID: (GameAccountTypeID)reader.ReadUInt8(), name: reader.ReadString(),
            seatPosition: ReadBankingSeat(reader), level: reader.ReadUInt8(), currentChip: reader.ReadUInt64AsLong(),
            chipMultiplier: reader.ReadUInt16(), profileID: reader.ReadString(), currentCrown: reader.ReadInt32(),
            currentFrame: reader.ReadInt32(), conductPoint: reader.ReadUInt8());
        // Without the flag no round data follows, and the record goes back with its head alone.
        // The table seats such a player and skips the bet and the cards.
        if (!reader.ReadBoolean()) return player;
        var playing = new KawkeaPlayingData(reader.ReadUInt8(), reader.ReadUInt64AsLong(), reader.ReadBoolean(), reader.ReadUInt8());
        // Without this second flag openCard is not set, and the table lays as many card backs as
        // the seat holds, up to its limit.
        if (reader.ReadBoolean())
        {
            // The cards come without a count of their own: as many as the seat holds.
            var (result, multiply, point) = ((KawkeaCardResult)reader.ReadUInt8(), reader.ReadUInt8(), reader.ReadUInt8());
            playing = playing with { openCard = new KawkeaHandData(ReadKawkeaCards(reader, playing.playerNumHoldingCard), result, multiply, point) };
        }
        return player with { playingData = playing };
    }

    /// <summary>
    /// The gain is read as signed, unlike the bet and the chips, so that a loss can come as a
    /// number below zero.
    /// </summary>
    private static KawkeaResultEntry ReadKawkeaOutcome(PacketReader reader) =>
        new(reader.ReadString(), ReadBankingSeat(reader), bet: reader.ReadUInt64AsLong(), chip_gain: reader.ReadInt64(), currentChip: reader.ReadUInt64AsLong());

    /// <summary>
    /// The short form of an outcome, with no amounts on the wire; the remaining fields keep the
    /// constructor's defaults.
    /// </summary>
    private static KawkeaResultEntry ReadKawkeaSeat(PacketReader reader) => new(reader.ReadString(), ReadBankingSeat(reader));

    /// <summary>One record a seat; where a seat is named twice, its later record stands.</summary>
    private static List<KawkeaPlayerRecord> ReadKawkeaPlayers(PacketReader reader) =>
        [.. ByKey(reader.ReadList8(() => ReadKawkeaPlayer(reader)), player => player.seatPosition).Values];

    /// <summary>Pots come as a count and amounts; a table with none sends a count of 0.</summary>
    private static List<long>? NoneIfEmpty(List<long> pots) => pots.Count == 0 ? null : pots;

    [Receives(PacketId.SC_RESPONSE_KAWKEA_JOIN)]
    private void RecvResponseKawkeaJoin(int packetID, PacketReader reader)
    {
        // The pots come before the players, so they are read here, ahead of the player list below.
        var (roomID, betRate, maxBetRate, pots) = (reader.ReadString(), reader.ReadUInt64AsLong(), reader.ReadUInt64AsLong(), ReadKawkeaPots(reader));
        // An empty pot list becomes null, which the table tests for before it draws pots.
        var room = new KawkeaRoomData(roomID, betRate, maxBetRate, NoneIfEmpty(pots), Last(reader, ReadKawkeaPlayers(reader)));
        _gameState.RecvResponseKawkeaJoin(room);
    }

    /// <summary>
    /// Has the layout of a join with the last winner put in between the pots and the players, so a
    /// change to the shared fields has to be made in both methods.
    /// </summary>
    [Receives(PacketId.SC_KAWKEA_USER_RECONNECTED)]
    private void RecvResponseKawkeaUserReconnect(int packetID, PacketReader reader)
    {
        var (roomID, betRate, maxBetRate, pots) = (reader.ReadString(), reader.ReadUInt64AsLong(), reader.ReadUInt64AsLong(), ReadKawkeaPots(reader));
        bool hasLastWinner = reader.ReadBoolean();
        // Needs the flag read just before it, which tells ReadBankingSeat whether the seat names a
        // winner.
        int lastWinner = ReadBankingSeat(reader, named: hasLastWinner);
        var room = new KawkeaRoomData(roomID, betRate, maxBetRate, NoneIfEmpty(pots), Last(reader, ReadKawkeaPlayers(reader)))
        {
            isHaveLastWinner = hasLastWinner, lastWinnerSeatPosition = lastWinner,
        };
        _gameState.RecvResponseKawkeaUserReconnect(room);
    }

    /// <summary>
    /// The message has no fields, so _gameState itself goes through Last and the call is made on
    /// what comes back. The other messages without fields do the same.
    /// </summary>
    [Receives(PacketId.SC_KAWKEA_LEAVE_ROOM)]
    private void RecvResponseKawkeaLeave(int packetID, PacketReader reader) => Last(reader, _gameState).RecvResponseKawkeaLeave();

    [Receives(PacketId.SC_RESPONSE_KAWKEA_SIT)]
    private void RecvResponseKawkeaSit(int packetID, PacketReader reader)
    {
        var (uid, accountType, name, sitIndex, level) =
            (reader.ReadString(), (GameAccountTypeID)reader.ReadUInt8(), reader.ReadString(), ReadBankingSeat(reader), reader.ReadUInt8());
        // The chips and the bet rate come before the profile on the wire but after it in the call
        // below, so the locals do the reordering.
        var (currentChip, chipMultiplier, roomBetRate) = (reader.ReadUInt64AsLong(), reader.ReadUInt16(), reader.ReadUInt64AsLong());
        var (profileID, currentCrown, currentFrame) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
        // This byte is read to reach the end of the message, and its value is dropped.
        Last(reader, reader.ReadUInt8());
        _gameState.RecvResponseKawkeaSit(uid, accountType, name, sitIndex, level, profileID, currentCrown, currentFrame, currentChip,
            chipMultiplier, roomBetRate);
    }

    [Receives(PacketId.SC_RESPONSE_KAWKEA_STAND_UP)]
    private void RecvResponseKawkeaStandUp(int packetID, PacketReader reader) =>
        _gameState.RecvResponseKawkeaStandUp(reader.ReadString(), reader.ReadString(), Last(reader, ReadBankingSeat(reader)));

    [Receives(PacketId.SC_KAWKEA_SHOW_CONSOLE_BET)]
    private void RecvResponseKawkeaShowConsoleBet(int packetID, PacketReader reader) => Last(reader, _gameState).RecvResponseKawkeaShowConsoleBet();

    /// <summary>
    /// Both betting phases end the same way: packetID is not looked at, so the game state is not
    /// told which of the two ended.
    /// </summary>
    [Receives(PacketId.SC_KAWKEA_END_BET_PHASE)]
    [Receives(PacketId.SC_KAWKEA_END_MORE_BET_PHASE)]
    private void RecvKawkeaEndBetPhase(int packetID, PacketReader reader) => Last(reader, _gameState).RecvKawkeaEndBetPhase();

    [Receives(PacketId.SC_RESPONSE_KAWKEA_USER_BET)]
    private void RecvKawkeaUserBet(int packetID, PacketReader reader) =>
        _gameState.RecvKawkeaUserBet(reader.ReadString(), ReadBankingSeat(reader), Last(reader, reader.ReadUInt64AsLong()));

    /// <summary>
    /// A false flag means no hand follows, and the state is given the empty hand instead of null.
    /// </summary>
    [Receives(PacketId.SC_RESPONSE_KAWKEA_DEAL_CARD)]
    private void RecvResponseKawkeaDealCard(int packetID, PacketReader reader) =>
        _gameState.RecvResponseKawkeaDealCard(Last(reader, reader.ReadBoolean() ? ReadKawkeaHand(reader) : KawkeaHandData.Empty));

    [Receives(PacketId.SC_KAWKEA_OPEN_CARD)]
    private void RecvResponseKawkeaOpenCard(int packetID, PacketReader reader) =>
        _gameState.RecvResponseKawkeaOpenCard(ReadBankingSeat(reader), Last(reader, ReadKawkeaHand(reader)));

    [Receives(PacketId.SC_KAWKEA_START_GAME_ANI)]
    private void RecvKawkeaStartGameAni(int packetID, PacketReader reader)
    {
        int state = Last(reader, reader.ReadUInt8());
        // A cast accepts any number, so the check comes before the call and keeps banners without
        // a defined state from the game.
        if (Enum.IsDefined((KawkeaAnimationState)state)) _gameState.RecvKawkeaStartGameAni((KawkeaAnimationState)state);
        else Log.Warning($"Skipped the banner {state}");
    }

    [Receives(PacketId.SC_CHECK_KAWKEA_USER_READY)]
    private void RecvCheckKawkeaUserReady(int packetID, PacketReader reader) =>
        _gameState.RecvCheckKawkeaUserReady(reader.ReadInt32(), Last(reader, reader.ReadBoolean()));

    /// <summary>The bot dealer's hand is ranked as a Pokdeng hand.</summary>
    [Receives(PacketId.SC_KAWKEA_OPEN_BOT_CARD)]
    private void RecvResponseKawkeaOpenBotCard(int packetID, PacketReader reader)
    {
        // Read with the Kawkea layout; the ranking is then cast back to the plain number that was
        // sent, since it is not a Kawkea rank.
        var hand = Last(reader, ReadKawkeaHand(reader));
        _gameState.RecvResponseKawkeaOpenBotCard(hand.cardList, (int)hand.cardResult, hand.cardMultiply, hand.cardPoint);
    }

    [Receives(PacketId.SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY)]
    private void RecvKawkeaSetLastWinnerFirstPlay(int packetID, PacketReader reader)
    {
        // Read into a local because it is used twice: as an argument of its own and to tell
        // ReadBankingSeat whether a winner is named.
        bool hasWinner = reader.ReadBoolean();
        _gameState.RecvKawkeaSetLastWinnerFirstPlay(hasWinner, Last(reader, ReadBankingSeat(reader, named: hasWinner)));
    }

    [Receives(PacketId.SC_KAWKEA_CHANGE_TURN)]
    private void RecvKawkeaChangeTurn(int packetID, PacketReader reader)
    {
        var (uid, seat, turnTime, lastKeaChip) = (reader.ReadString(), ReadBankingSeat(reader), reader.ReadUInt16(), reader.ReadUInt64AsLong());
        _gameState.RecvKawkeaChangeTurn(uid, seat, turnTime, lastKeaChip, Last(reader, reader.ReadUInt8()));
    }

    [Receives(PacketId.SC_KAWKEA_GAME_RESULT)]
    private void RecvResponseKawkeaGameResult(int packetID, PacketReader reader)
    {
        var players = reader.ReadList8(() => ReadKawkeaOutcome(reader));
        // One more outcome follows the counted list in the same layout. It is handed over apart
        // from the list and is not counted in it.
        _gameState.RecvResponseKawkeaGameResult(players, Last(reader, ReadKawkeaOutcome(reader)));
    }

    [Receives(PacketId.SC_KAWKEA_END_GAME)]
    private void RecvResponseKawkeaEndGame(int packetID, PacketReader reader) => Last(reader, _gameState).RecvResponseKawkeaEndGame();

    [Receives(PacketId.SC_KAWKEA_MAKE_END_TURN)]
    private void RecvResponseKawkeaMakeEndTurn(int packetID, PacketReader reader)
    {
        // Both fields are read before the type is checked, so the message is used up even when it
        // is skipped.
        var (seat, fightType) = (ReadBankingSeat(reader), Last(reader, reader.ReadUInt8()));
        if (Enum.IsDefined((KawkeaFightType)fightType)) _gameState.RecvResponseKawkeaMakeEndTurn(seat, (KawkeaFightType)fightType);
        else Log.Warning($"Skipped the end of a turn of type {fightType}");
    }

    [Receives(PacketId.SC_KAWKEA_ANOTHER_USER_RECONNECTED)]
    private void RecvResponseKawkeaAnotherUserReconnected(int packetID, PacketReader reader) =>
        _gameState.RecvResponseKawkeaAnotherUserReconnected(Last(reader, ReadBankingSeat(reader)));

    [Receives(PacketId.SC_RESPONSE_KAWKEA_FIGHT_ACTION)]
    private void RecvResponseKawkeaFightAction(int packetID, PacketReader reader)
    {
        var (uid, name, sitIndex) = (reader.ReadString(), reader.ReadString(), ReadBankingSeat(reader));
        _gameState.RecvResponseKawkeaFightAction(uid, name, sitIndex, Last(reader, reader.ReadUInt64AsLong()));
    }

    /// <summary>Accepted whatever it carries, and shown nowhere.</summary>
    [Receives(PacketId.SC_KAWKEA_WINNER_RESULT)]
    private void RecvResponseKawkeaWinnerResult(int packetID, PacketReader reader) { }

    [Receives(PacketId.SC_KAWKEA_MAKE_AI_TAKE_PLACE)]
    private void RecvResponseKawkeaMakeAITakePlace(int packetID, PacketReader reader) =>
        _gameState.RecvResponseKawkeaMakeAITakePlace(reader.ReadString(), Last(reader, ReadBankingSeat(reader)));

    /// <summary>Read whole; nothing shows it.</summary>
    [Receives(PacketId.SC_KAWKEA_TEST_BOT)]
    private void RecvResponseKawkeaTestBot(int packetID, PacketReader reader) =>
        Last(reader, (reader.ReadBoolean(), reader.ReadUInt8(), reader.ReadUInt8()));

    /// <summary>
    /// Pots of zero or less are dropped after the whole list is read, and later ones move up: 500,
    /// 0, 200 becomes 500, 200. With none left the state gets an empty list, not null as in a join.
    /// </summary>
    [Receives(PacketId.SC_KAWKEA_UPDATE_CHIP_IN_POT)]
    private void RecvResponseKawkeaUpdateChipInPot(int packetID, PacketReader reader) =>
        _gameState.RecvKawkeaUpdateChipInPot([.. Last(reader, ReadKawkeaPots(reader)).Where(pot => pot > 0)]);

    [Receives(PacketId.SC_KAWKEA_BUY_IN_CHIP_IN_GAME)]
    private void RecvKawkeaBuyInChipToRoom(int packetID, PacketReader reader) => _gameState.RecvKawkeaBuyInChipToRoom(Last(reader, ReadBankingSeat(reader)));

    [Receives(PacketId.SC_REPONSE_KAWKEA_USER_BUY_IN_CHIP)]
    private void RecvKawkeaUserBuyInChip(int packetID, PacketReader reader) =>
        _gameState.RecvKawkeaUserBuyInChip(reader.ReadString(), ReadBankingSeat(reader), Last(reader, reader.ReadUInt64AsLong()));

    [Receives(PacketId.SC_KAWKEA_PLAYER_RESULT)]
    private void RecvResponseKawkeaPlayerResult(int packetID, PacketReader reader)
    {
        var players = reader.ReadList8(() => ReadKawkeaSeat(reader));
        // As in the game result, a single entry follows the counted list and is passed on
        // separately.
        _gameState.RecvResponseKawkeaPlayerResult(players, Last(reader, ReadKawkeaSeat(reader)));
    }

    /// <summary>Who may call for a third card, and who did: read whole, as the table deals the third card to all still in.</summary>
    [Receives(PacketId.SC_KAWKEA_CHECK_PLAYERS_CALL_OR_NOT)]
    private void RecvKawkeaCheckPlayerCallOrNot(int packetID, PacketReader reader) =>
        Last(reader, (reader.ReadString(), reader.ReadUInt8(), reader.ReadUInt16()));

    /// <summary>
    /// Its fields are read to the end and dropped; nothing reaches the game state.
    /// </summary>
    [Receives(PacketId.SC_RESPONSE_PLAYERS_PLAY_KAWKEA_MORE_BET)]
    private void RecvResponsePlayersPlayKawkeaMoreBet(int packetID, PacketReader reader) =>
        Last(reader, (reader.ReadString(), reader.ReadUInt8(), reader.ReadUInt64AsLong()));

    /// <summary>
    /// The first flag picks one of two layouts: true ends the message there, false is followed by
    /// the bet, the card and its ranking.
    /// </summary>
    [Receives(PacketId.SC_KAWKEA_DEAL_CARD_TO_PLAYER_PLAY)]
    private void RecvKawkeaDealCardToPlayerPlay(int packetID, PacketReader reader)
    {
        if (reader.ReadBoolean())
        {
            // With no card told, a face-down one stands in, and the result, point and bet are
            // given as none and zero.
            Last(reader, _gameState).RecvResponseKawkeaCall(PokdengCard.FaceDown, KawkeaCardResult.NONE, 0, 0, 0);
            return;
        }
        var (allChipBet, card, result) = (reader.ReadUInt64AsLong(), ReadKawkeaCards(reader, 1), (KawkeaCardResult)reader.ReadUInt8());
        // The byte between result and point is read only to step over it; the call below passes 0
        // in its place.
        var (_, point) = (reader.ReadUInt8(), Last(reader, reader.ReadUInt8()));
        // ReadKawkeaCards leaves out an invalid value, so the list can be empty here, and then no
        // card is dealt. The check comes last so that all the fields are read first.
        if (card.Count == 1) _gameState.RecvResponseKawkeaCall(card[0], result, 0, point, allChipBet);
    }
}
