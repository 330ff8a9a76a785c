/*
 * Feeds history and result messages to a client at a Kawkea table and checks what its game log
 * lists, shows and asks for. Joined opens room 700001 as uid 42, and Record writes one history
 * record, so that a test names only the fields it cares about. A history message is a count byte
 * in hexadecimal and then that many records. The tests read the outcome from GameLog: Games holds
 * the data, and PlayerLogs the entries, each with its Lines. The last test plays a game to its end
 * instead of sending a history.
 */
namespace Zuvor.Client.Tests;

public class KawkeaLogTests
{
    /// <summary>
    /// Worth six points, to agree with the default score POINT6: 1 + 5 + 10 for the king makes 16,
    /// of which the last digit counts.
    /// </summary>
    private const string AceFiveKing = """[{"value":1,"suit":3},{"value":5,"suit":1},{"value":13,"suit":4}]""";

    /// <summary>A log record of room 700001 as the wire lays it out: cards and the winner's cards are JSON texts.</summary>
    private static string Record(
        int game, int uid, string name, string cards = AceFiveKing, string score = "POINT6", int result = 2, long gain = -500,
        string winnerCards = "") =>
        $"u64:700001 u64:{game} u64:{uid} S:{name} S:100 u64:300 S:{cards} S:{score} u8:{result} u64:{gain} u64:43 S:you S:{winnerCards}";

    [Fact]
    public void A_history_lists_a_game_for_each_record_newest_on_top_with_whole_money_and_bad_cards_left_out()
    {
        using var wire = Joined();
        // Suit 9 is no suit, so the seven is skipped and the queen alone is left in the hand,
        // while the record itself is still listed.
        const string sevenOfNoSuit = """[{"value":7,"suit":9},{"value":12,"suit":2}]""";
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_HISTORY,
            $"03 {Record(9, 42, "me")} {Record(9, 42, "me", gain: 5_000_000_000, result: 1, winnerCards: AceFiveKing)} " +
            $"{Record(8, 42, "me", sevenOfNoSuit, "POINT0", result: 3)}");

