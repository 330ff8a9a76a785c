namespace bvx.zuvor;

/// <summary>The configuration of the run: which servers and which versions.</summary>
public class Game
{
    public const int MASTER_SERVER_PORT_ALPHA = 10004;
    public const int MASTER_SERVER_PORT_RELEASE = 14443;

    /// <summary>A room asks for this many times its stake.</summary>
    public const int MINIMUM_CHIP_MULTIPLIER = 30;

    public const int MAXIMUM_INBOX = 50;
    public const bool ENABLED_MANUAL_SORT_CARD = true;

    private string serverHost = "";
    private string? chosenMasterHost;
    private int serverPort;
    private int serverId;
    private bool isRedirectBeta;
    private int serverCapacity;

    public static Game Instance => Singleton.Get<Game>();

    public static ClientSettings Settings => Singleton.Get<ClientSettings>();

    public static ServerType serverType => BVXBuilder.SERVERTYPE;

    public static string GAME_CLIENT_VERSION => BVXBuilder.STOREVERSION;

    public static string GAME_SERVER_VERSION => BVXBuilder.GAMESERVERVERSION;

    /// <summary>The servers know no desktop, so the client speaks as the Android one does.</summary>
    public static OSType OS_TYPE => OSType.ANDROID;

    /// <summary>The settings' host, unless a developer build has chosen another for this run.</summary>
    public static string MASTER_SERVER_HOST_RELEASE
    {
        get => Instance.chosenMasterHost ?? Settings.MasterServerHost;
        set
        {
            if (DeveloperTools.IsOn)
                Instance.chosenMasterHost = value;
            else
                Log.Warning("Only a developer build may choose its master server.");
        }
    }

    public static string MASTER_SERVER_HOST => IsDevelopment ? Settings.DevelopmentMasterServerHost : MASTER_SERVER_HOST_RELEASE;

    public static int MASTER_SERVER_PORT =>
        (int?)Settings.MasterServerPort ?? (IsDevelopment ? MASTER_SERVER_PORT_ALPHA : MASTER_SERVER_PORT_RELEASE);

    public static string SERVER_URL => $"https://{Settings.WebHost}/zuvor/";

    public static string FACEBOOK_APP_URL => Settings.FacebookAppUrl;

    // The game server that the master assigned.
    public static string SERVER_HOST { get => Instance.serverHost; set => Instance.serverHost = value; }
    public static int SERVER_PORT { get => Instance.serverPort; set => Instance.serverPort = value; }
    public static int SERVERID { get => Instance.serverId; set => Instance.serverId = value; }
    public static bool IS_REDIRECT_BETA { get => Instance.isRedirectBeta; set => Instance.isRedirectBeta = value; }
    public static int MAX_NUM_USER_IN_CHANNEL { get => Instance.serverCapacity; set => Instance.serverCapacity = value; }

    private static bool IsDevelopment => serverType == ServerType.BrenvoCloud;

    /// <summary>
    /// The services that this run talks to, as "host:port" where the settings place them: the master server in use, the web
    /// host, and those that the client sends requests to. An address from a stranger's text may reach these besides public
    /// ones; a setting that the run does not use (the other server type's master, the developers' chooser) trusts nothing.
    /// </summary>
    public static IReadOnlyList<string> ServiceAuthorities()
    {
        var settings = Settings;
        string[] services =
        [
            $"wss://{MASTER_SERVER_HOST}:{MASTER_SERVER_PORT}", SERVER_URL, settings.SignInButtonsUrl, settings.FacebookGraphUrl,
            settings.RemoteConfigUrl, settings.RemoteSettingsUrl, settings.ShortLinkServiceUrl, settings.PaymentServiceUrl,
            settings.MiniGamesServiceUrl,
        ];
        return
        [
            .. services
                .Select(service => Uri.TryCreate(service, UriKind.Absolute, out var address) && address.Scheme is "https" or "wss" ? address : null)
                .OfType<Uri>()
                .Select(address => $"{address.Host}:{address.Port}")
                .Distinct(StringComparer.OrdinalIgnoreCase),
        ];
    }

    public static Packet.Config GetMasterServerNetworkConfig() => new(MASTER_SERVER_HOST, MASTER_SERVER_PORT, isMaster: true);

    public static Packet.Config GetNetworkConfig() => new(SERVER_HOST, SERVER_PORT);

    public static Uri GetServerUri() => new UriBuilder("wss", SERVER_HOST, SERVER_PORT).Uri;
}
