using System.Reactive.Linq;

namespace bvx.zuvor;

// Loading the friends and the requests that wait.
public sealed partial class FriendsManager
{
    private const string FriendListPath = "/getFriendList?uid=";

    public void GetFriendUserListData(string actionUserUID) => Get(FriendListPath + actionUserUID, CallbackGetFriendListData);

    public void GetPendingListData(string actionUserUID) => Get("/getPendingRequestList?uid=" + actionUserUID, CallbackGetPendingListData);

    /// <summary>The friends for another screen's own use: it fails without a warning, and changes nothing here.</summary>
    public async Task<FriendUserData[]> GetFriendUserListDataAsync(string actionUserUID) => JsonHelper.FromJson<FriendUserData>(
        await TaskStream.From<string>((observer, cancellation) =>
            ObservableWebRequest.Get(serverUrl + FriendListPath + actionUserUID, observer, cancellation)));

    private void CallbackGetFriendListData(HttpReply www)
    {
        if (!Succeeded(www) || www.Text == "")
            return;
        m_friendList = [.. JsonHelper.FromJson<FriendUserData>(www.Text)];
        FriendsPanel?.FriendUsers = m_friendList;
        FriendsPanel?.ShowFriendListContent();
    }

    private void CallbackGetPendingListData(HttpReply www)
    {
        if (!Succeeded(www))
            return;
        if (www.Text != "")
            m_pendingUsers = [.. JsonHelper.FromJson<FriendUserData>(www.Text)];
        PendingUsersCount = m_pendingUsers.Count;
        FriendsPanel?.PendingUsers = m_pendingUsers;
        FriendsPanel?.ShowPendingListContent();
    }
}
