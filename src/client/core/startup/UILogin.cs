/*
 * Carries a sign-in across two connections, first to the master server and then to the game
 * server. OnStart gets the account, from the guest record or from the provider through
 * OnAccountID, and SignInAs stores it in fields and connects to the master. GameState handles the
 * master's answer and calls back loadAssetBundles, or LoginWithUID directly if the download has
 * already started. When the download ends, onLoadAssetFinish also leads to LoginWithUID, whose
 * connection sends the stored name and password in LogIn.
 */
using Lumbrix.Native;

namespace bvx.zuvor;

/// <summary>The sign-in scene: finds the account, asks the master for a game server, loads the bundles and logs in.</summary>
public sealed class UILogin : Component
{
    private const string ThemedLoading = "Loading";

    [Bind] private Label m_ZuvorLoadingAssetBundleText = null!;
    [Bind] private Node m_loandingIcon = null!;
    [Bind] private Node loadingPlace = null!;
    [Bind] private Node logoutButton = null!;

    private Node? m_ZuvorLoading;
    private string m_user = "", m_name = "", m_password = "";

    /// <summary>The controller, while its scene is loaded.</summary>
    public static UILogin? Instance => Singleton.Find<UILogin>();

    private static BVXGameAccountController Account => BVXGameAccountController.Instance;

    private static ZuvorAnalytic? Analytic => ZuvorAnalytic.GetInstance();

    public void loadAssetBundles(string jsonAssetBundle)
    {
        Analytic?.LoadBundleBegin();
        Log.Info("loadAssetBundles " + jsonAssetBundle);
        if (BundleList.Parse(jsonAssetBundle, Game.OS_TYPE) is not { } bundles)
        {
            Log.Error("The master server's bundle list cannot be read.");
            new ZuvorDialogDisconnect().Queue();
            return;
        }

        // The bundles are registered before the download task starts, and its end comes back
        // through onLoadAssetFinish.
        bundles.ForEach(ZuvorResources.SetBundle);
        var finished = new BVXSelector(this, nameof(onLoadAssetFinish));
        StartTask(BVXDownloadAssetBundleController.GetInstance().checkBundle(bundles, m_ZuvorLoadingAssetBundleText, finished));
    }

    public void LoginWithUID(string uid)
    {
        showMiniloading();
        StartTask(GameState.ConnectAfresh(Game.GetNetworkConfig(), LogIn, "Connect Fail ..."));
    }

    /// <summary>
    /// GameState.recvLoggedIn calls this once the game server has accepted the login.
    /// </summary>
    public void ReadyToStart() => m_loandingIcon.Active = false;

    protected override void OnCreated() => Singleton.Set(this);

    protected override void OnStarted() => OnStart();

    private void OnStart()
    {
        var guest = ZuvorGuestAccount.Instance;
        // A guest's account is already on the device, so no provider is asked; a guest who has
        // begun to upgrade takes the provider path below.
        if (guest.isGuestUser() && !guest.beginToUpgradeAccount)
        {
            SignInAs(guest.guestAccountID, guest.guestAccountName, Game.Settings.GuestPasswordWord);
            return;
        }

        m_ZuvorLoadingAssetBundleText.Text = "ตรวจสอบข้อมูลผู้เล่น";
        if (Account.IsStoredTypeUnreadable)
        {
            Log.Warning("The stored sign-in type cannot be read.");
            onClickLogout();
            return;
        }

        StartTask(Account.gameAccountID(OnAccountID));
    }

