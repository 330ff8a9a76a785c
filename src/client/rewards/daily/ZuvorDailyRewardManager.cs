using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

/// <summary>The daily reward's last offer: the chips, the multiplier, the form of the offer and the store's pack.</summary>
public sealed class ZuvorDailyRewardManager
{
    public int m_chip { get; private set; }

    public int m_multiply { get; private set; } = 1;

    public DailyRewardType m_dailyRewardType { get; private set; }

    public int m_saleItemID { get; private set; }

    /// <summary>A store purchase of the offer is under way; the store's answer reads and clears it.</summary>
    public static bool IsAttemptToBuyDailyReward { get => Singleton.Get<Purchase>().IsUnderWay; set => Singleton.Get<Purchase>().IsUnderWay = value; }

    public static ZuvorDailyRewardManager GetInstance() => Singleton.Get<ZuvorDailyRewardManager>();

    /// <summary>Shows an offer. Any state but the three offers ends the flow.</summary>
    public void ShowPopupReward(int chip, int multiply, DailyRewardType state, int saleItemID)
    {
        (m_chip, m_multiply, m_dailyRewardType, m_saleItemID) = (chip, Math.Max(1, multiply), state, saleItemID);
        BVXPopUp? offer = state switch
        {
            DailyRewardType.InvitePayment => ZuvorDailyRewardInvitePayment.CreateDailyRewardInvitePayment(chip, saleItemID, m_multiply),
            DailyRewardType.InviteVideoAds => ZuvorDailyRewardInviteVideoAds.CreateDailyRewardInviteVideoAds(chip, m_multiply, saleItemID),
            DailyRewardType.ChoseDailyReward => ZuvorDailyRewardReceiveChip.CreateDailyRewardReceiveChip(chip),
            _ => null,
        };
        // With nothing to show, the flow is over: the popups that wait for it must not wait for ever.
        if (offer is null)
            ZuvorDialogDailyReward.isPlayDailyReward = false;
        else
            BVXPopUpController.GetInstance().add(offer);
    }

    public void ReShowPopupReward() => ShowPopupReward(m_chip, m_multiply, m_dailyRewardType, m_saleItemID);

    /// <summary>Shows a rewarded ad for the offer; the server's next offer follows a view watched to the end.</summary>
    public void PlayRewardAds() => GameState.Instance.StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(FinishPlayRewardAds));

    public void FinishPlayRewardAds(OnClosedStatus status)
    {
        GameState.Instance.hideLoading();
        switch (status)
        {
            case OnClosedStatus.Rewarded:
                GameState.Instance.SendRequestDailyRewardVideoFinish();
                break;
            case OnClosedStatus.NoAdsAvailable:
                AttributionController.Instance.AFNoVideoAdsInventory();
                ZuvorAnalytic.GetInstance()?.ShowVideoAdsButNoInventory();
                Toast(status);
                ShowPopupReward(m_chip, m_multiply, DailyRewardType.InvitePayment, m_saleItemID);
                break;
            case OnClosedStatus.Fail or OnClosedStatus.Skip or OnClosedStatus.Cooldown:
                ReShowPopupReward();
                Toast(status);
                break;
        }
    }

    /// <summary>The chips of the offer go to the user at once; the server is told.</summary>
    public void Claim(BVXPopUp offer, long chips)
    {
        ZuvorAnalytic.GetInstance()?.ClaimChipFromDailyReward();
        GameState.Instance.zuvorUser.Gain(chips);
        BVXPopUpController.GetInstance().close(offer);
        GameState.Instance.SendRequestClaimDailyReward();
        ZuvorDialogDailyReward.isPlayDailyReward = false;
    }

    public void WatchAd(BVXPopUp offer, int numPlay)
    {
        ZuvorAnalytic.GetInstance()?.ShowVideoDailyRewardAds(numPlay);
        AttributionController.Instance.AFPlayVideoAds();
        BVXPopUpController.GetInstance().close(offer);
        PlayRewardAds();
    }

    public void Buy(BVXPopUp offer)
    {
        BVXPopUpController.GetInstance().close(offer);
        IsAttemptToBuyDailyReward = true;
        if (ZuvorSaleItemIAPController.GetInstance().zuvorSaleItemIAPs.GetValueOrDefault(m_saleItemID) is { } pack)
            IAPController.Instance.BuyProductID(pack.getPurchasePrice());
    }

    private static void Toast(OnClosedStatus status) => NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(status));

    private sealed class Purchase
    {
        public bool IsUnderWay;
    }
}
