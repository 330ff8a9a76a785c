/*
 * Draws one reward row and lets the player claim it. CreateInviteFriendCell gives the cell its
 * index, kind and reward, which OnStarted then reads to fill the row and set the button. A claim
 * marks the shared reward, tells the server and shows the row as claimed without waiting for an
 * answer.
 */
namespace bvx.zuvor;

/// <summary>One reward of the event, of one kind: claimable once enough invitees have come, or reached the level.</summary>
public sealed class ZuvorInviteFriendCell : Component
{
    public const string Layout = "Cell_InviteFriend";

    [Bind] private List<Node> m_backgroundSprite = [];
    [Bind] private List<Node> m_rewardSprite = [];
    [Bind] private Label m_cellNumberText = null!, m_rewardText = null!, m_rewardButtonText = null!;
    [Bind] private BVXButton m_rewardButton = null!;
    [Bind] private Node m_rewardSpriteDone = null!;

    public int m_inviteUserDataIndex { get; private set; }

    public InviteRewardType m_inviteRewardType { get; private set; }

    public InviteReward m_inviteReward { get; private set; } = null!;

    /// <summary>Nothing when the friends bundle lacks the row.</summary>
    public static ZuvorInviteFriendCell? CreateInviteFriendCell(int index, InviteRewardType type, Node parent)
    {
        var cell = Prefab.TryMake<ZuvorInviteFriendCell>(ZuvorResources.FRIENDS_BUNDLE, Layout, parent);
        // The index must lie within RewardDatas, and all three must be set before OnStarted reads
        // them.
        if (cell != null)
            (cell.m_inviteUserDataIndex, cell.m_inviteRewardType, cell.m_inviteReward) =
                (index, type, InviteNewUserManager.GetInstance().RewardDatas[index]);
        return cell;
    }

    public void onClickClaimReward()
    {
        // The reward object is the manager's own, so a popup rebuilt from the held data still
        // shows the claim.
        if (m_inviteRewardType == InviteRewardType.Invite)
            m_inviteReward.isReceivedRewardInvite = true;
        else
            m_inviteReward.isReceivedRewardTracking = true;
        GameState.Instance.SendRequestClaimReward(m_inviteReward.id, m_inviteRewardType);
        ShowClaimed();
    }

    protected override void OnStarted()
    {
        // Backgrounds alternate: with two, rows 0 and 2 show the first, rows 1 and 3 the second.
        for (int i = 0; i < m_backgroundSprite.Count; i++)
            m_backgroundSprite[i].Active = i == m_inviteUserDataIndex % 2;
        m_cellNumberText.Text = $"{m_inviteUserDataIndex + 1}";

        bool isInvite = m_inviteRewardType == InviteRewardType.Invite;
        m_rewardText.Text = isInvite ? m_inviteReward.rewardDescription : m_inviteReward.rewardTrackingDescription;
        for (int i = 0; i < m_rewardSprite.Count; i++)
            m_rewardSprite[i].Active = i == (isInvite ? 0 : 1);

        bool isClaimed = isInvite ? m_inviteReward.isReceivedRewardInvite : m_inviteReward.isReceivedRewardTracking;
        // Reach is tested first, so an unreached row gets a dead button and no call to
        // ShowClaimed. With 2 invitees, rows 0 and 1 of the Invite kind are reached and row 2 is
        // not.
        if (!InviteNewUserManager.GetInstance().IsReached(m_inviteUserDataIndex, m_inviteRewardType))
            m_rewardButton.Interactable = false;
        else if (isClaimed)
            ShowClaimed();
        m_rewardButton.Click += onClickClaimReward;
    }

    private void ShowClaimed()
    {
        m_rewardButton.Interactable = false;
        m_rewardSpriteDone.Active = true;
        m_rewardButtonText.Text = "รับแล้ว";
    }
}
