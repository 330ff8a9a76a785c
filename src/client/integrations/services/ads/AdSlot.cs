namespace bvx.zuvor;

/// <summary>Keeps one ad of a kind loaded, and loads the next when it has been shown.</summary>
public abstract class AdSlot(AdKind kind)
{
    private bool m_isLoading;

    public bool IsPlaying { get; protected set; }

    protected static ZuvorAnalytic? Analytic => ZuvorAnalytic.GetInstance();

    /// <summary>The ad that is ready or playing.</summary>
    protected IAd? Ad { get; private set; }

    private string Unit => (kind, BVXBuilder.Instance.DebugBuild) switch
    {
        (AdKind.Interstitial, true) => BVXBuilder.Instance.DebugInterstitialAdUnit,
        (AdKind.Interstitial, false) => RCController.GetStringValue(RCController.KEY_GG_INTERSTITIAL_PLACEMENT_ID),
        (_, true) => BVXBuilder.Instance.DebugRewardedAdUnit,
        (_, false) => RCController.GetStringValue(RCController.KEY_GG_REWARDED_PLACEMENT_ID),
    };

    public void LoadAd()
    {
        // A new login asks for a load too, and must not take away the ad on screen.
        if (!BVXBuilder.ISOPENADS || m_isLoading || IsPlaying || !BVXAdsController.GetInstance().IsInitialized)
            return;

        Discard();
        m_isLoading = true;
        Singleton.Get<IAdsService>().Load(kind, Unit, OnLoaded, error =>
        {
            m_isLoading = false;
            OnLoadFailed(error);
        });
    }

    protected virtual void OnLoaded(IAd ad)
    {
        (Ad, m_isLoading) = (ad, false);
        ad.Happened += OnAdEvent;
    }

    protected abstract void OnLoadFailed(string error);

    /// <summary>The ad has closed, or never opened; the next is on its way.</summary>
    protected abstract void OnClosed();

    protected virtual void OnAdEvent(AdEvent what, string detail)
    {
        Log.Info(what switch
        {
            AdEvent.Paid => $"{kind} ad paid {detail}.",
            AdEvent.Impression => $"{kind} ad recorded an impression.",
            AdEvent.Clicked => $"{kind} ad was clicked.",
            AdEvent.Opened => $"{kind} ad full screen content opened.",
            AdEvent.Closed => $"{kind} Ad full screen content closed.",
            _ => $"{kind} ad failed to open full screen content with error : {detail}",
        });
        if (what is not (AdEvent.Closed or AdEvent.FailedToOpen))
            return;

        IsPlaying = false;
        Discard();
        LoadAd();
        OnClosed();
    }

    private void Discard()
    {
        Ad?.Dispose();
        Ad = null;
    }
}
