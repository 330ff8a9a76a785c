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

        wire.State.zuvorJoinPrivateRoom("123");
        wire.AssertSent(PacketId.CS_ZUVOR_JOIN_AUTO_CHANGE_SERVER, "S:123 S:123");

        wire.State.SendRequestJoinKawkeaRoomWithBetRate(5_000_000_000, 4);
        wire.AssertSent(PacketId.CS_REQUEST_JOIN_KAWKEA_ROOM, "u64:5000000000 04");
    }
}
