/*
 * Fetches a second set of remote settings and keeps two of them: the image cache version and the
 * promised chips. A first fetch without an app version starts when the component is created, and
 * StartFetchConfig asks again for a known account and version. Both answers arrive in
 * ApplyRemoteSettings.
 */
namespace Brenvale.RemoteConfig;

/// <summary>The second remote configuration: the picture cache's version, and the chips that an update promises.</summary>
public sealed class RemoteConfig : Component
{
    private const string ImageVersionKey = "cachePackageImageVersion";

    private string rewardChip = "";

    /// <summary>Empty when nothing is promised.</summary>
    public static string updateRewardChip => Singleton.Find<RemoteConfig>()?.rewardChip ?? "";

    /// <summary>
    /// Stays 0 until a remote answer arrives, and returns to 0 if that answer has no whole number
    /// for it.
    /// </summary>
    public int cachePackageImageVersion { get; private set; }

    private static IRemoteSettingsService Service => Singleton.Get<IRemoteSettingsService>();

    public static void StartFetchConfig(string accountKey, string gameVersion)
    {
        // The id goes first, because the answer may depend on who asks.
        Service.SetCustomUserId(accountKey);
        Service.Fetch(gameVersion);
    }

    protected override void OnCreated()
    {
        // Subscribes before fetching, so that a quick answer is not missed.
        Service.FetchCompleted += ApplyRemoteSettings;
        Service.Fetch(appVersion: null);
    }

    private void ApplyRemoteSettings(ConfigResponse response)
    {
        Log.Info(response.Origin switch
        {
            ConfigOrigin.Default => "No settings loaded this session; using default values.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "New settings loaded this session; update values accordingly.",
        });
        // Default and cached answers are only logged; the two values change on a fresh remote
        // answer alone.
        if (response.Origin != ConfigOrigin.Remote)
            return;

        cachePackageImageVersion = int.TryParse(response.Values.GetValueOrDefault(ImageVersionKey), out int version) ? version : 0;
        rewardChip = response.Values.GetValueOrDefault("updateRewardChip", "");

        // The new version is also the fallback, so with nothing stored yet the two match and the
        // cache is kept. With 3 stored and 4 received, the cached pictures are deleted.
        if (App.Preferences.GetInt(ImageVersionKey, cachePackageImageVersion) != cachePackageImageVersion)
            Texture2DCacher.DeleteAllCacheUrls();
        // Stored after the comparison, which would otherwise find no change.
        App.Preferences.SetInt(ImageVersionKey, cachePackageImageVersion);
    }
}
