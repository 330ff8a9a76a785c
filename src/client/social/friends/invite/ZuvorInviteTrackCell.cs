/*
 * Makes and fills one row of the invite tab. The static factory builds the row from its prefab and
 * hands it its index and invitee; OnStarted then paints from those, and the button sends a friend
 * request through FriendsManager.
 */
namespace bvx.zuvor;

/// <summary>One invitee: how far they have come, and a friend request to them.</summary>
public sealed class ZuvorInviteTrackCell : Component
{
    public const string Layout = "Cell_InviteTrack";

    /// <summary>The mark's bound is the game's, whatever level the event counts.</summary>
    private const int CompleteAboveLevel = 6;

    [Bind] private List<Node> m_backgroundSprite = [];
    [Bind] private Label m_cellNumberText = null!, m_nameText = null!, m_levelText = null!;
    [Bind] private Node m_QuestFriendComplete = null!;
    [Bind] private BVXButton m_RequestAddFriendButton = null!;

    public int m_inviteUserDataIndex { get; private set; }

    public InviteeUserData m_inviteUserData { get; private set; } = null!;

    public static ZuvorInviteTrackCell? CreateInviteTrackCell(int index, Node parent)
    {
        var cell = Prefab.TryMake<ZuvorInviteTrackCell>(ZuvorResources.FRIENDS_BUNDLE, Layout, parent);
        // OnStarted reads both values, so they must be set before the row starts; if no row could
        // be made, the caller gets null.
        if (cell != null)
            (cell.m_inviteUserDataIndex, cell.m_inviteUserData) = (index, InviteNewUserManager.GetInstance().InviteeUserDatas[index]);
        return cell;
    }

    public void OnClickRequestAddFriend()
    {
        FriendsManager.Instance.SendFriendRequest(m_inviteUserData.uid);
        ZuvorAnalytic.GetInstance()?.AddFriendFromInviteNewUser();
    }

    protected override void OnStarted()
    {
        // Backgrounds alternate by row: index 3 gives 3 % 2 = 1, so the second node shows.
        for (int i = 0; i < m_backgroundSprite.Count; i++)
            m_backgroundSprite[i].Active = i == m_inviteUserDataIndex % 2;
        m_cellNumberText.Text = $"{m_inviteUserDataIndex + 1}";
        m_nameText.Text = m_inviteUserData.userName;
        m_levelText.Text = $"{m_inviteUserData.level}";
        // Level 6 is not yet complete, level 7 is.
        m_QuestFriendComplete.Active = m_inviteUserData.level > CompleteAboveLevel;
        m_RequestAddFriendButton.Click += OnClickRequestAddFriend;
    }
}
