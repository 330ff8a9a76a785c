namespace bvx.zuvor;

// What a game server answers to the login.
public partial class GameState
{
    public const int LOGIN_STATE_LOGGED_IN = 1;
    public const int LOGIN_STATE_DUPLICATED_LOGIN = 2;
    public const int LOGIN_STATE_SERVER_BUSY = 3;
    public const int LOGIN_STATE_NOT_ACTIVATED_AC = 4;

    /// <summary>Why the last login was refused.</summary>
    public int m_loginState;

    private const string KawkeaModeKey = "kawkeaModeGame";

    public void login(string uid, string password, string name, string gameClientVersion) =>
        _Packet.SendLogin(uid, Account.userGameAccountTypeID, password, name, gameClientVersion, Account.gameAccountProfilePicID());

    /// <summary>
    /// The mode of the Kawkea table that this login leads to. The server never says what a table deals, so the device
    /// keeps the mode chosen in the lobby: a restart signs in straight at that table, with no move to carry the mode.
    /// </summary>
    private int TakeKawkeaMode()
    {
        var kept = App.Current.Preferences;
        if (ModeGame != 0)
            kept.SetInt(KawkeaModeKey, ModeGame);
        return ModeGame = kept.GetInt(KawkeaModeKey);
    }

    public void recvLoggedIn(
        ZuvorUser userdata, ZuvorUserInventory inventory, Dictionary<int, ZuvorUserBuyShopDeal> buyShopDeal,
        List<int> exchangeRates, List<PokdengExchangeRate> pokdengExchangeRate, List<KawkeaExchangeRate> kawkeaExchangeRate)
    {
        isConnectedToLobby = true;
        m_zuvorUser = ZuvorUserCache.Instance.getCachedZuvorUser(userdata.uid, userdata.name);
        ZuvorAnalytic.GetInstance()?.UserLogin(Account.userGameAccountTypeID);
        (userdata.accountTypeID, userdata.profileID) = (Account.userGameAccountTypeID, Account.gameAccountProfilePicID());
        m_zuvorUser.RefreshFrom(userdata);
        ApplySoundSettings(m_zuvorUser);

        this.inventory = inventory;
        this.buyShopDeal = buyShopDeal;
        ZuvorHelper.setExchangeRateDataArray(exchangeRates);
        LobbyPokdengTabController.SetPokdengExchangeRate(pokdengExchangeRate);
        LobbyKawkeaTabController.SetKawkeaExchangeRate(kawkeaExchangeRate);
        Pump.isLoggedIn = true;

        UILogin.Instance?.ReadyToStart();
        // The Kawkea server has no lobby: its login is the way to the table. A friend's chest waits to be claimed first.
        if (isKawkeaServer)
            BVXSceneController.Go(BVXSceneController.KawkeaTableScene, TakeKawkeaMode());
        else
            BVXSceneController.Go(ZuvorDeepLinkController.Instance.isHaveDynamicLink ? BVXSceneController.ClaimScene : BVXSceneController.LobbyScene);
        BVXAdsController.GetInstance().InitializeAds();
        FriendsManager.Instance.UpdateUserSession(true);
        _Packet.SendUserGetToken();
        PurchaseFollowUps.Instance.SendHeld(this);
        FriendGiftsOwed.Instance.SendHeld(this);
    }

    /// <summary>Records held from before belong to an earlier login, perhaps of another account; the answer fills them anew.</summary>
    public void ForgetEarlierLogins(string uid)
    {
        bool isAnotherAccount = Run.LastLoginUID != "" && uid != Run.LastLoginUID;
        Run.LastLoginUID = uid;
        Singleton.Existing<IAccountRecord>().ForEach(record => record.ForgetLogin(isAnotherAccount));
    }

    public void recvLoginDuplicatedLoggedIn() => RefuseLogin(LOGIN_STATE_DUPLICATED_LOGIN);

    public void recvLoginServerBusy() => RefuseLogin(LOGIN_STATE_SERVER_BUSY);

    public void recvLoginNotActivatedAC() => RefuseLogin(LOGIN_STATE_NOT_ACTIVATED_AC);

    public void SetLoginStateAndFinishInitializing(int loginState)
    {
        m_loginState = loginState;
        if (loginState == LOGIN_STATE_SERVER_BUSY)
            BVXSceneController.Go(BVXSceneController.LoginServerBusyScene);
        else if (loginState == LOGIN_STATE_DUPLICATED_LOGIN)
            BVXSceneController.Go(BVXSceneController.MultipleLoginScene);
    }

    private void RefuseLogin(int loginState)
    {
        m_notShowDisconnectedPopup = true;
        SetLoginStateAndFinishInitializing(loginState);
    }
}
