namespace bvx.zuvor;

// Requests that wait for the player's OK. Each holds its own uids, for the row that asked may show someone else by then.

public sealed record SendFriendRequestObject(string targetUID, string actionUserUID)
{
    // The one request whose users are not in order.
    public void OnConfirm() => FriendsManager.Instance.SendFriendRequest(targetUID, actionUserUID, actionUserUID);
}

public sealed record SendDeclinePendingObject(string userOneUID, string userTwoUID, string friendUID)
{
    public void OnConfirm() => FriendsManager.Instance.SendDeclineFriendRequest(userOneUID, userTwoUID, GameState.m_userUID, friendUID);
}

public sealed record SendDeleteFriendObject(string userOneUID, string userTwoUID, string friendUID)
{
    public void OnConfirm() => FriendsManager.Instance.SendDeleteFriend(userOneUID, userTwoUID, friendUID);
}
