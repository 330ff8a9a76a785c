namespace bvx.zuvor;

/// <summary>The dot on the lobby's friends button, which tells that requests wait.</summary>
public sealed class ZuvorFriendLobbyNoti : Component, IBVXObserver
{
    [Bind] private Node friendRedDot = null!;
    private FriendsManager? m_friendsManager;

    public void notify(IBVXSubject o) => friendRedDot.Active = ((FriendsManager)o).PendingUsersCount > 0;

    protected override void OnStarted() => (m_friendsManager = FriendsManager.Instance).addObserver(this);

    protected override void OnDestroyed() => m_friendsManager?.removeObserver(this);
}
