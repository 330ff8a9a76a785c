/*
 * Redraws the progress towards the two ad removals on every update from the state in
 * BVXAdsController, so a purchase or a server message shows without any event. The two thresholds
 * are written only once, at creation, so the controller must have its figures by then.
 */
namespace bvx.zuvor;

/// <summary>The shop's older panel of gold bought against the two thresholds: a bar of six pictures, a step for each stage.</summary>
public sealed class ZuvorPayThenRemoveAds : Component
{
    [Bind] private Label m_goldBannerRemoveTxt = null!, m_goldInterstitialRemoveTxt = null!, m_userGoldCollectedTxt = null!;
    [Bind] private Node m_bannerSuccessIcon = null!, m_bannerGoldLabel = null!, m_interstitialSuccessIcon = null!, m_interstitialGoldLabel = null!;
    [Bind] private Node m_collectedGoldLabel = null!;
    [Bind] private Image m_goldBarCollected = null!;
    [Bind] private Sprite[] m_allGoldBar = [];

    public int m_goldBarSelectedIndex { get; private set; }

    private static BVXAdsController Ads => BVXAdsController.GetInstance();

    protected override void OnCreated()
    {
        m_goldBannerRemoveTxt.Text = $"{Ads.GoldReachRemoveBanner}";
        m_goldInterstitialRemoveTxt.Text = $"{Ads.GoldReachRemoveInterstitial}";
    }

    protected override void OnUpdate()
    {
        // Rebuilt from zero each time. With a banner threshold of 100, 40 gold gives 2 and 120
        // gives 3; once the server has removed the banner, 120 gives 3 + 1 = 4, and both removals
        // give 3 + 2 = 5.
        m_goldBarSelectedIndex = 0;
        if (Ads.m_isUserRemoveBanner)
            m_goldBarSelectedIndex += 3;
        else if (Ads.TotalUserBuyGold > 0)
            m_goldBarSelectedIndex += 2;
        m_bannerSuccessIcon.Active = Ads.m_isUserRemoveBanner;
        m_bannerGoldLabel.Active = !Ads.m_isUserRemoveBanner;

        if (Ads.m_isUserRemoveInterstitial)
        {
            m_goldBarSelectedIndex += 2;
        }
        else
        {
            if (Ads.GoldReachRemoveBanner < Ads.TotalUserBuyGold)
                m_goldBarSelectedIndex += 1;
            m_userGoldCollectedTxt.Text = $"{Ads.TotalUserBuyGold}";
        }
        m_collectedGoldLabel.Active = m_interstitialGoldLabel.Active = !Ads.m_isUserRemoveInterstitial;
        m_interstitialSuccessIcon.Active = Ads.m_isUserRemoveInterstitial;

        // An index beyond the bound pictures leaves the current one in place.
        if (m_allGoldBar.ElementAtOrDefault(m_goldBarSelectedIndex) is { } bar)
            m_goldBarCollected.Sprite = bar;
    }
}
