/*
 * Sends Kawkea messages to a client and checks the seats, chips, cards and answers that follow.
 * Table only signs the client in; the scene comes with a join or a reconnect message, after which
 * a test steps the client and waits for KawkeaTableScene. Joined does all of that for the given
 * player records and takes the table's first request. Me, Rich, Table and Joined also serve the
 * other Kawkea tests, so a change to their seats, chips or cards changes what those tests expect.
 */
namespace Zuvor.Client.Tests;

public class KawkeaMessageTests
{
    // The player, uid 42 at seat 4: 2,000 at the table before this round, a fight of 300 in it, three threes face up.
    internal const string Me = "S:42 05 S:me 04 09 u64:2000 u16:1 S:3 u32:0 u32:0 u8:100 01 01 u64:300 00 03 01 u8:1 u8:1 u8:9 u8:9 u8:10 u8:11";

    // Another player at seat 2 with 6,000,000,000, who has not acted: two cards, face down.
    internal const string Rich = "S:43 01 S:you 02 07 u64:6000000000 u16:1 S:1 u32:0 u32:0 u8:100 01 u8:99 u64:0 00 03 00";

    [Fact]
    public void A_return_in_the_middle_of_a_game_rebuilds_the_table_before_the_next_message_and_asks_for_the_turn()
    {
        using var wire = Table();
        // After the room's amounts come two pots, 500 and 0, then the last winner at seat 4, then
        // two players' records.
        wire.Receive(PacketId.SC_KAWKEA_USER_RECONNECTED, $"S:700001 u64:100 u64:2000 02 u64:500 u64:0 01 04 02 {Me} {Rich}");
        wire.Step(2);

        var table = wire.WaitFor<KawkeaTableScene>();
        var (mine, rich) = (table.GetPlayerSlot(4)!, table.GetPlayerSlot(2)!);
        Assert.Equal((4, 3, KawkeaCardResult.TONGTHREE), (wire.State.sitIndex, mine.MyHand.GetCardCount(), mine.MyHand.KawkeaResult));
        // Cards that the player cannot see still count, three here. The 100 taken from the chips
        // is the room's stake.
        Assert.Equal((3, 6_000_000_000 - 100), (rich.RivalHand.GetCardCount(), rich.CurrentChipInGame));
        // The ante comes off once, also for a seat that has fought this round.
        Assert.Equal(2_000 - 100 - 300, mine.CurrentChipInGame);
        Assert.True(mine.IsWinner);
        // A pot of 0 keeps its place on a return, whereas an update of the pots leaves it out.
        Assert.Equal([500, 0], table.PotAmounts);
        // The new table asks for its log as it starts, and then for the turn.
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_HISTORY);
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_CURRENT_TURN);
    }

    [Fact]
    public void Money_keeps_its_64_bits_and_pots_of_nothing_are_left_out()
    {
        using var wire = Table();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_JOIN, $"S:700001 u64:100 u64:2000 00 01 {Rich}");
        wire.Step(2);
        var table = wire.WaitFor<KawkeaTableScene>();

        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_FIGHT_ACTION, "S:43 S:you 02 u64:5000000000");
        // Both amounts are too large for 32 bits. A join alone leaves the chips at 6,000,000,000,
        // as the test of unknown seats expects, so the stake of 100 has come off by the end of
        // this first fight: 999,999,900 remain.
        Assert.Equal(6_000_000_000 - 100 - 5_000_000_000, table.GetPlayerSlot(2)!.CurrentChipInGame);

        // The third amount is -1 when read as a signed 64-bit number, and it is left out just as
        // the 0 is.
        wire.Receive(PacketId.SC_KAWKEA_UPDATE_CHIP_IN_POT, "03 u64:500 u64:0 ffffffffffffffff");
        Assert.Equal([500], table.PotAmounts);
    }

    [Fact]
    public void A_third_card_that_the_player_may_not_see_goes_face_down_to_the_others_alone_and_bad_cards_are_skipped()
    {
        using var wire = Table();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_JOIN, $"S:700001 u64:100 u64:2000 00 02 {Me} {Rich}");
        wire.Step(2);
        var table = wire.WaitFor<KawkeaTableScene>();

        wire.Receive(PacketId.SC_KAWKEA_DEAL_CARD_TO_PLAYER_PLAY, "01");
        // The player's hand stays at three cards, while the other's goes from three to four.
        Assert.Equal((3, 4), (table.GetPlayerSlot(4)!.MyHand.GetCardCount(), table.GetPlayerSlot(2)!.RivalHand.GetCardCount()));

        wire.Receive(PacketId.SC_KAWKEA_OPEN_CARD, "02 u8:9 u8:1 u8:7 03 00 u8:54 u8:12");
        // The message opens seat 2 with the numbers 0, 54 and 12. The first two are no cards, and
        // 12 alone replaces the four that lay there.
        Assert.Equal([12], table.GetPlayerSlot(2)!.RivalHand.GetAllCard().Select(card => card.Value));
    }

    [Fact]
    public void Sitting_standing_and_leaving_carry_the_seat_alone()
    {
        // A bare client will do, since these requests need no table to be joined.
        using var wire = new Wire();

        wire.Packet.RequestSitKawkeaRoom(6);
        wire.AssertSent(PacketId.CS_REQUEST_SIT_KAWKEA_ROOM, "u8:6");
        wire.Packet.SendRequestStandUpKawkeaRoom();
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_STAND_UP);
        wire.Packet.SendRequestKawkeaLeaveRoom();
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_LEAVE_ROOM);
        wire.AssertNothingSent();
    }

    [Fact]
    public void The_ready_check_is_answered_with_its_number_and_only_the_four_actions_travel()
    {
        using var wire = new Wire();
        // 3,000,000,000 is above the largest signed 32-bit number, 2,147,483,647, and has to come
        // back unchanged.
        wire.Receive(PacketId.SC_CHECK_KAWKEA_USER_READY, "u32:3000000000 01");
        wire.AssertSent(PacketId.CS_SEND_KAWKEA_USER_READY, "u32:3000000000");

        wire.State.SendRequestKawkeaFight(KawkeaFightType.Fold, 0);
        wire.State.SendRequestKawkeaFight((KawkeaFightType)5, 0);
        wire.State.SendRequestKawkeaFight(KawkeaFightType.Keatub, 5_000_000_000);
        // This takes the one request that went out. The check after it then proves that Fold and
        // the undefined value 5 sent nothing.
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_FIGHT, "02 u64:5000000000");
        wire.AssertNothingSent();
    }

    /// <summary>
    /// Each message names seat 8 or seat 0. The game result also has a good entry for seat 4, and
    /// the join is for another room, so a message handled in part would leave a trace at the old
    /// table.
    /// </summary>
    [Theory]
    [InlineData(PacketId.SC_RESPONSE_KAWKEA_FIGHT_ACTION, "S:43 S:you 08 u64:500")]
    [InlineData(PacketId.SC_KAWKEA_OPEN_CARD, "00 u8:9 u8:1 u8:7 02 u8:1 u8:2")]
    [InlineData(PacketId.SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY, "01 00")]
    [InlineData(PacketId.SC_KAWKEA_GAME_RESULT, "01 S:43 08 u64:100 u64:-100 u64:5 S:42 04 u64:100 u64:100 u64:2100")]
    [InlineData(PacketId.SC_RESPONSE_KAWKEA_JOIN, "S:700002 u64:100 u64:2000 00 01 S:44 01 S:x 08 07 u64:1 u16:1 S:1 u32:0 u32:0 u8:100 00")]
    public void A_message_naming_a_seat_that_is_none_drops_whole_and_the_next_is_handled(PacketId id, string fields)
    {
        using var wire = Joined(Me, Rich);
        wire.ExpectError("Dropped the message");
        wire.Receive(id, fields);
        wire.Step(2);

        var table = wire.WaitFor<KawkeaTableScene>();
        Assert.Contains(wire.Logged, entry => entry.Text.EndsWith("no seat 8", StringComparison.Ordinal) || entry.Text.EndsWith("no seat 0", StringComparison.Ordinal));
        var (mine, rich) = (table.GetPlayerSlot(4)!, table.GetPlayerSlot(2)!);
        // These are the chips and hands as the join left them, so the dropped message changed none
        // of them.
        Assert.Equal((6_000_000_000, 3, 3), (rich.CurrentChipInGame, rich.RivalHand.GetCardCount(), mine.MyHand.GetCardCount()));
        Assert.False(mine.IsWinner);

        // No winner last game: the seat after the flag means nothing, and nothing is dropped.
        wire.Receive(PacketId.SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY, "00 00");
        wire.Receive(PacketId.SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY, "01 04");
        Assert.True(mine.IsWinner);
    }

    /// <summary>A client at an empty Kawkea table, signed in as uid 42.</summary>
    internal static Wire Table()
    {
        var wire = new Wire();
        // The uid must be the one in Me, because that makes seat 4 the player's own, with MyHand
        // and not RivalHand.
        wire.State.m_zuvorUser = new ZuvorUser("42", "me");
        wire.State.ModeGame = 3;
        return wire;
    }

    /// <summary>A table joined with these players' records; what the table sent as it started has been taken.</summary>
    internal static Wire Joined(params string[] players)
    {
        var wire = Table();
        // The number of players travels as two hexadecimal digits, so two records are announced by
        // 02.
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_JOIN, $"S:700001 u64:100 u64:2000 00 {players.Length:x2} {string.Join(' ', players)}");
        wire.Step(2);
        wire.WaitFor<KawkeaTableScene>();
        wire.AssertSent(PacketId.CS_REQUEST_KAWKEA_HISTORY);
        return wire;
    }
}
