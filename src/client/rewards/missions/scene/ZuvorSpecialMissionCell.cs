/*
 * Draws one mission and handles its claim and change buttons. SetMission fills the whole cell;
 * ShowBigPrize redraws just the lock and claim marks. The mission object is shared with the
 * controller, so marking a reward claimed here also changes what the scene's claim-all button
 * finds. A claim marks first and sends afterwards, while a change of mission goes through a
 * confirm popup and a rewarded ad before it is requested.
 */
namespace bvx.zuvor;

/// <summary>One mission of the open board: its number, task, progress, rewards and what can be done with them.</summary>
public sealed class ZuvorSpecialMissionCell : Component
{
    private const string ClaimFinish = "ClaimFinishTrigger", CanClaim = "CanClaimTrigger";

    [Bind] private Label m_missionNumber = null!, m_missionName = null!, m_missionProgressText = null!;
    [Bind] private Label? m_lockMissionText = null, m_missionItemRewardText1 = null, m_missionItemRewardText2 = null, m_missionItemRewardSpecialText = null;
    [Bind] private BVXButton? m_changeMissionButton = null, m_fullChangeMissionButton = null;
    [Bind] private Node? m_lockMissionBackgroundObject = null, m_lockMissionObject = null, m_missionFinishObject = null, m_missionBigRewardLock = null;
    [Bind] private Node? m_missionRewardPrizeGroup = null, m_missionRewardBigPrizeGroup = null, m_missionRewardSpecialPrizeGroup = null;
    [Bind] private Image? m_missionRewardIcon1 = null, m_missionRewardIcon2 = null, m_missionRewardSpecialIcon = null;
    [Bind] private Node? m_loadingObject1 = null, m_loadingObject2 = null, m_loadingSpecialObject = null;
    [Bind] private Animator? m_missionRewardAnimator = null, m_missionRewardBigAnimator = null, m_missionRewardSpecialAnimator = null;
    [Bind] private Image m_missionProgress = null!;

    /// <summary>
    /// The empty default is unfinished, so claim presses before SetMission do nothing.
    /// </summary>
    private ZuvorUserSpecialMissionObject m_specialMissionObject = new();

    public void SetMission(ZuvorUserSpecialMissionObject mission)
    {
        m_specialMissionObject = mission;
        m_missionNumber.Text = $"{mission.ShownNumber}";
        m_missionName.Text = mission.MissionName;
        m_changeMissionButton?.hidden = true;
        m_fullChangeMissionButton?.hidden = true;
        // Both change buttons start hidden, and at most one returns. With 2 changes left the
        // normal one shows; with 0 the full one shows and can't be pressed. A finished mission
        // shows neither.
        if (!mission.IsFinish && mission.IsHaveReloadSpeciaMission)
        {
            var shown = mission.ReloadSpecialMission > 0 ? m_changeMissionButton : m_fullChangeMissionButton;
            shown?.hidden = false;
            m_fullChangeMissionButton?.Interactable = false;
        }

        m_missionFinishObject?.Active = mission.IsFinish;
        // The cast keeps the division from dropping its fraction: 3 of 10 fills 0.3. 15 of 10 is
        // held at 1, and a requirement of 0 gives an empty bar instead of a division by zero.
        m_missionProgress.FillAmount = mission.MissionRequirement > 0 ? Math.Clamp((float)mission.MissionProgress / mission.MissionRequirement, 0, 1) : 0;
        m_missionProgressText.Text = $"{ZuvorHelper.getTextMoney(mission.MissionProgress)}<#FFD400><size=80%>/\n{ZuvorHelper.getTextMoney(mission.MissionRequirement)}";
        ShowLock(mission);
        ShowRewards(mission);
        ShowBigPrize();
    }

    /// <summary>The big reward's lock and every claim mark, again: after an unlock or a claim.</summary>
    public void ShowBigPrize()
    {
        var mission = m_specialMissionObject;
        m_missionBigRewardLock?.Active = !mission.IsUnlockBigPrize;
        // A special mission has a single reward, tracked by IsClaimRewardPrize, so the ordinary
        // and big marks are left alone.
        if (mission.IsSpecialMission)
        {
            Mark(m_missionRewardSpecialAnimator, mission.IsClaimRewardPrize, mission.IsFinish);
            return;
        }
        Mark(m_missionRewardAnimator, mission.IsClaimRewardPrize, mission.IsFinish);
        // The big reward needs the purchase as well as a finished mission; until then neither
        // trigger is set unless it was already claimed.
        Mark(m_missionRewardBigAnimator, mission.IsClaimRewardBigPrize, mission.IsFinish && mission.IsUnlockBigPrize);
    }

    /// <summary>
    /// Changes only the flag and the animation. The caller sends the request, which lets the single
    /// claim and claim-all share this.
    /// </summary>
    public void MarkPrizeClaimed()
    {
        m_specialMissionObject.IsClaimRewardPrize = true;
        (m_specialMissionObject.IsSpecialMission ? m_missionRewardSpecialAnimator : m_missionRewardAnimator)?.SetTrigger(ClaimFinish);
    }

    public void MarkBigPrizeClaimed()
    {
        m_specialMissionObject.IsClaimRewardBigPrize = true;
        m_missionRewardBigAnimator?.SetTrigger(ClaimFinish);
    }

