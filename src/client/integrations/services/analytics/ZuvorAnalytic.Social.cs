/*
 * Reports stickers, emoticons, actions, tickets and friend requests as analytics events through
 * the shared Send.
 */
namespace bvx.zuvor;

// Table talk, friends and invitations.
public sealed partial class ZuvorAnalytic
{
    public void SendSticker(int stickerID) => Send("Sticker", ("ID", $"{stickerID}"));
    public void SendEmoticon(int emoticonID) => Send("Emoticon", ("ID", $"{emoticonID}"));
    /// <summary>
    /// The action's id is in the parameter's key and the number of receivers in its value: action 5
    /// sent to 3 players gives "UsedActionID:5" = "3".
    /// </summary>
    public void SendAction(int actionID, int numSendToUser) => Send("Action", ($"UsedActionID:{actionID}", $"{numSendToUser}"));
    /// <summary>
    /// Shares the event name Action with SendAction; only the BuyTicket key tells them apart.
    /// </summary>
    public void BuyTicket(long ticket) => Send("Action", ("BuyTicket", $"{ticket}"));

    public void FriendLobbyButton() => Send("FriendLobbyButton");
    public void UserRequestAddFriend() => Send("RequestAddFriend");
    public void UserAcceptFriendRequest() => Send("AcceptFriendRequest");
    public void UserRejectFriendRequest() => Send("RejectFriendRequest");
    public void UserDeleteFriend() => Send("UserDeleteFriend");
    public void InviteNewUserLobbyButton() => Send("InviteNewUserLobbyButton");
    public void ShareInviteNewUser() => Send("ShareInviteNewUser");
    public void AddFriendFromInviteNewUser() => Send("AddFriendFromInviteNewUser");
}
