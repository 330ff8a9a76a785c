using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;
using OnShowedStatus = bvx.zuvor.BVXAdsRewarded.OnShowedStatus;

namespace bvx.zuvor;

/// <summary>The game's two ways to an ad, and what the server says of the player's right to be spared them.</summary>
public sealed class BVXAdsController : Component
{
    /// <summary>The server may have dropped a line that was silent for this long.</summary>
    private const double LongVideoSeconds = 60;

    /// <summary>Some networks report the reward only after the close.</summary>
    private const double LateRewardSeconds = 2;

    public static bool IsEnabledMobileAds => Singleton.Find<IAdsService>() != null;

    public bool m_isUserRemoveBanner { get; private set; }

    public bool m_isUserRemoveInterstitial { get; private set; }

    public int GoldReachRemoveBanner { get; private set; }

    public int GoldReachRemoveInterstitial { get; private set; }

    public int TotalUserBuyGold { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The server's word: 1 removes them, and the first time is celebrated.</summary>
    public int IsUserRemoveBanner
    {
        set
        {
            if (value == 1 && !m_isUserRemoveBanner)
                ZuvorRemoveAdsPopup.CreateRemoveBannerPopup()?.Queue();
            m_isUserRemoveBanner = value == 1;
        }
    }

    /// <inheritdoc cref="IsUserRemoveBanner"/>
    public int IsUserRemoveInterstitial
    {
        set
        {
            if (value == 1 && !m_isUserRemoveInterstitial)
                ZuvorRemoveAdsPopup.CreateRemoveInterstitialPopup()?.Queue();
            m_isUserRemoveInterstitial = value == 1;
        }
    }

    public static BVXAdsController GetInstance() => Singleton.Get<BVXAdsController>();

    public void Initialize(int totalGold, int goldRemoveBanner, int goldRemoveInterstitial, bool isUserRemoveBanner, bool isUserRemoveInterstitial)
    {
        (TotalUserBuyGold, GoldReachRemoveBanner, GoldReachRemoveInterstitial) = (totalGold, goldRemoveBanner, goldRemoveInterstitial);
        (m_isUserRemoveBanner, m_isUserRemoveInterstitial) = (isUserRemoveBanner, isUserRemoveInterstitial);
    }

    /// <summary>After every login.</summary>
    public void InitializeAds()
    {
        if (IsEnabledMobileAds)
            RestartTask(StartService(Singleton.Get<IAdsService>()));
    }

    /// <summary>How a table is left. The scene changes behind the ad, if there is one.</summary>
    public void ShowInterstitialAndChangeGameScene(string sceneName, bool fromKawkea = false)
    {
        bool isShown = IsInitialized && !m_isUserRemoveInterstitial && BVXAdsInterstitial.Instance.ShowAd();
        if (fromKawkea)
        {
            ZuvorTournamentLoading.CreateTournamentLoading(isGoToLobby: true);
            GameState.Instance.DisconnectQuietly();
        }

        if (isShown)
            StartTask(BVXSceneController.Instance.ChangeGameSceneWithDelay(sceneName, 1));
        else
            BVXSceneController.Go(sceneName);
    }

    /// <summary>A timed task that calls back exactly once. The callback hides the loading indicator.</summary>
    public IEnumerator ShowRewardedVideoAd(Action<OnClosedStatus> callback)
    {
        if (!IsInitialized)
        {
            callback(IsEnabledMobileAds ? OnClosedStatus.Fail : OnClosedStatus.NoAdsAvailable);
            yield break;
        }

        GameState.Instance.showLoading();
        var attempt = BVXAdsRewarded.Instance.TryShowAd();
        if (attempt == OnShowedStatus.Success)
            yield return StartTask(AwaitOutcome(BVXAdsRewarded.Instance, callback)); // Ours, so that it outlasts a caller whose scene ends.
        else
            callback(attempt == OnShowedStatus.Cooldown ? OnClosedStatus.Cooldown : OnClosedStatus.NoAdsAvailable);
    }

    private static IEnumerator AwaitOutcome(BVXAdsRewarded video, Action<OnClosedStatus> callback)
    {
        double shownAt = Time.Seconds;
        yield return Wait.Until(() => !video.IsPlaying);
        double closedAt = Time.Seconds;
        if (closedAt - shownAt > LongVideoSeconds)
            ZuvorAnalytic.GetInstance()?.DisconnectAfterCloseVideoAds();

        yield return Wait.Until(() => video.EarnedReward || Time.Seconds - closedAt >= LateRewardSeconds);
        if (video.EarnedReward)
            video.StartCooldown();
        callback(video.EarnedReward ? OnClosedStatus.Rewarded : OnClosedStatus.Skip);
    }

    private IEnumerator StartService(IAdsService service)
    {
        var build = BVXBuilder.Instance;
        var developers = build.AdTestDevices.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var starting = service.Initialize(testDevices: build.DebugBuild ? ["SIMULATOR", .. developers] : []);
        yield return starting;
        foreach (var (adapter, isReady) in starting.Outcome())
            Log.Info($"Adapter: {adapter}{(isReady ? " is initialized." : " not ready.")}");

        IsInitialized = true;
        service.Declare(new AdDeclaration(IsMuted: true));
        if (!m_isUserRemoveInterstitial)
            BVXAdsInterstitial.Instance.LoadAd();
        BVXAdsRewarded.Instance.Initialize();
    }
}
