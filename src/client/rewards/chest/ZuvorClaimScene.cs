namespace bvx.zuvor;

/// <summary>
/// A friend's shared chest, reached from its link: who shared it, two taps to open it, then the chips won or why none
/// were. The server decides; the scene adds nothing to the user.
/// </summary>
public sealed class ZuvorClaimScene : Component
{
    public const int NeedTabToOpenChest = 2;

    [Bind] private BVXButton m_chestButton = null!;
    [Bind] private Animator m_chestAnimator = null!;
    [Bind] private Node textOpenChest = null!, handOpenChest = null!;
    [Bind] private Label shareName = null!;
    [Bind] private PlayerPortrait shareProfile = null!;
    [Bind] private ZuvorFailClaimReward failClaimReward = null!;
    [Bind] private ZuvorSuccessClaimReward successClaimReward = null!;

    public static ZuvorClaimScene? m_singleton => Singleton.Find<ZuvorClaimScene>();

    public ClaimErrorType m_errorType { get; private set; }

    public long claimRewardChip { get; private set; }

    /// <summary>Out of the scene: the claim is forgotten, and the lobby follows.</summary>
    public static void GoToLobby()
    {
        ZuvorDeepLinkController.Instance.clearDynamicLink();
        GameState.Instance.StartTask(BVXSceneController.Instance.ChangeGameScene(BVXSceneController.LobbyScene));
    }

    public void onClickLobbyButton() => GoToLobby();

    public void openChestButton()
    {
        m_chestButton.Click -= openChestButton;
        StartTask(Shake());
    }

    public void onReceiveClaimReward(ClaimErrorType errorType, long rewardChip)
    {
        (m_errorType, claimRewardChip) = (errorType, rewardChip);
        m_chestAnimator.SetTrigger("openTreasureBox");
    }

    /// <summary>The chest's lid is off: what it held, or why it held nothing.</summary>
    public void openChestSuccess()
    {
        if (m_errorType != ClaimErrorType.NONE)
        {
            m_chestButton.Node.Active = false;
            failClaimReward.Node.Active = true;
            failClaimReward.setClaimErrorType(m_errorType);
            return;
        }
        successClaimReward.Node.Active = true;
        successClaimReward.setClaimRewardChip(claimRewardChip);
    }

    public void openChestEnd() => m_chestButton.Node.Active = false;

    protected override void OnCreated() => Singleton.Set(this);

    protected override void OnStarted()
    {
        var chest = ZuvorDeepLinkController.Instance.Chest;
        // What a stranger's link says is shown as written, and a picture that is not a number is the first.
        shareName.Text = chest?.Name ?? "";
        shareProfile.SetupProfile(chest?.Platform ?? GameAccountTypeID.None, chest?.Profile ?? "0");
        (textOpenChest.Active, handOpenChest.Active, m_chestButton.Node.Active) = (true, true, true);
        (failClaimReward.Node.Active, successClaimReward.Node.Active) = (false, false);
        m_chestButton.Click += openChestButton;
    }

    private IEnumerator Shake()
    {
        for (int i = 0; i < NeedTabToOpenChest; i++)
        {
            m_chestAnimator.SetTrigger("shakeTreasureBox");
            yield return Wait.Seconds(0.3);
        }
        (textOpenChest.Active, handOpenChest.Active) = (false, false);
        ZuvorDeepLinkController.Instance.claimDynamicLink();
    }
}