        var log = wire.Read(() => KawkeaTableScene.GetInstance()!.GameLog!);
        Assert.Equal([9, 9, 8], log.Games.Select(game => game.gameNumber));
        // Two records with the same game number in one history stay two entries, each with its one
        // record.
        Assert.All(log.Games, game => Assert.Single(game.baseRawLogDatas));
        var (lost, won, folded) = (log.Games[0].baseRawLogDatas[0], log.Games[1].baseRawLogDatas[0], log.Games[2].baseRawLogDatas[0]);
        Assert.Equal((-500L, 5_000_000_000L), (lost.chipGain, won.chipGain));
        Assert.Equal((0, 3), (lost.winnerCard.Count, won.winnerCard.Count));
        Assert.Equal([12], folded.myCard.Select(card => card.value));
        // 5,000,000,000 does not fit in 32 bits, so a gain cut short on the way would show here.
        // The text has no thousands separators.
        Assert.Equal(["-500 ชิป", "5000000000 ชิป"], log.PlayerLogs.Take(2).Select(entry => entry.Lines[0].GainText));
    }

    [Theory]
    [InlineData("S:'[{\"value\":1'", "a hand that is no JSON")]
    [InlineData("S:[] S:POINT0 u8:7", "a result that is no result")]
    public void A_record_that_cannot_be_shown_drops_its_message(string cardsAndMore, string what)
    {
        using var wire = Joined();
        wire.ExpectError("Dropped the message");
        // The text sought must be exactly what Record writes by default. If its default cards,
        // score or result change, this has to change too, or nothing is replaced and the record
        // stays a good one.
        var record = Record(9, 42, "me").Replace($"S:{AceFiveKing} S:POINT6 u8:2", cardsAndMore);
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_HISTORY, $"01 {record}");
        Assert.True(wire.Read(() => KawkeaTableScene.GetInstance()!.GameLog!.Games.Count) == 0, what);
    }

    [Fact]
    public void Opening_a_game_asks_for_its_players_by_a_byte_once_and_adds_only_those_not_shown()
    {
        using var wire = Joined();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_HISTORY, $"01 {Record(300, 42, "me")}");
        var entry = wire.Read(() => KawkeaTableScene.GetInstance()!.GameLog!.PlayerLogs[0]);
        wire.Enter();

        entry.ShowPlayerslog();
        // The game number goes out as its low byte alone: 300 is 0x12C, so 2c is sent.
        wire.AssertSent(PacketId.CS_REQUEST_FIND_PALYERS_ROOM_HISTORY, "u64:700001 2c");
        // A count of zero adds no line, even with two more bytes behind it.
        wire.Receive(PacketId.SC_RESPONSE_PLAYERS_PLAY_KAWKEA_IN_ROOM, "00 ffff");
        Assert.Single(entry.Lines);

        // Everyone, the player too, and the other game's record is grouped under the first record's game.
        wire.Receive(PacketId.SC_RESPONSE_PLAYERS_PLAY_KAWKEA_IN_ROOM,
            $"03 {Record(300, 42, "me")} {Record(300, 43, "you", result: 0, gain: 500)} {Record(301, 44, "him", result: 3)}");
        // The line for "me" came with the history, so only two of the three records add a line.
        Assert.Equal(["me", "you", "him"], entry.Lines.Select(line => line.baseRawLogData.playerName));
        Assert.True(entry.Lines.All(line => line.Node.Active));

        // Two more calls leave the lines showing as before, and neither sends the request again.
        entry.ShowPlayerslog();
        entry.ShowPlayerslog();
        Assert.Equal([true, true, true], entry.Lines.Select(line => line.Node.Active));
        wire.AssertNothingSent();
    }

    /// <summary>
    /// A point score has to agree with the cards: ace, five and king make 6, so POINT6 gives icon 6
    /// but POINT5 gives 0. A true zero, 10 + 3 + 7 = 20, has its own icon, 17, which keeps it apart
    /// from the 0 of a score that does not fit or is not known, such as TON. The other kinds here
    /// go by name alone: TONGTHREE gives 16 although these cards are no three of a kind.
    /// </summary>
    [Theory]
    [InlineData(AceFiveKing, "POINT6", 6)]
    [InlineData("""[{"value":10,"suit":1},{"value":3,"suit":2},{"value":7,"suit":3}]""", "POINT0", 17)]
    [InlineData(AceFiveKing, "POINT5", 0)]
    [InlineData(AceFiveKing, "TONGTWO", 14)]
    [InlineData(AceFiveKing, "TONGTHREE", 16)]
    [InlineData(AceFiveKing, "TON", 0)]
    [InlineData(AceFiveKing, "SUITKAWKEA", 18)]
    public void A_lines_score_icon_comes_from_its_kind_and_the_points_of_the_cards_shown(string cards, string kind, int icon)
    {
        using var wire = Joined();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_HISTORY, $"01 {Record(1, 42, "me", cards, kind)}");
        var line = wire.Read(() => KawkeaTableScene.GetInstance()!.GameLog!.PlayerLogs[0].Lines[0]);
        Assert.Equal(icon, line.ScoreIcon);
        Assert.Equal($"Kawkea/log-scores#{icon}", line.ScorePicture);
    }

    [Fact]
    public void A_fold_shows_three_question_marks_on_backs_whatever_its_record_holds()
    {
        using var wire = Joined();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_HISTORY, $"01 {Record(1, 42, "me", result: 3)}");
        var line = wire.Read(() => KawkeaTableScene.GetInstance()!.GameLog!.PlayerLogs[0].Lines[0]);
        // Distinct leaves a single pair only when the cards all look alike, so the count below
        // must still show that there are three. The record does hold an ace, a five and a king;
        // its result, 3, is what hides them.
        Assert.Equal([("?", "Kawkea/log-suits#4")], line.Cards.Select(card => (card.Text, card.Picture)).Distinct());
        Assert.Equal(3, line.Cards.Count);
    }

    [Fact]
    public void Entries_take_turns_of_two_backgrounds_across_a_new_game_and_a_full_log_lets_its_oldest_go()
    {
        using var wire = Joined();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_HISTORY, $"03 {Record(3, 42, "me")} {Record(2, 42, "me")} {Record(1, 42, "me")}");
        var log = wire.Read(() => KawkeaTableScene.GetInstance()!.GameLog!);
        var (light, dark) = wire.Read(() => (App.Current.Resources.Styles["kawkea-log-row"], App.Current.Resources.Styles["kawkea-log-row-dark"]));
        Assert.Equal([light, dark, light], log.PlayerLogs.Select(entry => entry.Background));

        wire.Enter();
        log.UpdatePlayerLogNode(new RoomLogData(700001, 4, [new BaseRawLogData { uid = 42, gameNumber = 4 }]));
        Assert.Equal([4, 3, 2, 1], log.PlayerLogs.Select(entry => entry.roomLogData.gameNumber));
        // The new entry takes the background that the top one does not have, so the entries
        // beneath keep theirs.
        Assert.Equal([dark, light, dark, light], log.PlayerLogs.Select(entry => entry.Background));

        // The count 14 is hexadecimal for 20 records, games 20 down to 1. Game 21 then pushes out
        // game 1, and 20 entries remain, 21 down to 2.
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_HISTORY, $"14 {string.Join(' ', Enumerable.Range(1, 20).Reverse().Select(game => Record(game, 42, "me")))}");
        log.UpdatePlayerLogNode(new RoomLogData(700001, 21, [new BaseRawLogData { uid = 42, gameNumber = 21 }]));
        Assert.Equal([21, .. Enumerable.Range(2, 19).Reverse()], log.PlayerLogs.Select(entry => entry.roomLogData.gameNumber));
    }

    [Fact]
    public void A_finished_game_goes_to_the_log_once_with_the_players_own_line_first()
    {
        using var wire = KawkeaMessageTests.Table();
        // The player at seat 4 with three threes face up, and another at seat 2 whose cards nobody saw.
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_JOIN, $"S:700001 u64:100 u64:2000 00 02 {KawkeaMessageTests.Me} {KawkeaMessageTests.Rich}");
        wire.Step(2);
        var table = wire.WaitFor<KawkeaTableScene>();

        wire.Receive(PacketId.SC_KAWKEA_GAME_RESULT, "01 S:42 04 u64:300 u64:-300 u64:1700 S:43 02 u64:300 u64:300 u64:2300");
        wire.Receive(PacketId.SC_KAWKEA_END_GAME);
        // The end comes a second time on purpose: the result must not be logged twice.
        wire.Receive(PacketId.SC_KAWKEA_END_GAME);

        var game = Assert.Single(table.GameLog!.Games);
        // The room is the one from the join. Neither the result nor the end brings a game number,
        // so it stays 0.
        Assert.Equal((700001L, 0), (game.roomID, game.gameNumber));
        // The gain is the second amount of each player in the result message. The player's open
        // hand gives TONGTHREE, while the other's cards are face down and leave the score empty.
        Assert.Equal([(42, ResultStateType.lose, -300L, "TONGTHREE"), (43, ResultStateType.win_with_all_fold, 300L, "")],
            game.baseRawLogDatas.Select(record => (record.uid, record.resultStateType, record.chipGain, record.myScore)));
        Assert.Equal([3, 3, 3], game.baseRawLogDatas[0].myCard.Select(card => card.value));
        Assert.Equal("you", game.baseRawLogDatas[0].winnerName);
    }

    /// <summary>A client at a Kawkea table of room 700001, as uid 42.</summary>
    private static Wire Joined()
    {
        var wire = KawkeaMessageTests.Table();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_JOIN, "S:700001 u64:100 u64:2000 00 00");
        wire.Step(2);
        wire.WaitFor<KawkeaTableScene>();
        // The table asks for its history as it starts. Taking that request here leaves a later
        // AssertSent or AssertNothingSent with only what the test itself caused.
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_HISTORY);
        return wire;
    }
}
