/*
 * Decides whether leaving a table shows a full-screen ad, and reports its start and end under the
 * game being left. BVXAdsController calls ShowAd as the scene changes; ShowIfDue then checks the
 * cooldown and the ad, notes the table and shows it. The later events arrive through AdSlot, which
 * drops the used ad, asks for the next and then calls OnClosed.
 */
namespace bvx.zuvor;

/// <summary>The ad between a table and the lobby, at most once in each cooldown; the first runs from the game's start.</summary>
public sealed class BVXAdsInterstitial() : AdSlot(AdKind.Interstitial)
{
    private double m_lastShowingTime;
    /// <summary>
    /// Set when the ad is shown and read when it closes, because the scene may have changed behind
    /// the ad by then. At most one is true.
    /// </summary>
    private bool m_isPokdengGame, m_isKawkeaGame;

    public static BVXAdsInterstitial Instance => Singleton.Get<BVXAdsInterstitial>();

    /// <summary>Whether an ad was shown. A failure of the service never keeps the player at the table.</summary>
    public bool ShowAd()
    {
        try
        {
            // An ad that is loaded but not yet due stays for the next table, since this return
            // skips the load below.
            if (Ad != null)
                return ShowIfDue(Ad);
        }
        catch (Exception e)
        {
            Log.Error(e);
            // ShowIfDue sets the flag before it calls Show, so a throw there would leave it true
            // and LoadAd would refuse every later load.
            IsPlaying = false;
        }

        LoadAd();
        return false;
    }

    protected override void OnLoadFailed(string error) => Log.Warning($"interstitial ad failed to load an ad with error : {error}");

    protected override void OnAdEvent(AdEvent what, string detail)
    {
        base.OnAdEvent(what, detail);
        if (what == AdEvent.Impression)
            AttributionController.Instance.AFClickInterstitial();
    }

    protected override void OnClosed()
    {
        if (m_isPokdengGame)
            Analytic?.PokdengInterstitialComplete();
        else if (m_isKawkeaGame)
            Analytic?.KawkeaInterstitialComplete();
        else
            Analytic?.InterstitialComplete();
    }

    private bool ShowIfDue(IAd ad)
    {
        double cooldownSeconds = RCController.GetDoubleValue(RCController.KEY_INTERSTITIAL_ADS_COOLDOWN, forceFetchData: true);
        // The cooldown must be exceeded, not just reached: with 300 seconds and a last showing at
        // 1000, 1300 is still refused.
        if (Time.Seconds - m_lastShowingTime <= cooldownSeconds || !ad.CanShow)
            return false;

        m_lastShowingTime = Time.Seconds;
        m_isPokdengGame = App.Current.Scenes.Current == BVXSceneController.PokdengTableScene;
        m_isKawkeaGame = App.Current.Scenes.Current == BVXSceneController.KawkeaTableScene;
        if (m_isPokdengGame)
            Analytic?.PokdengInterstitialStart();
        else if (m_isKawkeaGame)
            Analytic?.KawkeaInterstitialStart();
        else
            Analytic?.InterstitialStart();

        AttributionController.Instance.AFClickInterstitial();
        IsPlaying = true;
        ad.Show();
        return true;
    }
}
