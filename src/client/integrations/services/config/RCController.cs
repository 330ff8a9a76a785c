/*
 * Serves remote configuration values as text, numbers, flags or bytes. All typed reads go through
 * GetStringValue, which reads the built-in table until the remote service has been given the
 * defaults, and the service from then on. At the start, InstallDefaults waits for the services,
 * installs the defaults, sets m_isInitialized and starts the first fetch. Fetched values take
 * effect only after OnFetchCompleted has activated them, so a read never waits for the network.
 */
using System.Globalization;
using System.Text;

namespace bvx.zuvor;

/// <summary>Typed reads of the remote configuration, over the defaults that are built in.</summary>
public sealed class RCController : Component
{
    public const string KEY_MAINTENANCE_HEADER = "maintenance_header";
    public const string KEY_MAINTENANCE_DETAIL = "maintenance_detail";
    public const string KEY_RANKING_TOURNAMENT_URL = "ranking_server_url";
    public const string KEY_FRIEND_URL = "friend_server_url";
    public const string KEY_RANKING_URL = "ranking_normal_url";

    /// <summary>In milliseconds.</summary>
    public const string KEY_REWARDED_ADS_COOLDOWN = "rewarded_ads_cooldown";

    /// <summary>In seconds.</summary>
    public const string KEY_INTERSTITIAL_ADS_COOLDOWN = "interstitial_ads_cooldown";

    public const string KEY_GG_REWARDED_PLACEMENT_ID = "gg_rewarded_placement_id";
    public const string KEY_GG_INTERSTITIAL_PLACEMENT_ID = "gg_interstitial_placement_id";
    public const string KEY_RETRY_WAIT_FOR_PING = "retry_wait_for_ping";
    public const string KEY_POKDENG_SERVER = "pokdeng_server";
    public const string KEY_KAWKEA_SERVER = "kawkea_server";

    /// <summary>The ad unit of a platform that has none.</summary>
    public const string NoAdUnit = "unexpected_platform";

    /// <summary>
    /// Filled once, when the component is created, from the build's settings. It serves early
    /// reads, seeds the service, and remains the fallback for numbers that do not parse.
    /// </summary>
    private readonly Dictionary<string, string> m_defaultValues = SetDefaultValues(BVXBuilder.Instance);
    /// <summary>
    /// Moves the reads from the built-in table to the service, and lets fetches start.
    /// </summary>
    private bool m_isInitialized;

    private static IRemoteConfigService Service => Singleton.Get<IRemoteConfigService>();

    /// <param name="forceFetchData">Also starts a fetch, whose result serves later reads.</param>
    public static string GetStringValue(string key, bool forceFetchData = false)
    {
        var controller = Singleton.Get<RCController>();
        // The fetch is started but not waited for, so this call returns a value in force now and a
        // later read sees the new one.
        if (forceFetchData)
            controller.FetchDataAsync();
        // A key that is unknown to the source in use gives an empty string, never null.
        return controller.m_isInitialized ? Service.GetValue(key) ?? "" : controller.m_defaultValues.GetValueOrDefault(key, "");
    }

    /// <summary>
    /// Tries the value in force, then the built-in default, then gives 0: "abc" for
    /// rewarded_ads_cooldown reads as 1000. The invariant culture makes the point the decimal sign
    /// on any device.
    /// </summary>
    public static double GetDoubleValue(string key, bool forceFetchData = false) => GetNumber<double>(key, forceFetchData);

    /// <summary>
    /// Text that is no whole number, such as "12.5", or that is too big for a long falls back to
    /// the built-in default.
    /// </summary>
    public static long GetLongValue(string key) => GetNumber<long>(key, forceFetchData: false);

    /// <summary>
    /// Only "true", in any case, and "1" count as true. Anything else is false, an empty or unknown
    /// value included; unlike the numbers, a mistyped flag does not fall back to its default.
    /// </summary>
    public static bool GetBooleanValue(string key, bool forceFetchData = false) =>
        GetStringValue(key, forceFetchData).ToLowerInvariant() is "true" or "1";

    /// <summary>
    /// Gives the text's UTF-8 bytes, and an empty array for an unknown key.
    /// </summary>
    public static byte[] GetByteArrayValue(string key) => Encoding.UTF8.GetBytes(GetStringValue(key));

    /// <summary>
    /// Does nothing before the defaults are installed; a request made that early is covered by the
    /// fetch that ends InstallDefaults.
    /// </summary>
    public void FetchDataAsync()
    {
        if (m_isInitialized)
            StartTask(OnFetchCompleted(Service.Fetch()));
    }

    protected override void OnStarted() => StartTask(InstallDefaults());

    /// <summary>
    /// Static because a field initializer calls it, before there is an instance to use. A key left
    /// out here reads as empty or 0 until the service knows it.
    /// </summary>
    private static Dictionary<string, string> SetDefaultValues(ClientSettings build) => new()
    {
        [KEY_MAINTENANCE_HEADER] = "~ ปิดปรับปรุงชั่วคราว ~",
        [KEY_MAINTENANCE_DETAIL] =
            "เวลาปิดเซิร์ฟเวอร์ประจำสัปดาห์\n <#FCEE21>ทุกวันพุธ 10.00-12.00 น<#FFFFFF>\nขออภัยในความไม่สะดวกนะนายท่าน",
        [KEY_RANKING_TOURNAMENT_URL] = $"https://{build.MasterServerHost}:8443/getLeaderboard",
        [KEY_FRIEND_URL] = $"https://{build.MasterServerHost}:13400",
        [KEY_RANKING_URL] = $"https://{build.SecondServerHost}:8444",
        [KEY_REWARDED_ADS_COOLDOWN] = "1000",
        [KEY_INTERSTITIAL_ADS_COOLDOWN] = "300",
        [KEY_GG_REWARDED_PLACEMENT_ID] = NoAdUnit,
        [KEY_GG_INTERSTITIAL_PLACEMENT_ID] = NoAdUnit,
        [KEY_RETRY_WAIT_FOR_PING] = "2",
        [KEY_POKDENG_SERVER] = "1",
        [KEY_KAWKEA_SERVER] = "2",
    };

    // A mistyped value must not read as 0, which closes a game or lifts a cooldown.
    private static T GetNumber<T>(string key, bool forceFetchData) where T : struct, IParsable<T> =>
        T.TryParse(GetStringValue(key, forceFetchData), CultureInfo.InvariantCulture, out var value)
        || T.TryParse(Singleton.Get<RCController>().m_defaultValues.GetValueOrDefault(key), CultureInfo.InvariantCulture, out value)
            ? value
            : default;

    /// <summary>
    /// Activates only after a success; after a failure or a pending fetch the values in force stay
    /// as they are.
    /// </summary>
    private static IEnumerator OnFetchCompleted(Task<FetchStatus> fetch)
    {
        yield return fetch;
        if (fetch.Outcome() == FetchStatus.Success)
            Service.Activate();
    }

    private IEnumerator InstallDefaults()
    {
        yield return ServicesInit.UntilReady;
        yield return Service.SetDefaults(m_defaultValues);
        // Must come after the defaults are in the service, or reads would turn to it too early,
        // and before the fetch, which FetchDataAsync skips while this is false.
        m_isInitialized = true;
        FetchDataAsync();
    }
}
