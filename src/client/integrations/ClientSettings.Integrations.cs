namespace bvx.zuvor;

// The outside services' addresses and identities.
public sealed partial record ClientSettings
{
    /// <summary>Uses the ad service's test units, and has the attribution service explain itself.</summary>
    public bool DebugBuild { get; init; }

    public bool OpenAds { get; init; } = true;

    /// <summary>The app's id in the stores.</summary>
    public string PackageId { get; init; } = "example.zuvor";

    /// <summary>The host of the ranking service, until the remote configuration names another.</summary>
    public string SecondServerHost { get; init; } = "ranking.zuvor.example";

    public string RemoteConfigUrl { get; init; } = "https://config.zuvor.example/values";

    public string RemoteSettingsUrl { get; init; } = "https://config.zuvor.example/settings";

    public string ShortLinkServiceUrl { get; init; } = "https://links.zuvor.example/v1/shortLinks";

    public string ShortLinkServiceKey { get; init; } = "";

    /// <summary>What every short link begins with.</summary>
    public string ShortLinkPrefix { get; init; } = "https://go.zuvor.example";

    public string SupportChatUrl { get; init; } = "https://support.zuvor.example/chat";

    /// <summary>The fewest stars of a rating that lead on to the store's page.</summary>
    public int RateAtStars { get; init; } = 4;

    public string AttributionDevKey { get; init; } = "";

    public string AttributionAppId { get; init; } = "";

    public string DebugRewardedAdUnit { get; init; } = "test-rewarded";

    public string DebugInterstitialAdUnit { get; init; } = "test-interstitial";

    /// <summary>The developers' device ids, separated by commas.</summary>
    public string AdTestDevices { get; init; } = "";
}
