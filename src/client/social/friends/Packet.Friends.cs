/*
 * Turns friend requests into frames for the game server, and the frames it sends back into calls
 * on GameState. Reads must follow the frame's field order and widths, as the reader moves on with
 * each call.
 */
namespace bvx.zuvor;

// What the game server knows of friends: gifts and invitations. The friendships are the friends service's.
public partial class Packet
{
    public void SendRequestFriendGiftBoxData() => Send(Frame(PacketId.CS_REQUEST_FRIEND_GIFTBOX_DATA));

    public void SendRequestSendFriendGift(string reciverUID, int friendDays, int friendPoint)
    {
        // An id that TryUid cannot turn into a number sends nothing, and the caller is not told.
        if (TryUid(reciverUID, out ulong receiver))
            Send(Frame(PacketId.CS_REQUEST_SEND_FRIEND_GIFT).WriteUInt64(receiver).WriteUInt16(friendDays).WriteUInt16(friendPoint));
    }

    public void SendRequestSendInviteToPrivateRoom(string friendUID, string privateRoomID)
    {
        if (TryUid(friendUID, out ulong friend))
            Send(Frame(PacketId.CS_REQUEST_SEND_INVITE_TO_PRIVATE_ROOM).WriteUInt64(friend).WriteString(privateRoomID));
    }

    [Receives(PacketId.SC_FRIEND_INFO_FOR_FRIEND_LIST)]
    private void RecvFriendInfoForFriendList(int packetID, PacketReader reader)
    {
        // Tuple items are evaluated from left to right, so the id, the chips and the one-byte
        // level are read in that order.
        var friends = reader.ReadList16(() => (reader.ReadString(), reader.ReadAmountUInt32(), (int)reader.ReadUInt8()));
        // Checked before the hand-over, so that a frame that fails here changes no user.
        reader.EnsureComplete();
        _gameState.recvFriendInfoForFriendList(friends);
    }

    [Receives(PacketId.SC_RESPONSE_FRIEND_GIFT_BOX_DATA)]
    private void RecvResponseFriendGiftBoxData(int packetID, PacketReader reader) =>
        _gameState.RecvResponseFriendGiftBoxData(reader.ReadList32(() =>
            new FriendGiftBoxObject(reader.ReadUInt8(), reader.ReadUInt32AsInt(), reader.ReadUInt16(), reader.ReadUInt8())));

    /// <summary>
    /// Named arguments are evaluated as written, so the flag is read before the points.
    /// </summary>
    [Receives(PacketId.SC_RESPONSE_SEND_FRIEND_GIFT)]
    private void RecvResponseSendFriendGift(int packetID, PacketReader reader) =>
        _gameState.RecvResponseSendFriendGift(isDisableSendGiftButton: reader.ReadBoolean(), friendPoint: reader.ReadUInt16());

    [Receives(PacketId.SC_ANNOUNCE_INVITE_TO_PRIVATE_ROOM)]
    private void RecvAnnounceInviteToPrivateRoom(int packetID, PacketReader reader)
    {
        var (text, privateRoomID) = (reader.ReadString(), reader.ReadString());
        reader.EnsureComplete();
        _gameState.RecvAnnounceInviteToPrivateRoom(text, privateRoomID);
    }
}
