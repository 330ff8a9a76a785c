/*
 * Offers the player two rewards for watching a video, and keeps their buttons, counter and
 * animation in step with the manager. SetUpAds runs once from OnStarted; notify then repeats the
 * three refresh methods. A click first passes the eligibility checks, then either opens a video
 * offer or, where mobile ads are disabled, goes straight to the reward. The free spin is started
 * through the manager, while the blessing is requested through GameState and appears on screen at
 * a later refresh.
 */
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

// The two offers of a video: a free spin, and the blessing that adds to the next spins' wins.
public sealed partial class ZuvorSlotmachinePopup
{
    public const string RUMMY_TABLE_SCENE = "TableScene";
    private const string BlessShow = "ZantoBless_Show", BlessIdle = "ZantoBless_Idle", BlessHide = "ZantoBless_Hide";

    [Bind] private BVXButton zantoBlessButton = null!, spinFreeButton = null!;
    [Bind] private Animator animSpinBuff = null!;
    [Bind] private Label? remainBuffText = null, bonusPercentageText = null;

    /// <summary>
    /// Remembers that the show animation has been played, so that repeated notifications do not
    /// restart it and the hide animation plays once when the blessing ends.
    /// </summary>
    private bool m_isShowZantoBless;

    /// <summary>The server granted a blessing.</summary>
    public void ReceiveZantoBlessBuff()
    {
        SetZantoBlessRemainingText();
        SetZantoBlessAnimation();
    }

    /// <summary>
    /// Evaluated at each click, because the scene is not stored when the popup opens.
    /// </summary>
    private static bool IsAtRummyTable => BVXSceneController.Instance.GameScene == RUMMY_TABLE_SCENE;

    private static void Toast(string text) => NativeDeviceController.Instance.ToastLengthShort(text);

    private void SetUpAds(ZuvorSlotmachineManager manager)
    {
        SetPassiveAdsButton();
        SetZantoBlessRemainingText();
        SetZantoBlessAnimation();
        bonusPercentageText?.Text = $"{manager.adsBuffBonusPercentage}%";
        // A button that is not offered now stays dead while this popup lives.
        if (manager.CanAdsClaimBuff && zantoBlessButton.Node.IsActiveInTree)
            zantoBlessButton.Click += ClickZantoBlessButton;
        if (manager.CanAdsSpinFree && spinFreeButton.Node.IsActiveInTree)
            spinFreeButton.Click += ClickSpinFreeButton;
    }

    private void SetPassiveAdsButton()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        if (zantoBlessButton.Node.IsActiveInTree)
            zantoBlessButton.Interactable = manager.CanAdsClaimBuff;
        if (spinFreeButton.Node.IsActiveInTree)
            spinFreeButton.Interactable = manager.CanAdsSpinFree;
    }

    private void SetZantoBlessRemainingText()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        // The label is written just while a blessing is active, so it keeps its last number once
        // the blessing ends.
        if (manager.isAdsClaimBuff && remainBuffText != null)
            remainBuffText.Text = $"{manager.RemainingAdsUsedBuff}";
    }

    private void SetZantoBlessAnimation()
    {
        // Leaving before the flag changes means that a blessing granted while the animator is
        // hidden still gets its show animation at the next refresh after it becomes visible.
        if (!animSpinBuff.Node.IsActiveInTree)
            return;
        if (!ZuvorSlotmachineManager.Instance.isAdsClaimBuff)
        {
            // Over a blessing's life the calls give: Show at the first refresh, nothing while it
            // lasts, Hide at the first refresh after it ends, then Idle.
            animSpinBuff.Play(m_isShowZantoBless ? BlessHide : BlessIdle);
            m_isShowZantoBless = false;
        }
        else if (!m_isShowZantoBless)
        {
            animSpinBuff.Play(BlessShow);
            m_isShowZantoBless = true;
        }
    }

    private void ClickSpinFreeButton()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        // The first condition that holds picks the answer, so a running spin is reported before
        // any question of eligibility.
        if (manager.IsSpinning)
            Toast("โปรดรอ Slotmachine หมุนเสร็จก่อนนะขอรับ");
        // A wildcard's free spin owed comes first: the server takes no other spin before it.
        else if (!manager.CanAdsSpinFree || manager.IsFreeSpinOwed)
            Toast("นายท่านยังไม่สามารถรับสิทธิ์หมุนฟรีได้นะขอรับ");
        else if (IsAtRummyTable)
            Toast("ไม่สามารถรับสิทธิ์หมุนฟรีได้ในห้องเล่น");
        else if (BVXAdsController.IsEnabledMobileAds)
            Offer(ZuvorSlotmachineAdsPopup.Type.SpinFree, OnSpinFreeVideoClosed);
        else
            SpinFree();
    }

    private void OnSpinFreeVideoClosed(OnClosedStatus status)
    {
        // Loading is hidden before the status is looked at, so a video closed early clears it as
        // well as a rewarded one.
        GameState.Instance.hideLoading();
        if (status == OnClosedStatus.Rewarded)
            SpinFree();
        else
            Toast(BVXAdsRewarded.GetOnCloseWarningText(status));
    }

    private void SpinFree()
    {
        // This text stays up during the spin, since SetPanel rewrites it just when the machine is
        // idle.
        SetSpinButtonText(SPIN_FREE_TEXT);
        ZuvorSlotmachineManager.Instance.SpinSlotmachine(isAdsSpinFree: true);
        PlayStartSound();
    }

    private void ClickZantoBlessButton()
    {
        var manager = ZuvorSlotmachineManager.Instance;
        // A blessing that is already active blocks a second claim, even if the manager would allow
        // one.
        if (!manager.CanAdsClaimBuff || manager.isAdsClaimBuff)
            Toast("นายท่านยังไม่สามารถรับคำอวยพรได้นะขอรับ");
        else if (IsAtRummyTable)
            Toast("ไม่สามารถรับคำอวยพรได้ในห้องเล่น");
        else if (!BVXAdsController.IsEnabledMobileAds)
            GameState.Instance.SendRequestClaimSlotMachineAdsBuff();
        else
            Offer(ZuvorSlotmachineAdsPopup.Type.ZantoBless, OnBlessVideoClosed);
    }

    private static void OnBlessVideoClosed(OnClosedStatus status)
    {
        GameState.Instance.hideLoading();
        if (status == OnClosedStatus.Rewarded)
            GameState.Instance.SendRequestClaimSlotMachineAdsBuff();
        else
            Toast(BVXAdsRewarded.GetOnCloseWarningText(status));
    }

    private static void Offer(ZuvorSlotmachineAdsPopup.Type kind, Action<OnClosedStatus> callback)
    {
        // When CreatePopup gives null, nothing is added and the click has no visible effect.
        if (ZuvorSlotmachineAdsPopup.CreatePopup(kind, callback) is { } offer)
            BVXPopUpController.GetInstance().add(offer);
    }
}
