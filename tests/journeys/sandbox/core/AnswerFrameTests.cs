/*
 * Holds the sandbox's frames byte for byte against layouts written out as text. The constructor
 * creates a player, logs in and keeps a copy of the frames that followed, which the login test
 * searches by id. The answer test sends one request on the same session and compares the one frame
 * that has the expected id. Fill puts the player's and the world's values into a layout, and
 * Bytes.Frame turns the text into bytes.
 */
using Zuvor.Client.Tests;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>
/// The sandbox's answers to requests, and what follows a login, each held whole to bytes written by hand from the layouts
/// the client reads: a field added to the sandbox's frame fails here even when the client is changed with it. {uid},
/// {token} and {web} are the player's and the world's, {chips} and {gold} the player's after the answer.
/// </summary>
public sealed class AnswerFrameTests
{
    /// <summary>
    /// The fixed clock and seed make the expected bytes repeatable; the time in the profile row is
    /// this start, seven hours ahead.
    /// </summary>
    private readonly World world = new(DateTimeOffset.UnixEpoch, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly Account player;
    private readonly Line line = new();
    /// <summary>
    /// Kept apart from line.Heard, which the answer test clears.
    /// </summary>
    private readonly List<Heard> loggedIn;

    public AnswerFrameTests()
    {
        player = world.Accounts.Create(Provider.GooglePlay, "gp-device");
        // Takes the login layout from the sign-in tests' own table by name. Single fails if the
        // name is missing or there twice.
        string login = SignInLayouts.Sent.Single(row => (string)row[0] == "login")[2].ToString()!;
        // The player must exist by now, since Fill puts their values into the login.
        line.Greet(world.Servers[1], Bytes.Frame(PacketId.CS_LOGIN, Fill(login)));
        // Stops here if the login was not accepted first, before its absence shows up as a
        // puzzling failure in the rows.
        Assert.Equal(PacketId.SC_LOGGED_IN, line.Heard[0].Id);
        loggedIn = [.. line.Heard];
    }

    /// <summary>
    /// A row holds the request's id and fields, then the answer's id and fields. The rows are
    /// static and are made without a player, hence the names in braces, which are filled in when
    /// the test runs.
    /// </summary>
    public static TheoryData<PacketId, string, PacketId, string> Answers => new()
    {
        { PacketId.CS_CHECK_REACHABLE_SERVER, "", PacketId.SC_CHECK_REACHABLE_SERVER, "" },
        { PacketId.CS_REQUEST_USER_GET_TOKEN, "", PacketId.SC_RESPONSE_USER_GET_TOKEN, "S:{token}" },
        { PacketId.CS_REQUSET_CHECK_CHANGE_NAME, "", PacketId.SC_RESPONSE_DIALOG_CHANGE_NAME, "u16:1" },
        { PacketId.CS_REFRESH_NUM_USER_PLAYING_IN_ROOM, "", PacketId.SC_LOBBY_ROOM_LIST_REFRESH, "u16:1184 u16:100 u16:0" },
        { PacketId.CS_REFRESH_NUM_USER_PLAYING_POKDENG_IN_ROOM, "", PacketId.SC_POKDENG_ROOM_LIST_REFRESH, "u32:932" },
        { PacketId.CS_REFRESH_NUM_USER_PLAYING_KAWKEA_IN_ROOM, "", PacketId.SC_KAWKEA_ROOM_LIST_REFRESH, "u32:611" },
        { PacketId.CS_REQUEST_OPEN_POKDENG_LIVE, "00", PacketId.SC_RESPONSE_POKDENG_LIVE_BUTTON, "00" },
        { PacketId.CS_REQUEST_OPEN_POKDENG_LIVE, "01", PacketId.SC_RESPONSE_POKDENG_LIVE_URL, "S:{web}/live" },
        { PacketId.CS_REQUEST_TOURNAMENT_ROOM_LIST, "", PacketId.SC_SEND_TOURNAMENT_ROOM_LIST, "u16:0" },
        { PacketId.CS_REQUEST_VIDEO_ADS_CONDITION, "", PacketId.SC_RESPONSE_DAILY_VIDEO_ADS, "u16:0 u16:5" },
        { PacketId.CS_REQUEST_CHECK_CAN_PLAY_SPECIAL_DAY_EVENT, "", PacketId.SC_RESPONSE_CHECK_CAN_PLAY_SPECIAL_DAY_EVENT, "00" },
        { PacketId.CS_REQUEST_SLOTMACHINE_HISTORY, "", PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY, "u8:0" },
        { PacketId.CS_RECEIVE_WORLD_CUP_REWARD, "", PacketId.SC_WORLD_CUP_REWARD, "u32:0" },
        { PacketId.CS_REQUEST_BET_WORLD_CUP, "u32:3 u32:1000", PacketId.SC_RESPONSE_USER_BET_WORLD_CUP, "u8:0" },
        { PacketId.CS_REQUEST_GET_INBOX_COUNT, "", PacketId.SC_RESPONSE_INBOX_COUNT, "u32:0" },
        { PacketId.CS_USER_REQUEST_CHANGE_FREE_NAME, "S:ใหม่", PacketId.SC_RESULT_CHANGE_NAME, "u32:{gold} S:ใหม่" },
        { PacketId.CS_REQUEST_LEAVE_TOURNAMENT, "", PacketId.SC_RESPONSE_LEAVE_TOURNAMENT, "u8:1" },
        {
            PacketId.CS_REQUEST_FRIEND_GIFTBOX_DATA, "", PacketId.SC_RESPONSE_FRIEND_GIFT_BOX_DATA,
            "u32:5 01 u32:0 u16:1 01 02 u32:7 u16:2 02 03 u32:30 u16:3 05 04 u32:90 u16:4 08 05 u32:365 u16:5 0c"
        },
        { PacketId.CS_MAKE_LOTTO_ORDER, "S:12 u32:10000", PacketId.SC_LOTTO_RESULT, "01 S:12 u64:{chips} u64:10000" },
        { PacketId.CS_REQUEST_BUY_TICKET, "u32:1", PacketId.SC_RESPONSE_RECEIVED_TICKET, "u32:1 u64:{chips}" },
        // A new account: level 1, no games played, online, and wearing the plain crown (1) and frame (2).
        {
            PacketId.CS_ZUVOR_USER_PROFILE, "S:{uid}", PacketId.SC_ZUVOR_USER_PROFILE,
            "S:{uid} u64:{chips} u64:{chips} u8:1 u32:0 u32:100 u32:1 S:'1970-01-01 07:00:00' 01 u32:0*34 u32:{gold} 00 00 u32:1 u32:2 u32:0"
        },
        // The player is one of the first server's crowd.
        { PacketId.CS_USER_CCU, "", PacketId.SC_USER_CCU, "u8:3 u8:1 u32:1641 u32:2000 u8:2 u32:870 u32:2000 u8:4 u32:120 u32:2000" },
    };

    /// <summary>
    /// These layouts are compared as they stand, without Fill, so a name in braces would not be
    /// replaced here.
    /// </summary>
    public static TheoryData<PacketId, string> LoginNews => new()
    {
        { PacketId.SC_ZUVOR_DAILY_REWARD, "u8:1" },
        { PacketId.SC_ZUVOR_NEW_INBOX, "u32:0" },
        { PacketId.SC_RESPONSE_USER_SUMMARY_PAY, "u32:0" },
        { PacketId.SC_RESPONSE_JACKPOT_LOBBY, "00 u32:1 u32:1 S:Jackpot_Lotus_Lobby" },
        { PacketId.SC_RESPONSE_SLOTMACHINE_ADS_CONFIGURATION, "03 03 05 u8:50 u16:500" },
        { PacketId.SC_UPDATE_SLOTMACHINE_ADS_USER_DATA, "00 00 00 00 01 01" },
    };

    [Theory]
    [MemberData(nameof(LoginNews))]
    public void WhatFollowsTheLoginIsItsLayout(PacketId id, string laidOut)
    {
        // Exactly one frame may have this id: a second copy fails just as a missing one does.
        // Frames with other ids are passed over.
        var frame = Assert.Single(loggedIn, heard => heard.Id == id).Frame;
        // Hex text shows in a failure where the bytes part ways.
        Assert.Equal(Convert.ToHexString(Bytes.Frame(id, laidOut)), Convert.ToHexString(frame));
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void AnAnswerIsItsLayoutAndNotAByteMore(PacketId request, string fields, PacketId answer, string laidOut)
    {
        // Drops the login's frames, so that an id which also came then is not counted as this
        // answer.
        line.Heard.Clear();

        line.Session.Receive(Bytes.Frame(request, Fill(fields)));

        var frame = Assert.Single(line.Heard, heard => heard.Id == answer).Frame;
        // The expected layout is filled after the request has run. The lotto order changes the
        // chips, and a value taken earlier would be the old balance.
        Assert.Equal(Convert.ToHexString(Bytes.Frame(answer, Fill(laidOut))), Convert.ToHexString(frame));
    }

    /// <summary>
    /// Reads the balances anew at each call, so the moment of the call decides what {chips} and
    /// {gold} become.
    /// </summary>
    private string Fill(string fields) => fields
        .Replace("{uid}", player.Uid).Replace("{token}", Logins.TokenOf(player)).Replace("{web}", world.Web.Address(""))
        .Replace("{chips}", $"{player.Chips}").Replace("{gold}", $"{player.Gold}");

    private sealed record Heard(PacketId Id, byte[] Frame);

    private sealed class Line : ILine
    {
        public List<Heard> Heard { get; } = [];

        /// <summary>
        /// Null until Greet has run, so nothing may be sent on the session before that.
        /// </summary>
        public Session Session { get; private set; } = null!;

        public void Greet(Server server, byte[] greeting)
        {
            Session = server.Accept(this)!;
            Session.Receive(greeting);
        }

        /// <summary>
        /// Reads only the id and keeps the whole frame, header included, for the comparison.
        /// </summary>
        void ILine.Send(byte[] frame) => Heard.Add(new(new FrameReader(frame).Id, frame));

        /// <summary>
        /// A close or a cut is not recorded; if it costs an answer, Assert.Single finds none.
        /// </summary>
        void ILine.Close() { }

        void ILine.Cut() { }
    }
}
