/*
 * Sends the calls that make or end a friendship and applies their replies. Adding takes two steps:
 * the uid is looked up, the player confirms the name, then the request goes. Accepting, declining
 * and deleting change the manager's own lists only after a successful reply, then hand them to the
 * popup, which may be absent. Remove keeps a list and its rows in step.
 */
using System.Net;
using System.Text.Json;

namespace bvx.zuvor;

// Making and ending friendships.
public sealed partial class FriendsManager
{
    /// <summary>Looks the player up and asks for a confirmation; only then does the request go.</summary>
    public void SendFriendRequest(string friendUID)
    {
        if (friendUID == OwnUID)
            FriendDialogs.Tell("นายท่านไม่สามารถ\nใส่ UID ของตัวเองได้นะขอรับ");
        else
            GetFriendUserData(friendUID, OwnUID);
    }

    public void GetFriendUserData(string targetUID, string actionUserUID) =>
        Post("/getFriendUserData", [("uid", targetUID)], www => CallbackGetFriendUserData(www, targetUID, actionUserUID));

    /// <summary>
    /// The confirmation passes the target as user one and the asker as both user two and acting
    /// user. The request is counted when sent, whatever the reply.
    /// </summary>
    public void SendFriendRequest(string userOneUID, string userTwoUID, string actionUserUID)
    {
        Post("/sendFriendRequest", Form(userOneUID, userTwoUID, actionUserUID), CallbackSendFriendRequest);
        ZuvorAnalytic.GetInstance()?.UserRequestAddFriend();
    }

    public void SendAcceptFriendRequest(string userOneUID, string userTwoUID, string actionUserUID, string friendUID)
    {
        Post("/acceptFriend", Form(userOneUID, userTwoUID, actionUserUID), www => CallbackAcceptPendingFriend(www, friendUID));
        ZuvorAnalytic.GetInstance()?.UserAcceptFriendRequest();
    }

    public void SendDeclineFriendRequest(string userOneUID, string userTwoUID, string actionUserUID, string friendUID)
    {
        Post("/declineFriend", Form(userOneUID, userTwoUID, actionUserUID), www => CallbackDeclinePendingFriend(www, friendUID));
        ZuvorAnalytic.GetInstance()?.UserRejectFriendRequest();
    }

    /// <summary>
    /// No acting user is sent; friendUID serves only to find the entry when the reply comes.
    /// </summary>
    public void SendDeleteFriend(string userOneUID, string userTwoUID, string friendUID)
    {
        Post("/deleteFriend", Form(userOneUID, userTwoUID), www => CallbackDeleteFriend(www, friendUID));
        ZuvorAnalytic.GetInstance()?.UserDeleteFriend();
    }

    private static (string, string)[] Form(string one, string two) => [("userOneUID", one), ("userTwoUID", two)];

    private static (string, string)[] Form(string one, string two, string acting) => [.. Form(one, two), ("actionUserUID", acting)];

    private static void ShowReason(string reason) => FriendDialogs.Tell(reason);

    private void CallbackGetFriendUserData(HttpReply www, string targetUID, string actionUserUID)
    {
        // A refusal shows the service's reason and other failures go to the common warning; in
        // both cases, or on a JSON null, no question is asked.
        if (Succeeded(www, ShowReason) && JsonSerializer.Deserialize<FriendUserData>(www.Text, JsonHelper.Format) is { } target)
        {
            var request = new SendFriendRequestObject(targetUID, actionUserUID);
            FriendDialogs.Ask(FriendDialogs.ChangeTitle, "ส่งคำขอเป็นเพื่อน", target.name, request.OnConfirm);
        }
    }

    private void CallbackSendFriendRequest(HttpReply www)
    {
        if (Succeeded(www, ShowReason))
            NativeDeviceController.Instance.ToastLengthShort("ส่งคำขอเรียบร้อยแล้ว");
    }

    private void CallbackAcceptPendingFriend(HttpReply www, string pendingUID)
    {
        if (!Succeeded(www, ShowReason))
            return;
        // The new friend is only counted here; the friend list itself changes with its next load.
        FriendsPanel?.ChangeFriendCount(1);
        RemovePending(pendingUID);
    }

    private void CallbackDeclinePendingFriend(HttpReply www, string pendingUID)
    {
        // No handler for a refusal is given, so a refusal is treated like any other failure.
        if (Succeeded(www))
            RemovePending(pendingUID);
    }

    private void CallbackDeleteFriend(HttpReply www, string friendUID)
    {
        Log.Info($"What was that in Calldelete : {(HttpStatusCode)www.Status}");
        if (!Succeeded(www))
            return;
        Remove(friendUID, m_friendList, FriendsPanel?.GetFriendRecyclerView);
        // Setting the list again updates the stored count, which ChangeFriendCount(0) then draws.
        FriendsPanel?.FriendUsers = m_friendList;
        FriendsPanel?.ChangeFriendCount(0);
    }

    private void RemovePending(string uid)
    {
        // Setting the count notifies the observers, so it happens only when an entry was removed.
        if (Remove(uid, m_pendingUsers, FriendsPanel?.GetPendingRecyclerView))
            PendingUsersCount = m_pendingUsers.Count;
        FriendsPanel?.PendingUsers = m_pendingUsers;
        // With no request left, a popup on show turns to the friend tab, which loads the friends
        // afresh.
        if (m_pendingUsers is [] && FriendsPanel is { IsShow: true } panel)
            panel.SelectTap(PopupFriendsTap.FriendList);
    }

    private static bool Remove(string uid, List<FriendUserData> users, RecyclerView? rows)
    {
        int index = users.FindIndex(user => user.uid == uid);
        if (index < 0)
            return false;

        // The entry goes first, for the rows that move up are filled from the list. A tab that was left has no rows.
        users.RemoveAt(index);
        // Without a popup the count is null, the comparison is false and no row is touched.
        if (index < rows?.Count)
            rows.RemoveCellAt(index);
        return true;
    }
}
