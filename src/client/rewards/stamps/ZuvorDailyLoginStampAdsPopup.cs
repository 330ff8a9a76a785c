/*
 * Offers a stamp's chips in two ways: take them as they are, or watch an ad for a percentage on
 * top. CreatePopup stores the percentage, and OnStarted works out the bonus and total that the
 * labels and both buttons then use. Taking the chips counts in the plain amount and closes; a
 * rewarded ad claims the bonus from the server and passes the total to a plain receive popup,
 * which replaces this one.
 */
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

/// <summary>A stamp's chips, which an ad watched raises by a share of them.</summary>
public sealed class ZuvorDailyLoginStampAdsPopup : ZuvorDailyLoginStampPopup
{
    [Bind] private Label m_textDefaultChip = null!, m_textExtraChipPercentage = null!, m_textOutlineExtraChipPercentage = null!;
    [Bind] private Label m_textIncreasedChip = null!, m_textTotalChip = null!, m_textInnerlineTotalChip = null!;
    [Bind] private Label m_textDay = null!, m_textInnerlineDay = null!;

    /// <summary>
    /// Zero until OnStarted copies it from the reward, as are the bonus and the total.
    /// </summary>
    public long m_defaultChip { get; private set; }

    /// <summary>
    /// In whole percent: 10 adds a tenth.
    /// </summary>
    public long m_extraChipPercentage { get; private set; }

    public long m_increasedChip { get; private set; }

    public long m_totalChip { get; private set; }

    public static ZuvorDailyLoginStampAdsPopup? CreatePopup(ZuvorDailyLoginStampManager.DailyLoginItemReward reward, long extraChipPercentage, bool isBigPrize)
    {
        var popup = Make<ZuvorDailyLoginStampAdsPopup>("DailyLoginStampAdsPopup", reward, isBigPrize);
        // OnStarted reads this, so it has to be set right after the popup is made; a popup that
        // couldn't be made is passed on as null.
        popup?.m_extraChipPercentage = extraChipPercentage;
        return popup;
    }

    /// <summary>The bonus of an ad, in whole chips: 999 at 10 percent is 99.</summary>
    public static long Bonus(long chips, long percent) => Amounts.Percent(chips, percent);

    public void OnClickClaimChip()
    {
        // Only the plain amount: no ad was watched, so the bonus is left out.
        CountIn(m_item with { amount = m_defaultChip });
        BVXPopUpController.GetInstance().close(this);
    }

    public void OnClickPlayRewardAds() => GameState.Instance.StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(Watched));

    protected override void OnStarted()
    {
        base.OnStarted();
        m_defaultChip = m_item.amount;
        // 1,000 chips at 10 percent give a bonus of 100 and a total of 1,100. The order matters,
        // as each line uses the one before.
        m_increasedChip = Bonus(m_defaultChip, m_extraChipPercentage);
        m_totalChip = Amounts.Add(m_defaultChip, m_increasedChip);
        m_textDefaultChip.Text = $"รับ {ZuvorHelper.getTextMoney(m_defaultChip)} ชิป";
        m_textExtraChipPercentage.Text = m_textOutlineExtraChipPercentage.Text = $"{m_extraChipPercentage}%";
        m_textIncreasedChip.Text = $"{ZuvorHelper.getTextMoney(m_increasedChip)} ชิป";
        m_textTotalChip.Text = m_textInnerlineTotalChip.Text = $"รับ {ZuvorHelper.getTextMoney(m_totalChip)} ชิิป";
        m_textDay.Text = m_textInnerlineDay.Text = $"นายท่านเข้าเกมวันที่ {Manager.StampProgress}";
    }

    private void Watched(OnClosedStatus status)
    {
        // Runs for every way an ad can end, so the loading screen doesn't outlast a failed one.
        GameState.Instance.hideLoading();
        if (status == OnClosedStatus.Rewarded)
        {
            // The server is asked for the bonus alone, since the stamp's answer already paid the
            // plain chips.
            GameState.Instance.SendRequestClaimDailyLoginStampAdsReward(m_increasedChip);
            // The plain chips were settled when the manager made this popup. Only the bonus is
            // added here, so 1,000 + 100 settled matches the 1,100 that the total's popup counts
            // in; settling the total would book the plain chips twice.
            GameState.Instance.zuvorUser.Settle(taken: 0, paidLater: m_increasedChip);
            // The total's popup books the chips from here on.
            CountIn(null);
            Manager.ShowPopupOverMainPanel(CreateReceivePopup(m_item with { amount = m_totalChip }, m_isBigPrize));
            BVXPopUpController.GetInstance().close(this);
            return;
        }
        if (status == OnClosedStatus.NoAdsAvailable)
        {
            AttributionController.Instance.AFNoVideoAdsInventory();
            ZuvorAnalytic.GetInstance()?.ShowVideoAdsButNoInventory();
        }
        // The popup stays open after an ad without reward, so the plain chips can still be taken
        // or another ad tried.
        NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(status));
    }
}
