/*
 * Feeds frames to the client's state and checks what they leave behind: queued messages are
 * handled one per ProcessEvent, a message that fails to read is dropped and logged without
 * touching stored values, and a server that floods the queue is disconnected. Outgoing frames are
 * checked for size, layout and silence after closing. The wire gathers sent messages, close codes
 * and logs, and tests name the errors they expect through ExpectError.
 */
namespace Zuvor.Client.Tests;

public sealed class DispatchTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void One_event_is_handled_a_call_and_a_bad_message_costs_only_itself()
    {
        wire.Queue(PacketId.SC_ZUVOR_KNOCK);
        wire.Queue(PacketId.SC_RESPONSE_USER_GET_TOKEN, "S:long 00");
        wire.Queue(PacketId.SC_ZUVOR_READY, "S:1001 S:name u8:5 u8:1");
        wire.Queue(PacketId.SC_RESPONSE_USER_GET_TOKEN, "S:first");
        wire.Queue(PacketId.SC_RESPONSE_USER_GET_TOKEN, "S:second");

        // The query is lazy, so the six calls run at ToList below and the errors exist only after
        // it. The first three events leave the token null: a knock, a token with a byte left over,
        // and a seat that is not there. The sixth call finds the queue empty.
        var tokens = Enumerable.Range(0, 6).Select(_ =>
        {
            wire.State.ProcessEvent();
            return wire.State.API_USER_TOKEN;
        });

        Assert.Equal([null, null, null, "first", "second", "second"], tokens.ToList());
        wire.ExpectError("not completed!");
        wire.ExpectError("SC_ZUVOR_READY: no seat 5");
        Assert.Contains(wire.Logged, entry => entry.Text == "Dropped the message SC_ZUVOR_READY: no seat 5");
    }

    [Fact]
    public void A_handler_that_reads_in_one_expression_still_acts_only_on_a_whole_message()
    {
        // The 00 left over after the first name must keep that name from being stored, so the name
        // is still empty after the first call.
        wire.Queue(PacketId.SC_RESPONSE_USER_NAME, "S:สมชาย 00");
        wire.Queue(PacketId.SC_RESPONSE_USER_NAME, "S:สมศรี");

        var names = Enumerable.Range(0, 2).Select(_ =>
        {
            wire.State.ProcessEvent();
            return wire.State.zuvorUser.name;
        });

        Assert.Equal(["", "สมศรี"], names.ToList());
        wire.ExpectError("not completed!");
    }

    [Theory]
    [InlineData(4096, 4, false)]
    [InlineData(4097, 4, true)]
    [InlineData(8, 4 << 20, false)]
    [InlineData(9, 4 << 20, true)]
    public void A_server_that_sends_more_than_can_wait_is_hung_up_on_at_once(int frames, int size, bool isFault)
    {
        // Two limits are tried apart: 4096 frames, and 32 MiB in all, as 8 frames of 4 MiB.
        // Reaching a limit is allowed, one frame more is not.
        var frame = new byte[size];
        for (int i = 0; i < frames; i++)
            wire.Queue(frame);

        wire.State.ProcessEvent();

        // 1008 is the WebSocket close code for a policy violation, and a single ProcessEvent must
        // be enough to bring it.
        Assert.Equal(isFault ? [1008] : [], wire.CloseCodes);
        Assert.Equal(!isFault, wire.State.IsConnected());
        if (!isFault)
            return;
        wire.ExpectError("at once");
        wire.WaitForText("ขาดการเชื่อมต่อ");
    }

    [Fact]
    public void A_server_named_twice_in_a_list_is_the_later_record()
    {
        // Two records for server 1, with 10 and then 20 users: the list keeps one entry, holding
        // 20.
        wire.Queue(PacketId.SC_USER_CCU, "u8:2 u8:1 u32:10 u32:500 u8:1 u32:20 u32:500");
        wire.State.ProcessEvent();
        Assert.Equal(20, Assert.Single(wire.State.serverList).Value.userCCU);
    }

    [Fact]
    public void A_frame_over_the_limit_is_logged_and_not_sent()
    {
        // Fills the frame to exactly 1024 bytes: 4 for the header and 8 for the length of each of
        // the two strings leave 1004 letters. The added "b" makes 1025.
        var fits = new string('a', 1024 - 4 - 8 - 8);

        wire.Packet.SendGMCommand(fits, "");
        wire.AssertSent(PacketId.CS_GM_CMD, $"S:{fits} S:");

        wire.Packet.SendGMCommand(fits, "b");
        wire.AssertNothingSent();
        wire.ExpectError("too long");
    }

    [Fact]
    public void A_connection_is_closed_once_and_sends_nothing_afterwards()
    {
        wire.State.Disconnect();
        // A second close by the other route must not add a close code; 1000 is the normal one.
        wire.Packet.Disconnect();
        wire.State.loadServerList();

        Assert.Equal([1000], wire.CloseCodes);
        wire.AssertNothingSent();
    }

    [Fact]
    public void A_failed_line_is_no_longer_a_lobby_to_ping()
    {
        wire.Receive(PacketId.SC_LOGGED_IN, "S:42 S:name 00");
        Assert.True(wire.State.isConnectedToLobby);

        wire.Fail("reset by peer");

        Assert.False(wire.State.isConnectedToLobby);
        wire.ExpectError("reset by peer");
    }

    [Fact]
    public void Server_changes_are_laid_out_as_the_server_reads_them()
    {
        // The rate goes second on the wire although it is the last argument, and 5000000000 shows
        // that it keeps 64 bits.
        wire.State.changeServer(server_id: 2, modeGame: 3, roomBetRate: 5_000_000_000);
        wire.AssertSent(PacketId.CS_CHANGE_SERVER, "u8:2 u64:5000000000 u8:3");

        wire.State.changeServerToJoin(4);
        wire.AssertSent(PacketId.CS_CHANGE_SERVER_TO_JOIN, "u8:4");
    }

    [Fact]
    public void Amounts_that_travel_in_64_bits_arrive_whole()
    {
        wire.State.m_zuvorUser = new ZuvorUser("42", "me") { currentChip = 1000 };

        // 2147483648 is one more than an int holds; added to the 1000 chips it must give
        // 2147484648.
        wire.Receive(PacketId.SC_RESPONSE_FINISHED_TUTORIAL_REWARD, "u64:2147483648");
        Assert.Equal(2_147_484_648, wire.State.zuvorUser.currentChip);

        wire.Receive(PacketId.SC_CHANGE_SERVER, "u8:2 u64:5000000000 u8:1");
        Assert.Equal(5_000_000_000, BVXGameAccountController.Instance.needKawkeaRoomRate);
    }

    /// <summary>Each of these times is shown as a date or counted down to, which no calendar past the year 9999 allows.</summary>
    [Theory]
    [InlineData(PacketId.SC_RESPONSE_PIGGY_BANK_DATA, "01 S:pig u64:{0} S:bonus u32:0 u8:1 u32:100 u32:900 u32:50 u8:1 S:10")]
    [InlineData(PacketId.SC_ORDER_RESULT, "01 u64:1000 u32:5 u32:0 u8:0 01 u32:7 u64:1 u64:{0} u32:0")]
    [InlineData(PacketId.SC_ITEM_SHOP, "u64:1 01 u8:1 u32:1 u32:3 S:deal u8:1 S:10 S:'' u32:1 u64:{0} 00")]
    [InlineData(PacketId.SC_RESPONSE_UPATE_USER_CLIAM_ITEM_LOGIN, "u32:0 u32:1 u8:{1} u32:1 u32:31 u64:{0}")]
    [InlineData(PacketId.SC_RESPONSE_TEMP_LOAD_INBOX, "u8:1 u32:5 S:t S:m u8:0 u8:0 S:p 00 00 00 u64:{0} u8:0 00")]
    public void A_time_that_no_calendar_holds_drops_its_message(PacketId id, string fields)
    {
        wire.State.m_zuvorUser = new ZuvorUser("42", "me") { gold = 5 };
        wire.ExpectError("253402300800 is not a time.");
        wire.ExpectError("-1 is not a time.");

        // 253402300800 is the first second of the year 10000 in Unix time, one past the last that
        // a DateTime holds; -1 is refused as well. Layouts without {1} ignore the item type.
        foreach (long time in new[] { 253_402_300_800, -1 })
            wire.Receive(id, string.Format(System.Globalization.CultureInfo.InvariantCulture, fields, time, (int)ItemType.Sticker));

        Assert.Equal(2, wire.Logged.Count(entry => entry.Text.StartsWith($"Dropped the message {id}: ", StringComparison.Ordinal) && entry.Text.EndsWith(" is not a time.", StringComparison.Ordinal)));
        Assert.Equal(0, ZuvorPiggyBankController.Instance.ExpireEventTimeStamp);
        Assert.Equal(5, wire.State.zuvorUser.gold);
    }

    /// <summary>Messages that file lists or move stored values, and what each moves: cut by a byte, each leaves it as it was.</summary>
    private static readonly Dictionary<PacketId, (string Fields, Func<Wire, string> Stored)> Filings = new()
    {
        [PacketId.SC_RESPONSE_JACKPOT_LOBBY] = ("00 u32:2 u32:3 S:Lobby_Lotus u32:4 S:Lobby_Other",
            _ => string.Join(',', ZuvorJackpotController.Instance.GetZuvorJackpot().Keys)),
        [PacketId.SC_GACHAPON_ITEMS] = ($"u32:1 {GachaponMessageTests.PlainMachine} u32:1 u32:901 S:หีบ S:ของดี S:https://p/c",
            _ => $"{ZuvorGachaponManager.Instance.Machines.Count} {ZuvorRandomBoxManager.Instance.GetRandomByBoxID(901) is null}"),
        [PacketId.SC_RANKING_LIST_AND_REWARD] = ("u32:1 u32:1 S:score S:icon 08 04 S:100 00 00 01 00 u32:1 u32:1 S:a u16:1 u16:10 08 04 S:100 02 u32:0",
            _ => $"{ZuvorRankingController.Instance.RankingLists.Count} {ZuvorRankingController.Instance.GetRankingRewardFromCode("84100weekly") is null}"),
        [PacketId.SC_RESPONSE_PIGGY_BANK_DATA] = ("01 S:pig u64:9000000000 S:bonus u32:0 u8:3 u32:100 u32:900 u32:50 u8:1 S:10",
            _ => $"{ZuvorPiggyBankController.Instance.ExpireEventTimeStamp} {ZuvorPiggyBankController.Instance.PiggyBankLevel}"),
        [PacketId.SC_ORDER_RESULT] = ("01 u64:1000 u32:5 u32:0 u8:0 01 u32:7 u64:1 u64:9000000000 u32:0",
            wire => $"{wire.State.inventory.HasItem(7)} {wire.State.zuvorUser.gold}"),
    };

    [Theory]
    [InlineData(PacketId.SC_RESPONSE_JACKPOT_LOBBY)]
    [InlineData(PacketId.SC_GACHAPON_ITEMS)]
    [InlineData(PacketId.SC_RANKING_LIST_AND_REWARD)]
    [InlineData(PacketId.SC_RESPONSE_PIGGY_BANK_DATA)]
    [InlineData(PacketId.SC_ORDER_RESULT)]
    public void A_message_cut_short_changes_nothing_that_the_whole_one_changes(PacketId id)
    {
        var (fields, stored) = Filings[id];
        wire.State.m_zuvorUser = new ZuvorUser("42", "me") { gold = 1 };
        string before = stored(wire);
        wire.ExpectError($"Dropped the message {id}");

        // The fields are encoded, lose their last byte and go back in as raw hex, so the cut falls
        // in the last field whatever its form.
        wire.Receive(id, Convert.ToHexString(Bytes.Of(fields)[..^1]));
        Assert.Equal(before, stored(wire));

        wire.Receive(id, fields);
        // Shows that the snapshot watches something this message moves; without it the equality
        // above could hold for no reason.
        Assert.NotEqual(before, stored(wire));
    }

    [Theory]
    [InlineData(true, "/give 5 chips", "S:/give S:'5 chips'")]
    [InlineData(true, "/who", "S:/who S:/who")]
    [InlineData(true, "hello /who", null)]
    [InlineData(false, "/who", null)]
    public void Only_a_game_master_sends_commands(bool isGM, string line, string? sent)
    {
        wire.State.zuvorUser.isGM = isGM;

        // A command needs the slash at the start of the line. What follows the first blank becomes
        // the second string, and with nothing there the command itself is repeated, as with /who.
        // A refused line returns false.
        Assert.Equal(sent is not null, wire.State.processCommandLine(line));
        if (sent is not null)
            wire.AssertSent(PacketId.CS_GM_CMD, sent);
        wire.AssertNothingSent();
    }
}
