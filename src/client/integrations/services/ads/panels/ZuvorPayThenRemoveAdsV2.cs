/*
 * Shows the thresholds, the gold bought and the removals earned, reading BVXAdsController on every
 * update. Each removal flag switches its own icon and bar together, so both bars are active once
 * both are earned.
 */
namespace bvx.zuvor;

/// <summary>The shop's panel of gold bought against the two thresholds, and the removals of ads already earned.</summary>
public sealed class ZuvorPayThenRemoveAdsV2 : Component
{
    [Bind] private Label m_goldBannerRemoveTxt = null!, m_goldInterstitialRemoveTxt = null!, m_userGoldCollectedTxt = null!;
    [Bind] private Node m_bannerSuccessIcon = null!, m_interstitialSuccessIcon = null!, m_collectedGoldLabel = null!;
    [Bind] private Node m_bannerBar = null!, m_allBar = null!;

    private static BVXAdsController Ads => BVXAdsController.GetInstance();

    protected override void OnCreated()
    {
        m_goldBannerRemoveTxt.Text = $"{Ads.GoldReachRemoveBanner}";
        m_goldInterstitialRemoveTxt.Text = $"{Ads.GoldReachRemoveInterstitial}";
    }

    protected override void OnUpdate()
    {
        m_bannerSuccessIcon.Active = m_bannerBar.Active = Ads.m_isUserRemoveBanner;
        bool isInterstitialRemoved = Ads.m_isUserRemoveInterstitial;
        m_collectedGoldLabel.Active = !isInterstitialRemoved;
        m_interstitialSuccessIcon.Active = m_allBar.Active = isInterstitialRemoved;
        // The total is refreshed only while its label is visible; the thresholds are not refreshed
        // after creation.
        if (!isInterstitialRemoved)
            m_userGoldCollectedTxt.Text = $"{Ads.TotalUserBuyGold}";
    }
}
