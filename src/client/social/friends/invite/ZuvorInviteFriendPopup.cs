namespace bvx.zuvor;

/// <summary>The invite-new-user event: the invitation and its rewards, the rules, and the invitees.</summary>
public sealed class ZuvorInviteFriendPopup : BVXPopUp
{
    public const string Layout = "Popup_InviteNewUser";

    [Bind] private Node m_tabInviteFriend = null!, m_tabRule = null!, m_tabTrackNewUser = null!;
    [Bind] private BVXButton m_tabInviteFriendButton = null!, m_tabRuleButton = null!, m_tabTrackNewUserButton = null!;

    public static ZuvorInviteFriendPopup? Instance => Singleton.Find<ZuvorInviteFriendPopup>();

    /// <summary>None when the friends bundle lacks the layout.</summary>
    public static ZuvorInviteFriendPopup? CreateInviteFriendPopup() =>
        Prefab.TryMake<ZuvorInviteFriendPopup>(ZuvorResources.FRIENDS_BUNDLE, Layout);

    public void OnClickCloseButton() => Dismiss();

    public void OnClickTabInviteFriend() => Open(m_tabInviteFriend, m_tabInviteFriendButton);

    public void OnClickTabRule() => Open(m_tabRule, m_tabRuleButton);

    public void OnClickTabTrackFriend() => Open(m_tabTrackNewUser, m_tabTrackNewUserButton);

    /// <summary>A fresh request, once a minute has passed since the last load.</summary>
    public void OnClickRefreshInviteFriend()
    {
        var manager = InviteNewUserManager.GetInstance();
        if (!manager.canLoadData)
            return;
        manager.isNeedLoadData = true;
        Dismiss();
        GameState.Instance.SendRequestFriendEventData();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        // The page that the layout shows first is the open one.
        var (page, button) = new[] { (m_tabInviteFriend, m_tabInviteFriendButton), (m_tabRule, m_tabRuleButton), (m_tabTrackNewUser, m_tabTrackNewUserButton) }
            .FirstOrDefault(tab => tab.Item1.Active, (m_tabInviteFriend, m_tabInviteFriendButton));
        Open(page, button);
    }

    private void Open(Node page, BVXButton button)
    {
        foreach (var other in new[] { m_tabInviteFriend, m_tabRule, m_tabTrackNewUser })
            other.Active = other == page;
        foreach (var tab in new[] { m_tabInviteFriendButton, m_tabRuleButton, m_tabTrackNewUserButton })
            tab.SetChosen(tab == button);
    }
}
