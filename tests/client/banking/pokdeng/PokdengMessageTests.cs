/*
 * Feeds a Pokdeng table server messages, then checks the scene they lead to and the requests that
 * go back. The constructor receives a join and steps three times, so each test starts at a table
 * with one seated player and a history request already sent. Tests then receive further messages
 * and read the scene through Table, or call the senders and compare what went out.
 */
namespace Zuvor.Client.Tests;

/// <summary>The Pokdeng table's messages, in bytes written by hand, as the table takes them.</summary>
public sealed class PokdengMessageTests : IDisposable
{
    // uid, account type, name, seat, level, chips, picture, crown, frame, conduct.
    private const string Somchai = "S:42 u8:5 S:สมชาย u8:2 u8:12 u64:3000000000 S:7 u32:0 u32:0 u8:100";

    private readonly Wire wire = new();

    public PokdengMessageTests()
    {
        // Zanto deals; Somchai sits at seat 2 with a bet of 500 and two cards face down.
        wire.Receive(PacketId.SC_RESPONSE_POKDENG_JOIN, $"S:700001 u64:100 u64:1000 u8:1 u8:0 u8:1 {Somchai} u8:1 u64:500 u8:0 u8:2 u8:0");
        // The last u8 before the player is the number of players. The u8:1 right after him brings
        // the bet and the card count with it; a join with 0 there ends at once.
        wire.Step(3);
    }