    public void OnClickButtonClaimRewardPrize()
    {
        // Also stops a second press, because the first one has already set the claimed flag.
        if (!m_specialMissionObject.CanClaimPrize)
            return;
        // Must come before Claim, which rechecks the claim-all button from the flags; the other
        // way round this reward would still count as due.
        MarkPrizeClaimed();
        Claim(isBigPrize: false);
    }

    public void OnClickButtonClaimRewardBigPrize()
    {
        if (!m_specialMissionObject.CanClaimBigPrize)
            return;
        MarkBigPrizeClaimed();
        Claim(isBigPrize: true);
    }

    public void OnClickButtonChangeMission()
    {
        var confirm = new ZuvorSimplePopUpConfirm("เปลี่ยนภารกิจ", "นายท่านต้องการเปลี่ยน\nภารกิจหรือไม่\nเมื่อกดเปลี่ยนภารกิจ\nภารกิจเดิมจะยกเลิกขอรับ",
            new BVXSelector(this, nameof(WatchAdToChange)));
        BVXPopUpController.GetInstance().swap(confirm.getBVXPopUp());
    }

    public void WatchAdToChange() => StartTask(ChangeAfterAd());

    private IEnumerator ChangeAfterAd()
    {
        // Starts as Fail, so an ad that ends without calling back is treated as not watched.
        var status = BVXAdsRewarded.OnClosedStatus.Fail;
        yield return BVXAdsController.GetInstance().ShowRewardedVideoAd(closed => status = closed);
        // Loading is hidden on every outcome, before the status decides between the change request
        // and the warning toast.
        GameState.Instance.hideLoading();
        if (status == BVXAdsRewarded.OnClosedStatus.Rewarded)
            GameState.Instance.SendRequestChangeSpecialMission(ZuvorSpecialMissionController.Instance.MissionID, m_specialMissionObject.MissionNumber);
        else
            NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(status));
    }

    private void Claim(bool isBigPrize)
    {
        ZuvorSpecialMissionScene.Instance?.CheckReceiveAllButton();
        // The final 1 is the claim's place in its batch; a single claim is a batch of one, while
        // claim-all counts upward from 1.
        GameState.Instance.SendRequestClaimSpecialMission(m_specialMissionObject.MissionNumber, isBigPrize, 1);
    }

    private void ShowLock(ZuvorUserSpecialMissionObject mission)
    {
        m_lockMissionObject?.Active = !mission.IsUnlockMission;
        m_lockMissionBackgroundObject?.Active = mission.IsSpecialMission;
        if (m_lockMissionText is null || mission.IsUnlockMission)
            return;
        // The remaining count is taken when the cell is filled, so the controller must already
        // hold all the board's missions. ShowBigPrize doesn't update it.
        m_lockMissionText.Text = mission.IsSpecialMission
            ? $"พิชิตอีก <#FFDC68>{ZuvorSpecialMissionController.Instance.GetMissionUncompleteCountExceptSpecial()} ภารกิจเพื่อปลดล็อค"
            : "พิชิตภารกิจก่อนหน้า\nเพื่อปลดล๊อค";
    }

    private void ShowRewards(ZuvorUserSpecialMissionObject mission)
    {
        // Everything is hidden first, so only the groups and amounts that this mission uses are
        // turned on below.
        foreach (var group in new[] { m_missionRewardPrizeGroup, m_missionRewardBigPrizeGroup, m_missionRewardSpecialPrizeGroup })
            group?.Active = false;
        foreach (var text in new[] { m_missionItemRewardText1, m_missionItemRewardText2, m_missionItemRewardSpecialText })
            text?.Node.Active = false;

        if (mission.IsSpecialMission)
        {
            m_missionRewardSpecialPrizeGroup?.Active = true;
            Show(mission.MissionRewardPrize, mission.RewardPrizeLen, mission.MissionRewardURL, m_missionItemRewardSpecialText,
                m_missionRewardSpecialIcon, m_loadingSpecialObject);
            return;
        }
        m_missionRewardPrizeGroup?.Active = true;
        m_missionRewardBigPrizeGroup?.Active = true;
        Show(mission.MissionRewardPrize, mission.RewardPrizeLen, mission.MissionRewardURL, m_missionItemRewardText1, m_missionRewardIcon1, m_loadingObject1);
        Show(mission.MissionRewardBigPrize, mission.RewardBigPrizeLen, mission.MissionBigRewardURL, m_missionItemRewardText2, m_missionRewardIcon2, m_loadingObject2);
    }

    // With one item its amount is written out; the picture comes from the server, kept in memory once fetched.
    private static void Show(ZuvorItem? reward, int length, string url, Label? text, Image? icon, Node? loading)
    {
        // With no reward, the amount stays hidden and no picture is fetched.
        if (reward is null)
            return;
        if (length == 1 && text != null)
        {
            text.Node.Active = true;
            text.Text = ZuvorHelper.getTextMoney(reward.ItemValue);
        }
        if (icon is null || url == "")
            return;
        // The slot keeps its size: a server's picture of any size fits the cell.
        Texture2DCacher.Fetch(url).CacheInMemory(url).ToSprite(100).ToImageHolder(icon).Subscribe(
            _ => loading.OrNull()?.Destroy(),
            error => Log.Warning($"A mission's picture did not load: {error.Message}"));
    }

    private static void Mark(Animator? animator, bool claimed, bool claimable)
    {
        // Claimed wins over claimable, since a claimed mission is still finished. If neither
        // holds, the animator is left as it is.
        if (claimed)
            animator?.SetTrigger(ClaimFinish);
        else if (claimable)
            animator?.SetTrigger(CanClaim);
    }
}
