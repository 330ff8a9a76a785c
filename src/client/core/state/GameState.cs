using System.Globalization;

namespace bvx.zuvor;

/// <summary>
/// The client's central state and its face to the network: one operation for each message sent or received. A state lives as
/// long as its connection; each feature adds its own operations in a partial file beside its screens.
/// </summary>
public partial class GameState : Component
{
    /// <summary>The signed-in user; none until this state's login answer.</summary>
    public ZuvorUser? m_zuvorUser;

    public int ticketRate;
    public int ticketMobileRoomPrice;
    public bool isTournamentServer;
    public bool isKawkeaServer;

    /// <summary>The balances of the point currencies, by point id.</summary>
    public readonly Dictionary<int, ZuvorUserZantoPointsData> playerPlayPoints = [];

    private readonly ZuvorUser nobody = new("", "");

    public static GameState Instance => GetInstance();

    // These last for the whole run, through every rebuild of the state.
    public static string m_userUID { get => Run.UserUID; set => Run.UserUID = value; }
    public static string m_account_key { get => Run.AccountKey; set => Run.AccountKey = value; }
    public static bool isShowNewPopup { get => Run.NewsShown; set => Run.NewsShown = value; }
    public static bool isAlreadyShowInviteUpdate { get => Run.UpdateInvitationShown; set => Run.UpdateInvitationShown = value; }
    public static bool isUserReconnect { get => Run.ReconnectOffered; set => Run.ReconnectOffered = value; }
    public static int blackListTime { get => Run.BlackListTime; set => Run.BlackListTime = value; }
    public static bool IS_REQUEST_PROFILE_DATA { get => Run.ProfileRequested; set => Run.ProfileRequested = value; }

    public string uid => m_userUID;
    public string userAccountKey => m_account_key;

    /// <summary>The signed-in user, or a blank record while a screen outlives its connection.</summary>
    public ZuvorUser zuvorUser => m_zuvorUser ?? nobody;

    public string userName => zuvorUser.name;
    public bool isGM => zuvorUser.isGM;
    public ZuvorRoom? room => zuvorUser.room;
    public ZuvorUserInventory inventory { get; private set; } = new();
    public Dictionary<int, ZuvorUserBuyShopDeal> buyShopDeal { get; private set; } = [];

    /// <summary>The game mode chosen for the next table: the one thing that a state hands on to the next.</summary>
    public int ModeGame { get; set; }

    public bool LiveNow { get; set; }
    public bool BGMNew { get; set; }
    public int sitIndex { get; set; }
    public bool isHost { get; set; }
    public bool isMyTurn { get; set; }

    /// <summary>The credential of the mini-games service.</summary>
    public string? API_USER_TOKEN { get; set; }

    private static BVXPopUpController Popups => BVXPopUpController.GetInstance();

    private static RunWide Run => Singleton.Get<RunWide>();

    public static GameState GetInstance() => Singleton.Get<GameState>();

    /// <summary>Destroys the state, with its connection and whatever is queued there. The next use makes a fresh one.</summary>
    public static void resetGameState()
    {
        ZuvorSlotmachineManager.ResetSlotmachineManager();
        Singleton.Find<ZuvorTeamController>()?.ClearAllTeam();
        Singleton.Find<ZuvorJackpotController>()?.ClearAllJackpot();
        Singleton.Find<ZuvorTargetDealController>()?.ClearAllTargetDeal();
        if (Singleton.Find<GameState>() is not { } old)
            return;
        old._Packet.Destroy();
        old.Node.Destroy();
        Singleton.Set<GameState>(null);
    }

    public bool isMe(string uid) => uid == zuvorUser.uid;

    public void showLoading() => ZuvorMiniLoading.GetInstance().show();

    public void hideLoading() => ZuvorMiniLoading.GetInstance().hide();

    public void RecvResponseUserToken(string token)
    {
        App.Log.Mask(token);
        API_USER_TOKEN = token;
    }

    /// <summary>Sends a game master's chat line that begins with a slash as a command. False: it is ordinary chat.</summary>
    public bool processCommandLine(string msg)
    {
        if (!isGM || !msg.StartsWith('/'))
            return false;

        var words = msg.Split(' ', 2);
        _Packet.SendGMCommand(cmd: words[0], param: words[^1]);
        return true;
    }

    protected override void OnStarted()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("th-TH");
        ApiBVXAdapter.Init();
    }

    private sealed class RunWide
    {
        public string UserUID = "";
        public string AccountKey = "";
        public bool NewsShown;
        public bool UpdateInvitationShown;
        public bool ReconnectOffered;
        public int BlackListTime;
        public bool ProfileRequested;
        public string LastLoginUID = "";
    }
}