    /// <summary>
    /// Looked up afresh at each use; it takes for granted that the constructor's steps have brought
    /// the scene up.
    /// </summary>
    private PokdengTableScene Table => wire.Read(() => PokdengTableScene.GetInstance()!);

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_join_loads_the_table_which_asks_for_its_history_and_shows_a_game_under_way()
    {
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_HISTORY);
        var somchai = Table.GetPlayerSlot(2)!;
        Assert.Equal(("สมชาย", 3_000_000_000L, 500L, 2), (somchai.Username, somchai.CurrentChip, somchai.BetChip, somchai.Hand.GetCardCount()));
        Assert.Equal((0, true), (Table.m_dealerSeatPosition, Table.BotDealer.IsDealer));
        Assert.True(wire.Read(() => Table.Node.Find("m_waitingNextGameAnnounce")!.Active));
    }

    [Fact]
    public void The_ready_check_is_answered_with_its_number_at_once()
    {
        // AssertSent takes a message off the sent ones, so the join's own history request is
        // cleared before the answer is looked for.
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_HISTORY);
        wire.Receive(PacketId.SC_CHECK_POKDENG_USER_READY, "u32:-7 u8:1");
        // In an unsigned field -7 is 4294967289; the same four bytes must come back, neither
        // clamped nor rejected as negative.
        wire.AssertSent(PacketId.CS_SEND_POKDENG_USER_READY, "u32:-7");
        Assert.True(Table.NeedShowRequestDealerButton);
    }

    /// <summary>
    /// Card numbers run through four suits per rank: 9 is (9 - 1) / 4 = 2 remainder 0, the third
    /// rank in clubs, and 36 gives 8 remainder 3, 9♠. The count before the cards includes the
    /// refused one, 3 for 9, 54 and 21, so its byte must still be read past.
    /// </summary>
    [Theory]
    [InlineData(PacketId.SC_POKDENG_OPEN_CARD, "u8:2 u8:7 u8:1 u8:6 u8:3 u8:9 u8:54 u8:21", "3♣ 6♣")]
    [InlineData(PacketId.SC_POKDENG_OPEN_CARD, "u8:2 u8:1 u8:2 u8:9 u8:2 u8:0 u8:36", "9♠")]
    public void A_card_that_is_no_card_is_noted_and_the_rest_is_shown(PacketId id, string fields, string shown)
    {
        wire.Receive(id, fields);
        Assert.Equal(shown, string.Join(' ', Table.GetPlayerSlot(2)!.Hand.GetAllCard()));
        Assert.Contains(wire.Logged, entry => entry.Text.Contains("Skipped the card", StringComparison.Ordinal));
    }

    /// <summary>
    /// What counts as no seat depends on the message: a turn for seat 0 is refused, though 0 is the
    /// dealer's position at this very table.
    /// </summary>
    [Theory]
    [InlineData(PacketId.SC_RESPONSE_POKDENG_USER_BET, "S:42 u8:8 u64:200")]
    [InlineData(PacketId.SC_POKDENG_CHANGE_TURN, "S:42 u8:0 u16:10")]
    [InlineData(PacketId.SC_POKDENG_SET_DEALER, "u8:0 u8:9 u8:3")]
    public void A_message_naming_a_seat_that_is_none_drops_whole(PacketId id, string fields)
    {
        wire.ExpectError("Dropped the message");
        wire.Receive(id, fields);
        // The 200 in the first row must not reach the bet before the seat has been checked.
        Assert.Equal(500L, Table.GetPlayerSlot(2)!.BetChip);
        Assert.Equal(0, Table.m_dealerSeatPosition);
    }

    [Fact]
    public void A_win_above_two_to_the_thirty_first_reaches_the_seat_whole()
    {
        // The win is 2^31 + 1,000, and on top of the 3,000,000,000 from the join it makes
        // 5,147,484,648. Cutting either number to 32 bits would show.
        wire.Receive(PacketId.SC_POKDENG_GAME_RESULT, "u8:1 S:42 u8:2 u64:2147484648 u64:5147484648 u8:1");
        wire.Step(2);
        var somchai = Table.GetPlayerSlot(2)!;
        Assert.Equal(5_147_484_648, somchai.CurrentChip);
        Assert.True(wire.Sees("2,147,484,648"));
    }

    [Fact]
    public void The_history_names_each_dealer_as_the_server_sent_the_name_the_house_too()
    {
        const string Hand = "S:[{\"suit\":1,\"value\":2},{\"suit\":3,\"value\":13}]";
        wire.Receive(PacketId.SC_RESPONSE_POKDENG_HISTORY,
            $"u8:2 u64:100 {Hand} {Hand} S:Player S:POINT S:POINT u64:100 S:Zanto u64:200 {Hand} {Hand} S:Dealer S:POINT S:POINT u64:-200 S:พี่เอก");
        Assert.Equal(["Zanto", "พี่เอก"], Table.PokdengHistories.Select(row => row.dealerName));
        // Sorted by height on the screen, topmost first, so this checks the order a player sees
        // and not just the order of the list.
        var shown = wire.Read(() => Table.HistoryPanel.Node.GetAllInChildren<PokdengLogNode>().Where(row => row.Node.IsActiveInTree)
            .OrderByDescending(row => row.Node.WorldXY.Y).Select(row => row.NameText).ToList());
        Assert.Equal(["Zanto", "พี่เอก"], shown);
    }

    [Fact]
    public void The_players_requests_are_framed_as_the_server_reads_them()
    {
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_HISTORY);
        var state = wire.State;
        wire.Read(() =>
        {
            state.SendRequestSitPokdengRoom(6);
            // Five billion does not fit in 32 bits, so the bet has to travel as a u64.
            state.SendRequestUserBet(5_000_000_000);
            state.SendRequestPokdengJua();
            state.SendRequestPokdengEndturn();
            state.SendRequestPokdengDealer();
            state.SendRequestStandUpPokdengRoom();
            state.SendRequestPokdengLeaveRoom();
            return 0;
        });
        wire.AssertSent(PacketId.CS_REQUEST_SIT_POKDENG_ROOM, "u8:6");
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_BET, "u64:5000000000");
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_JUA);
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_END_TURN);
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_REQUEST_DEALER);
        wire.AssertSent(PacketId.CS_REQUEST_STANDUP_POKDENG_ROOM);
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_LEAVE_ROOM);
        wire.Packet.SendRequestPokdengCurrentTurn();
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_CURRENT_TURN);
    }
}
