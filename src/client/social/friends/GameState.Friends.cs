/*
 * Passes friend requests on to the packet layer and spreads the server's answers: gift tiers to
 * FriendsManager, gift answers to FriendGiftsOwed and the player's points, invitations to the
 * notifications, chips and levels to the cached users.
 */
namespace bvx.zuvor;

// Gifts and invitations between friends.
public partial class GameState
{
    public void SendRequestFriendGiftBoxData() => _Packet.SendRequestFriendGiftBoxData();

    public void SendRequestSendFriendGift(string reciverUID, int friendDays, int friendPoint) =>
        _Packet.SendRequestSendFriendGift(reciverUID, friendDays, friendPoint);

    public void SendRequestSendInviteToPrivateRoom(string friendUID, string privatRoomID) =>
        _Packet.SendRequestSendInviteToPrivateRoom(friendUID, privatRoomID);

    public void RecvResponseFriendGiftBoxData(List<FriendGiftBoxObject> friendGiftData) =>
        FriendsManager.Instance.SetFriendGiftBoxData(friendGiftData);

    public void RecvResponseSendFriendGift(bool isDisableSendGiftButton, int friendPoint)
    {
        // Runs whatever the flag says: answers are matched to sent gifts by order alone, so
        // skipping one would settle the wrong gift next time.
        FriendGiftsOwed.Instance.Answered();
        // Without the flag the points in the answer are ignored and the old balance stands.
        if (isDisableSendGiftButton)
            zuvorUser.currentFriendPoint = friendPoint;
    }

    /// <param name="text">Quotes the friend's name, so it is never read as markup.</param>
    public void RecvAnnounceInviteToPrivateRoom(string text, string privateRoomID) => BVXNotificationController.GetInstance().add(
        new ZuvorInviteAnnounceNotification(RichText.Literal(text), privateRoomID, new Vector3(0, 60, 0)).getBVXNotification());

    public void recvFriendInfoForFriendList(List<(string uid, int currentChip, int level)> friends)
    {
        foreach (var (friendUID, currentChip, level) in friends)
        {
            var friend = ZuvorUserCache.Instance.getCachedZuvorUser(friendUID, "");
            friend.currentChip = currentChip;
            friend.level = level;
        }
    }
}
