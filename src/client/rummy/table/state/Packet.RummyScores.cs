/*
 * Decodes the messages that close a round or a game, and those about experience, levels and a game
 * that ends for want of players. ReadRoundScore and ReadPlayerResult each read one player's entry,
 * and the handlers gather these into lists for _gameState. Fields are read in the order they are
 * written here, so initialisers and arguments can't be rearranged without changing what each one
 * receives.
 */
namespace bvx.zuvor;

// What a round and a game of rummy come to.
public partial class Packet
{
    /// <summary>
    /// Object initialisers run from top to bottom, so this list is also the layout of the entry.
    /// The widths differ: counts and the multiplier are single bytes, while scores are Int16 and
    /// can be negative. The two card lists come last, melds before hand.
    /// </summary>
    private static ZuvorPlayer ReadRoundScore(PacketReader reader) => new()
    {
        uid = reader.ReadString(), accountTypeID = (GameAccountTypeID)reader.ReadUInt8(), name = reader.ReadString(),
        sitIndex = reader.ReadUInt8(), profileID = reader.ReadString(),
        isWin = reader.ReadFlag(), isKnock = reader.ReadFlag(), isColorKnock = reader.ReadFlag(), isDarkKnock = reader.ReadFlag(),
        isDarkColorKnock = reader.ReadFlag(), isPidTuaFaak = reader.ReadFlag(), isPidSpeto = reader.ReadFlag(),
        isGebHua = reader.ReadFlag(), isDark = reader.ReadFlag(), isTingNgo = reader.ReadFlag(),
        numFaakedSpeto = reader.ReadUInt8(), numTingPeeSpeto = reader.ReadUInt8(), numTingTem = reader.ReadUInt8(),
        numTingPeeHua = reader.ReadUInt8(), numTingZuvor = reader.ReadUInt8(),
        scoreGerdLongFaak = reader.ReadInt16(), scoreOnHand = reader.ReadInt16(), scoreSpecial = reader.ReadInt16(),
        scoreMultiplier = reader.ReadUInt8(), scoreTotal = reader.ReadInt16(),
        gerdCardList = ReadCards(reader), handCardList = ReadCards(reader),
    };

    /// <summary>Nothing in the message says whether the tournament's tail is there: the server's kind does.</summary>
    private PlayerResult ReadPlayerResult(PacketReader reader, int numRound) => new(
        uid: reader.ReadString(), accountTypeID: (GameAccountTypeID)reader.ReadUInt8(), name: reader.ReadString(),
        guestProfileID: reader.ReadString(), sitIndex: reader.ReadUInt8(), rank: reader.ReadUInt8(),
        roundScores: [.. Enumerable.Range(0, numRound).Select(_ => reader.ReadInt16AsInt())],
        totalScore: reader.ReadInt16(), chipGain: reader.ReadInt64(),
        _gameState.isTournamentServer ? new TournamentResult(reader.ReadInt16(), reader.ReadUInt16(), reader.ReadBoolean()) : null);

    [Receives(PacketId.SC_ZUVOR_ROUND_SCORE)]
    private void RecvZuvorRoundScore(int packetID, PacketReader reader) => _gameState.recvZuvorRoundScore(
        numRound: reader.ReadUInt8(), thereIsNextRound: reader.ReadFlag(),
        playerArray: Last(reader, reader.ReadList8(() => ReadRoundScore(reader))));

    /// <summary>
    /// The round count is read ahead of the players because their entries carry no count of their
    /// own. With numRound 3, ReadPlayerResult takes three Int16 scores between the rank and the
    /// total; with 0 it takes none and roundScores is empty.
    /// </summary>
    [Receives(PacketId.SC_ZUVOR_ALL_SCORE)]
    private void RecvZuvorAllScore(int packetID, PacketReader reader)
    {
        var (numRound, exchangeRate) = (reader.ReadUInt8(), reader.ReadInt32());
        var results = Last(reader, reader.ReadList8(() => ReadPlayerResult(reader, numRound)));
        // The message holds no game mode, so 0 is given here.
        _gameState.recvZuvorAllScore(new EndResult(numRound, exchangeRate, gameMode: 0, results));
    }

    [Receives(PacketId.SC_GIVE_XP)]
    private void RecvZuvorGiveXP(int packetID, PacketReader reader)
    {
        // The seat comes first in the message and has to be read to reach the amount, but the game
        // state gets only the amount.
        ReadSeat(reader);
        _gameState.recvGiveXP(Last(reader, reader.ReadUInt16()));
    }

    /// <summary>
    /// Here the seat is passed on, unlike in the handler above. The level is one byte, and the
    /// reward closes the message.
    /// </summary>
    [Receives(PacketId.SC_LEVEL_UP)]
    private void RecvLevelUp(int packetID, PacketReader reader) => _gameState.recvLevelUp(
        ReadSeat(reader), newLevel: reader.ReadUInt8(), currentXP: reader.ReadInt32(), requireXP: reader.ReadInt32(),
        rewardChip: Last(reader, reader.ReadAmountUInt32()));

    [Receives(PacketId.SC_ZUVOR_NOT_ENOUGH_PLAYER_END)]
    private void RecvNotEnoughPlayerEnd(int packetID, PacketReader reader)
    {
        // The Int32 is read to finish the message and then dropped.
        Last(reader, reader.ReadInt32());
        _gameState.recvZuvorNotEnoughPlayerEnd();
    }
}
