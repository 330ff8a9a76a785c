/*
 * Holds the lists the popup shows and draws them. FriendsManager sets FriendUsers or PendingUsers
 * when a reply arrives, then calls the matching Show method, which redraws the count and fills the
 * rows if that tab is current. ShowLoading starts a delayed spinner, and Fill ends the wait.
 */
namespace bvx.zuvor;

// The two lists, which the manager fills as its replies arrive, and the wait for them.
public sealed partial class ZuvorPopupFriends
{
    private const float CellHeight = 79, CellSpacing = 5;

    /// <summary>A quicker reply never shows the spinner.</summary>
    private const double LoadingDelay = 0.5;

    [Bind] private RecyclerView friendListRecyclerView = null!, pendingRecyclerView = null!;
    [Bind] private Node noFriendsObj = null!, noPendingRequestObj = null!, notiPendingRequestObj = null!, m_loadingObject = null!;
    [Bind] private Label friendAmount = null!;
    private int m_friendCount;

    public RecyclerView GetFriendRecyclerView => friendListRecyclerView;

    public RecyclerView GetPendingRecyclerView => pendingRecyclerView;

    public List<FriendUserData> FriendUsers
    {
        get;
        set
        {
            // Only the number is stored here; the label changes when ChangeFriendCount next runs.
            field = value;
            m_friendCount = value.Count;
            noFriendsObj.Active = value is [];
        }
    } = [];

    public List<FriendUserData> PendingUsers { get; set; } = [];

    /// <summary>
    /// Adds to the count and redraws it: 0 only redraws, 1 counts a new friend before the list is
    /// loaded again.
    /// </summary>
    public void ChangeFriendCount(int addMock) => friendAmount.Text = $"{m_friendCount += addMock}/100";

    public void ShowFriendListContent()
    {
        ChangeFriendCount(0);
        // The reply may belong to the load made at login, with the popup hidden or on another tab.
        if (IsShow && m_currentTap == PopupFriendsTap.FriendList)
            Fill<ZuvorFriendListCell>(friendListRecyclerView, FriendUsers, (cell, friend) => cell.SetFriendCell(friend));
    }

    public void ShowPendingListContent()
    {
        ChangeFriendCount(0);
        notiPendingRequestObj.Active = PendingUsers.Count > 0;
        // The pending list is also loaded for the mark alone; returning here leaves the friend
        // tab's spinner to its own reply.
        if (m_currentTap != PopupFriendsTap.RequestFriend)
            return;
        Fill<ZuvorPendingListCell>(pendingRecyclerView, PendingUsers, (cell, asker) => cell.SetPendingCell(asker));
        noPendingRequestObj.Active = PendingUsers is [];
    }

    public void ShowLoading()
    {
        if (Node.IsActiveInTree)
            RestartTask(ShowSpinnerSoon());
    }

    public void HideLoading()
    {
        // The delayed task must stop too, or it would turn the spinner on after the reply.
        StopTask(nameof(ShowSpinnerSoon));
        m_loadingObject.Active = false;
    }

    private IEnumerator ShowSpinnerSoon()
    {
        yield return Wait.Seconds(LoadingDelay);
        m_loadingObject.Active = true;
    }

    private void Fill<T>(RecyclerView rows, List<FriendUserData> users, Action<T, FriendUserData> fill) where T : FriendCell
    {
        // The rows read the very list that FriendsManager edits, so an entry it removes is gone
        // for them too.
        rows.Init(users.Count, CellHeight, CellSpacing, (i, row) => fill(row.Require<T>(), users[i]), row => row.Require<T>().ClearCell());
        HideLoading();
    }

    /// <summary>The rows of an earlier visit would offer what may no longer be done.</summary>
    private void EmptyLists()
    {
        friendListRecyclerView.DestroyContent();
        pendingRecyclerView.DestroyContent();
        noFriendsObj.Active = noPendingRequestObj.Active = false;
    }
}
