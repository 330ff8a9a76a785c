/*
 * Checks the rummy table's traffic in both directions: the bytes that its requests put on the
 * wire, and what the client does with a game result, a reconnect replay and the turn clock. A Wire
 * holds the client; tests send through its Packet or State and compare with AssertSent, or pass
 * text to Receive and read the state or the table scene. Card numbers follow the deck order, four
 * suits to a rank, so 25, 26 and 27 are three sevens.
 */
namespace Zuvor.Client.Tests;

public class RummyMessageTests
{
    /// <summary>
    /// The room's description, which opens the reconnect message ahead of the players.
    /// </summary>
    private const string Room = "S:7 S:key S:name 02 S:easy u8:30 u32:500 02 04 01 00 01";

    /// <summary>
    /// An empty field string stands for a packet with an id and no body. The 70,000 does not fit 16
    /// bits, so it shows that the field is a full u32.
    /// </summary>
    [Fact]
    public void The_tables_other_requests_carry_their_layouts_fields_and_no_more()
    {
        using var wire = new Wire();
        var packet = wire.Packet;
        (Action send, PacketId id, string fields)[] cases =
        [
            (packet.SendZuvorReady, PacketId.CS_ZUVOR_READY, ""),
            (packet.SendZuvorUnready, PacketId.CS_ZUVOR_UNREADY, ""),
            (packet.SendZuvorStart, PacketId.CS_ZUVOR_START, ""),
            (packet.SendZuvorStandup, PacketId.CS_ZUVOR_STANDUP, ""),
            (() => packet.SendZuvorChangeSeat(3), PacketId.CS_ZUVOR_CHANGE_SEAT, "u8:3"),
            (packet.SendZuvorJua, PacketId.CS_ZUVOR_JUA, ""),
            (() => packet.SendZuvorTing(ZuvorCard.createCardByValue(27)), PacketId.CS_ZUVOR_TING, "u8:27"),
            (packet.SendZuvorEnd, PacketId.CS_ZUVOR_END, ""),
            (packet.SendZuvorDarkKnock, PacketId.CS_ZUVOR_DARK_KNOCK, ""),
            (packet.SendAniDone, PacketId.CS_ANI_DONE, ""),
            (() => packet.SendOkDialogReconnectEndGame(70_000), PacketId.CS_OK_DIALOG_RECONNECT_END_GAME, "u32:70000"),
            (() => packet.SendOkDialogReconnectMoka(5), PacketId.CS_OK_DIALOG_RECONNECT_MOKA, "u32:5"),
            (packet.SendObservRequestReconnectRoom, PacketId.CS_OBSERV_REQUEST_RECONNECT_ROOM, ""),
            (packet.SendObservRequestCancelRoom, PacketId.CS_OBSERV_REQUEST_CANCEL_ROOM, ""),
            (packet.SendObservLeaveRoom, PacketId.CS_ZUVOR_OBSERVER_LEAVE, ""),
        ];

        wire.AssertEachSends(cases);
    }

    [Fact]
    public void Only_the_first_meld_after_a_pick_up_carries_its_start_card()
    {
        using var wire = new Wire();
        // Picking up 27 makes it the start card that the next meld must name.
        wire.State.zuvorGeb(ZuvorCard.createCardByValue(27));
        wire.State.zuvorGerd(new ZuvorCardList([25, 26, 27]));
        wire.State.zuvorGerd(new ZuvorCardList([1, 2, 3]));
        wire.State.zuvorFaak(new ZuvorCardList([1, 2, 3]), new ZuvorCardList([4]));

        wire.AssertSent(PacketId.CS_ZUVOR_GERD, "01 u8:27 03 u8:25 u8:26 u8:27");
        // The first meld used up the start card, so the leading byte is now 00 and the card itself
        // is left out.
        wire.AssertSent(PacketId.CS_ZUVOR_GERD, "00 03 01 02 03");
        // A lay-off carries two counted lists, the meld first and then the added cards.
        wire.AssertSent(PacketId.CS_ZUVOR_FAAK, "03 01 02 03 01 04");
    }

