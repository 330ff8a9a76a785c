/*
 * Fills the invitation page once, in OnStarted, from what InviteNewUserManager holds at that
 * moment, so the manager must be loaded before the popup is made. The share button hands the
 * invitation to ZuvorDeepLinkController and then rests while CoolDown counts down;
 * isCanInviteFriend links the two.
 */
namespace bvx.zuvor;

/// <summary>The invitation page: the time left, the share button, and a row of each kind for every reward.</summary>
public sealed class ZuvorInviteFriendTabMain : Component
{
    private const int ShareCooldownSeconds = 5;
    private const string ShareLabel = "ชวนผู้เล่นใหม่";

    [Bind] private Label m_timeLeftText = null!, m_inviteNewUserText = null!, m_inviteNewUserReachLevelText = null!;
    [Bind] private Node m_contentInviteUserReward = null!, m_contentUserLevelReward = null!, m_notiInviteFriend = null!;
    [Bind] private BVXButton m_inviteButton = null!;
    [Bind] private Label m_inviteButtonText = null!;

    public bool isCanInviteFriend { get; private set; } = true;

    private static InviteNewUserManager Manager => InviteNewUserManager.GetInstance();

    public void OnClickInviteNewUserButton()
    {
        // The countdown leaves the button clickable, so this flag is what holds back a second
        // share.
        if (!isCanInviteFriend)
            return;
        AttributionController.Instance.AFInviteNewUser();
        ZuvorAnalytic.GetInstance()?.ShareInviteNewUser();
        isCanInviteFriend = false;
        StartTask(CoolDown());
        ZuvorDeepLinkController.Instance.shareInviteFriend(
            "เชิญชวนผู้เล่นใหม่ รับของรางวัลมากมาย",
            "ผู้เล่นใหม่ กดลิงก์นี้เข้าร่วมเล่นเกมเคมโบกับเรา มีของรางวัลรอท่านอยู่มากมายเลยนะขอรับ",
            Game.SERVER_URL + "pic/wallpost/Wallpost_InviteFriends.png");
    }

    protected override void OnStarted()
    {
        // 0 days left still counts as running; from -1 down the event is over and the button is
        // dead.
        if (Manager.dateRemain < 0)
        {
            m_notiInviteFriend.Active = false;
            m_inviteButton.Interactable = false;
            m_inviteButtonText.Text = "หมดเวลากิจกรรม";
            m_timeLeftText.Text = "หมดเวลา";
        }
        else
        {
            m_timeLeftText.Text = $"{Manager.dateRemain} วัน";
            // The notice goes once a single invitee has come.
            if (Manager.numInviteeUser > 0)
                m_notiInviteFriend.Active = false;
        }

        m_inviteNewUserText.Text = $"({Manager.numInviteeUser}/{Manager.maxInviteeUser})";
        m_inviteNewUserReachLevelText.Text = $"({Manager.numTrackingReachReward}/{Manager.maxInviteeUser})";

        // Rows already under the two nodes are removed, so that they hold the loaded rewards
        // alone.
        m_contentInviteUserReward.DestroyChildren();
        m_contentUserLevelReward.DestroyChildren();
        // Both kinds share the index, so reward 0 gives the first row of each list.
        for (int index = 0; index < Manager.RewardDatas.Count; index++)
        {
            ZuvorInviteFriendCell.CreateInviteFriendCell(index, InviteRewardType.Invite, m_contentInviteUserReward);
            ZuvorInviteFriendCell.CreateInviteFriendCell(index, InviteRewardType.Tracking, m_contentUserLevelReward);
        }
    }

    private IEnumerator CoolDown()
    {
        // Shows 5, 4, 3, 2, 1 a second apart, then restores the label and lets the player share
        // again.
        for (int left = ShareCooldownSeconds; left > 0; left--)
        {
            m_inviteButtonText.Text = $"ชวนได้ใน({left})";
            yield return Wait.Seconds(1);
        }
        m_inviteButtonText.Text = ShareLabel;
        isCanInviteFriend = true;
    }
}