    private void OnAccountID(string? id)
    {
        var type = Account.userGameAccountTypeID;
        Analytic?.StartLogin(type);
        // Cleared before the check for a live scene, so the flag does not stay set when the scene
        // has gone in the meantime.
        Account.IsLogging = false;
        if (!this.IsAlive())
            return;
        if (id != null)
        {
            Analytic?.LoginComplete(type);
            SignInAs(id, Account.gameAccountName() ?? "", Account.gameAccountPassword());
            return;
        }

        Analytic?.LoginIncomplete(type);
        // An account that cannot be kept is not signed in to: back to the chooser, where the alert says why.
        if (Account.connectingFirstTime || !Account.HasChosenType || UnkeptAccountAlert.IsShown)
        {
            Account.connectingFirstTime = false;
            BVXSceneController.Go(BVXSceneController.FacebookLoginScene);
            return;
        }

        // Only a provider that was chosen earlier and gave no account gets here.
        Log.Error("Time Out");
        NativeDeviceController.Instance.ToastLengthShort("กรุณาโหลดข้อมูลในที่สัญญาณอินเตอร์เนตเสถียร");
        Analytic?.LoadBundleTimeOut();
        new ZuvorDialogDisconnect().Queue();
        // The dialog only tries the same provider again.
        logoutButton.Active = true;
    }

    /// <summary>
    /// The fields must be set before the task starts: AskForServer reads the user, and LogIn reads
    /// the name and password one connection later.
    /// </summary>
    private void SignInAs(string user, string name, string password)
    {
        (m_user, m_name, m_password) = (user, name, password);
        StartTask(loadConfigFromServer());
    }

    /// <summary>
    /// The line has about 4.6 seconds to open: 0.1 at first, then up to ten polls that wait 0, 0.1
    /// and so on to 0.9. AskForServer runs only if it opens.
    /// </summary>
    private IEnumerator loadConfigFromServer() =>
        GameState.ConnectAfresh(Game.GetMasterServerNetworkConfig(), AskForServer, "Connect MasterServer Fail ...");

    private void AskForServer(GameState state)
    {
        m_ZuvorLoadingAssetBundleText.Text = "กำลังพานายท่านเข้าสู่อาณาจักร";
        state.loadUserServerID(m_user);
    }

    private void onLoadAssetFinish()
    {
        // The download outlives the scene.
        if (!this.IsAlive())
            return;
        Analytic?.LoadBundleComplete();
        m_ZuvorLoadingAssetBundleText.Text = "";
        // GameState.recvUserServerID stored this uid before it asked for the bundles.
        LoginWithUID(GameState.m_userUID);
    }

    private void LogIn(GameState state)
    {
        Log.Info("GameState.Instance.uid " + state.uid);
        state.login(state.uid, m_password, m_name, Game.GAME_SERVER_VERSION);
    }

    private void showMiniloading()
    {
        // A repeated login would otherwise stack a second animation on the first. The default one
        // stands in when the theme bundle yields no layout.
        m_ZuvorLoading.OrNull()?.Destroy();
        m_ZuvorLoading = ZuvorResources.THEME_BUNDLE.Load<Layout>(ThemedLoading)?.Instantiate(loadingPlace)
            ?? Prefab.Make(ZuvorResources.ANIMATION_DEFAULT_LOADING, loadingPlace);
    }

    /// <summary>
    /// OnStart also comes here when the stored sign-in type is unreadable, so that the player can
    /// choose again.
    /// </summary>
    private void onClickLogout()
    {
        Log.Info("onClickLogout");
        Account.SignOut();
        BVXPopUpController.GetInstance().closeAll();
        BVXSceneController.Go(BVXSceneController.FacebookLoginScene);
    }

    private void onClickClearCached()
    {
        var confirm = new ZuvorSimplePopUpConfirm(
            "คำเตือน", "ท่านยืนยันที่จะลบข้อมูล\nเพื่อโหลดใหม่\nท่านยืนยันใช่หรือไม่", new BVXSelector(this, nameof(OnclickConfirmClearCached)));
        BVXPopUpController.GetInstance().swap(confirm.getBVXPopUp());
    }

    private void OnclickConfirmClearCached()
    {
        var scenes = BVXSceneController.Instance;
        // The task runs on the scene controller because the change it makes replaces this
        // component's own scene.
        scenes.StartTask(scenes.ChangeGameSceneWithDelay(BVXSceneController.ClearCached, 1));
    }
}
