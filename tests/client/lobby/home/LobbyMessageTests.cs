/*
 * Calls the lobby's senders on wire.State and wire.Packet and compares the packet and fields that
 * go out, then feeds in a few server packets and looks at the state they leave. Each test opens a
 * Wire of its own and disposes it at the end. In the field texts a bare pair of digits is one byte
 * in hexadecimal, so a turn time of 45 is written 2d and one of 30 is written 1e.
 */
namespace Zuvor.Client.Tests;

/// <summary>The lobby's requests that no journey shows byte by byte.</summary>
public sealed class LobbyMessageTests
{
    [Fact]
    public void RoomsAreAskedForInTheServersOrderOfFields()
    {
        using var wire = new Wire();

        wire.State.sendCreatePrivateRoom(gameMode: 3, turnTime: 45, exchangeRate: 50_000);
        wire.AssertSent(PacketId.CS_LOBBY_CREATE_ROOM_MOBILE, "03 2d u32:50000");

        wire.State.lobbyCreateRoom(4, 2, "easy", 30, 500, "room", isNoLeaver: true, "word");
        wire.AssertSent(PacketId.CS_LOBBY_CREATE_ROOM, "04 02 S:easy 1e u32:500 S:room 01 S:word");

        // The room number goes out twice, in two string fields, and so it does for an observer in
        // the test below.
        wire.State.zuvorJoinPrivateRoom("123");
        wire.AssertSent(PacketId.CS_ZUVOR_JOIN_AUTO_CHANGE_SERVER, "S:123 S:123");

        // The rate takes 64 bits here, as five billion would not fit into the 32 bits that the two
        // requests for creating a room use.
        wire.State.SendRequestJoinKawkeaRoomWithBetRate(5_000_000_000, 4);
        wire.AssertSent(PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM, "u64:5000000000 04");
    }

    [Fact]
    public void TheLobbysOtherRequestsCarryWhatTheyNameAndNoMore()
    {
        using var wire = new Wire();
        // Each case pairs a call with the packet it must send. An empty field text means that the
        // packet carries its id and nothing after it, so an argument added by mistake fails.
        var state = wire.State;
        (Action send, PacketId id, string fields)[] cases =
        [
            (state.quickJoin, PacketId.CS_ZUVOR_QUICK_JOIN, ""),
            (() => state.quickJoinWithFilter(2, 30, 70_000), PacketId.CS_ZUVOR_QUICK_JOIN_WITH_FILTER, "02 1e u32:70000"),
            (() => state.zuvorObserverJoinPrivateRoom("700231"), PacketId.CS_ZUVOR_OBSERVER_JOIN, "S:700231 S:700231"),
            (state.lobbyRefreshNumUserPlayingInRoom, PacketId.CS_REFRESH_NUM_USER_PLAYING_IN_ROOM, ""),
            (state.lobbyRefreshNumUserPlayingKawkeaInRoom, PacketId.CS_REFRESH_NUM_USER_PLAYING_KAWKEA_IN_ROOM, ""),
            (() => state.SendRequestOpenPokdengLive(true), PacketId.CS_REQUEST_OPEN_POKDENG_LIVE, "01"),
            (() => state.requestBuyCreditTournament(3), PacketId.CS_REQUEST_BUY_CREDIT, "u32:3"),
            (() => state.SendRequestReceiveRankingReward("84100weekly"), PacketId.CS_REQUEST_RECEIVE_RANKING_REWARD, "S:84100weekly"),
            (wire.Packet.SendRefreshNumUserPlayingPokdengInRoom, PacketId.CS_REFRESH_NUM_USER_PLAYING_POKDENG_IN_ROOM, ""),
            (() => wire.Packet.RequestJoinPokdengRoom(5_000_000_000), PacketId.CS_REQUEST_JOIN_POKDENG_ROOM, "u64:5000000000"),
            (wire.Packet.SendRequestPokdengQuickJoin, PacketId.CS_REQUEST_POKDENG_QUICK_JOIN, ""),
            (() => wire.Packet.SendRequestKawkeaQuickJoin(3), PacketId.CS_REQUEST_KAWKEA_QUICK_JOIN, "03"),
            (wire.Packet.SendRequestTournamentRoomList, PacketId.CS_REQUEST_TOURNAMENT_ROOM_LIST, ""),
        ];

        wire.AssertEachSends(cases);
    }

    [Fact]
    public void TheLiveStreamIsKeptOutsideTheLobbyButOpensNothing()
    {
        using var wire = new Wire();

        wire.Receive(PacketId.SC_RESPONSE_POKDENG_LIVE_BUTTON, "01");
        wire.Receive(PacketId.SC_RESPONSE_POKDENG_LIVE_URL, "S:https://live.example/now");
        // Lets the client run on before looking, so that a dialog opened a little after the
        // packets would still be found.
        wire.Step(2);

        Assert.True(wire.State.LiveNow);
        Assert.Null(wire.Find<ZuvorWebviewDialog>());
    }

    /// <summary>
    /// A first byte of 01 announces the amounts, and chips and credit are taken from them. After 00
    /// the same numbers are no part of the answer, so none is applied and both stay at 0. A first
    /// byte of 02 applies nothing either.
    /// </summary>
    [Theory]
    [InlineData("01 u64:7000 u64:300 u32:2 u32:3 u32:4", 7000, 300)]
    [InlineData("00 u64:7000 u64:300 u32:2 u32:3 u32:4", 0, 0)]
    [InlineData("02", 0, 0)]
    public void ACreditAnswerIsAsLongAsItsFirstByteSays(string fields, long chips, long credit)
    {
        using var wire = new Wire();
        wire.ExpectError("not completed!");

        wire.Receive(PacketId.SC_RESPONSE_BUY_CREDIT, fields);

        var user = wire.State.zuvorUser;
        Assert.Equal((chips, credit), (user.currentChip, user.tournamentCredit));
    }
}