    // The gain is 4,294,967,996: 700 and 1 in its two halves.
    [Theory]
    [InlineData(false, "", 4_294_968_996L)]
    [InlineData(false, "u16:5 u16:9 01", null)]
    [InlineData(true, "u16:5 u16:9 01", 1000L)]
    public void A_games_result_has_a_tail_only_on_the_tournament_server_where_it_pays_no_chips(bool isTournament, string tail, long? chips)
    {
        using var wire = new Wire();
        // The id must match the 42 in the message for the gain to be this user's.
        wire.State.m_zuvorUser = new ZuvorUser("42", "me") { currentChip = 1000 };
        wire.State.isTournamentServer = isTournament;
        // Null marks the row with a tail that an ordinary server does not expect: the message
        // fails, and the balance must stay at 1000.
        if (chips == null)
            wire.ExpectError("not completed!");

        // The gain is sent low half first: 1 * 4,294,967,296 + 700.
        wire.Receive(PacketId.SC_ZUVOR_ALL_SCORE, $"02 u32:500 01 S:42 02 S:me S:1 01 01 u16:30 u16:40 u16:70 u32:700 u32:1 {tail}");

        Assert.Equal(chips ?? 1000, wire.State.zuvorUser.currentChip);
    }

    [Fact]
    public void A_replay_rebuilds_the_table_before_the_next_message_and_its_clock_follows_the_servers()
    {
        using var wire = new Wire();
        wire.State.m_zuvorUser = new ZuvorUser("42", "me");
        wire.Receive(PacketId.SC_RECONNECT_ROOM_STATE, $"{Room} 02"
            + " S:42 02 S:me 03 09 u32:10 u32:3 01 00 00 u16:65486 S:1 02 05 06 00 01 02 00 u32:2 u32:1"
            + " S:43 02 S:you 01 01 u32:0 u32:0 00 00 00 u16:0 S:1 01 00 00 00 00 01 u32:0 u32:0"
            + " 01 09 u8:14 01 01 01 03 01 S:43 02 S:42 03 S:me 03 u8:20 00 04 01");
        // The network is held as soon as the replay is read, so later messages cannot reach a
        // table that is not built yet.
        Assert.True(ZuvorNetworkProcessing.GetInstance().disableNetwork);

        var table = wire.WaitFor<ZuvorTableScene>();
        // The scene exists before the replay has been laid out on it, so finding it is not enough
        // to start checking.
        wire.WaitUntil(() => table.isFromReconnect);
        var seat = table.getPlayerSlotAtSitIndex(3);
        Assert.Equal((3, true, true), (wire.State.sitIndex, wire.State.isHost, wire.State.isMyTurn));
        // The score travels as an unsigned 16-bit number and is read as signed: 65486 - 65536 =
        // -50.
        Assert.Equal((-50, 2, 1), (seat.score, seat.Player!.currentFrame, seat.Player.currentCrown));
        Assert.Equal((false, true, false), (seat.isSpecialGebHua, seat.isSpecialSpeto2Club, seat.isSpecialSpetoQSpades));
        // In this meld the first card stays white and the other two take the colour of the seat.
        Assert.Equal([Color.White, seat.PlayerColor, seat.PlayerColor], table.MeldAreas[0].Node.GetAllInChildren<BVXCardDisplay>().Select(view => view.Tint));
        // The replay does not settle the clock; the client asks for the turn separately once the
        // table stands.
        wire.AssertSent(PacketId.CS_ZUVOR_REQUEST_GAME_TURN_DATA);

        // Seat 3 has 20 seconds, counted from a server time 5 seconds ahead of the client, so 25
        // are left. The time is a 64-bit number, written here as its low and high halves.
        wire.Receive(PacketId.SC_ZUVOR_RESPONSE_GAME_TURN_DATA, $"03 u8:20 u32:{Time.UtcNow.ToUnixTimeSeconds() + 5} u32:0 00");
        Assert.Contains("25", wire.Texts);
        Assert.False(table.Deck.IsEnabled);

        // A clock far off bounds the turn's seconds to what a turn holds; a time or a seat that cannot be drops the message.
        int Turn(string fields)
        {
            wire.Receive(PacketId.SC_ZUVOR_RESPONSE_GAME_TURN_DATA, fields);
            // Reads the timer straight after the message, so a dropped message returns the seconds
            // that were there before.
            return table.Node.GetInChildren<ZuvorTimer>()!.SecondsLeft;
        }
        // This far-off time is accepted and cut to 255. The two 255s that follow are the same
        // value left standing, as their messages are dropped.
        Assert.Equal(255, Turn("03 u8:20 u64:253402300799 00"));
        wire.ExpectError("is not a time");
        Assert.Equal(255, Turn("03 u8:20 u64:-1 00"));
        wire.ExpectError("no seat 9");
        Assert.Equal(255, Turn($"09 u8:20 u64:{Time.UtcNow.ToUnixTimeSeconds()} 00"));
        // A start long past gives 0 rather than a negative count, and shows that the timer still
        // takes messages after the two errors.
        Assert.Equal(0, Turn("03 u8:20 u64:0 00"));
    }
}
