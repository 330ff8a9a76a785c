using System.Reactive.Linq;
using System.Text.Json;

namespace bvx.zuvor;

// Loading the friends and the requests that wait.
public sealed partial class FriendsManager
{
    private const string FriendListPath = "/getFriendList?uid=";

    public void GetFriendUserListData(string actionUserUID) => Get(FriendListPath + actionUserUID, CallbackGetFriendListData);

    public void GetPendingListData(string actionUserUID) => Get("/getPendingRequestList?uid=" + actionUserUID, CallbackGetPendingListData);

    /// <summary>The friends for another screen's own use: it fails without a warning, and changes nothing here.</summary>
    public async Task<FriendUserData[]> GetFriendUserListDataAsync(string actionUserUID) => ReadUsers(
        await TaskStream.From<string>((observer, cancellation) =>
            ObservableWebRequest.Get(serverUrl + FriendListPath + actionUserUID, observer, cancellation))) ?? [];

    private void CallbackGetFriendListData(HttpReply www)
    {
        if (!Succeeded(www) || !Refill(www, ref m_friendList))
            return;
        FriendsPanel?.FriendUsers = m_friendList;
        FriendsPanel?.ShowFriendListContent();
    }

    private void CallbackGetPendingListData(HttpReply www)
    {
        if (!Succeeded(www) || !Refill(www, ref m_pendingUsers))
            return;
        PendingUsersCount = m_pendingUsers.Count;
        FriendsPanel?.PendingUsers = m_pendingUsers;
        FriendsPanel?.ShowPendingListContent();
    }

    /// <summary>
    /// Replaces a list with the one in a reply. An empty reply keeps the list as it was, and the popup is shown it again,
    /// as it empties its rows while it waits. False: the reply does not read, and the player has been told.
    /// </summary>
    private bool Refill(HttpReply www, ref List<FriendUserData> list)
    {
        if (www.Text == "")
            return true;
        if (Readable(www) is not { } users)
            return false;
        list = [.. users];
        return true;
    }

    /// <summary>The players in a reply, or null after telling the player, as for a failed call, that it does not read.</summary>
    private FriendUserData[]? Readable(HttpReply www)
    {
        if (ReadUsers(www.Text) is { } users)
            return users;
        Log.Warning("The friends service sent a list that does not read.");
        AddWarningPopup();
        return null;
    }

    /// <summary>The players in a list, or null if it does not read. A record without a numeric uid is nobody.</summary>
    private static FriendUserData[]? ReadUsers(string text)
    {
        try
        {
            return [.. JsonHelper.FromJson<FriendUserData>(text).Where(user => ulong.TryParse(user.uid, out _))];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
