namespace bvx.zuvor;

/// <summary>Every change of scene goes through here, and so does what must happen when one has loaded.</summary>
public sealed partial class BVXSceneController : Component
{
    public const string IntroScene = "IntroScene";

    /// <summary>The scenes that follow one another by themselves.</summary>
    private static readonly string[] BuildOrder = [IntroScene, LoginScene];

    public int m_moveToTabAtIndex;

    public static BVXSceneController Instance => Singleton.Get<BVXSceneController>();

    /// <summary>The scene asked for last, which may not have loaded yet.</summary>
    public string? GameScene { get; private set; }

    /// <summary>The tab at which the next scene should open. Reading it resets it.</summary>
    public int moveToTabAtIndex
    {
        get => Interlocked.Exchange(ref m_moveToTabAtIndex, 0);
        set => m_moveToTabAtIndex = value;
    }

    public static BVXSceneController GetInstance() => Instance;

    public static string GetSceneNameByBuildIndex(int buildIndex) => BuildOrder[buildIndex];

    /// <summary>Changes scene when the next frame begins. An unknown name is logged and changes nothing.</summary>
    public static void Go(string newScene, int modeGame = 0, long roomBetRate = 0)
    {
        if (roomBetRate != 0)
            BVXGameAccountController.Instance.needKawkeaRoomRate = roomBetRate;
        if (IsWayOutOfABankingTable(newScene))
            return;
        newScene = Instance.WayOn(newScene);
        // A tournament server has a lobby of its own, which comes in a bundle.
        if (newScene == LobbyScene && GameState.Instance.isTournamentServer)
            newScene = BVXDownloadAssetBundleController.GetInstance().LoadScene(ZuvorResources.SCENE_BUNDLE.bundleName, TournamentScene);
        if (newScene == "" || !App.Current.Scenes.Load(newScene))
            return;
        if (newScene == KawkeaTableScene && GameState.Instance.isKawkeaServer)
            JoinKawkea(modeGame);
        if (newScene == TutorialWalkthrough)
            BVXPopUpController.GetInstance().freezeAllPopupInQueue();
        Instance.GameScene = newScene;
    }

    /// <summary>
    /// A place asked for from a banking table (a shop link in a profile, a news item, an offer, a notice of the server's)
    /// is reached by the table's own way out: the seat is given up and the wallet comes back as the server has it, and the
    /// way to the lobby then leads on to that place. Only a player signed in over an open line has a seat to give up; one
    /// who is not, or who starts signing in over, passes, and the next sign-in brings the table back as the server has it.
    /// </summary>
    private static bool IsWayOutOfABankingTable(string newScene)
    {
        if (newScene == Instance.GameScene || StartsSigningIn(newScene) || !IsSignedIn
            || IBankingTable.Current is not { HoldsThePlayer: true } table)
            return false;
        Instance.wayOn = newScene;
        table.WalkOut();
        return true;
    }

    private static bool IsSignedIn => ZuvorNetworkProcessing.GetInstance().isLoggedIn && GameState.Instance.IsConnected();

    private static bool StartsSigningIn(string scene) => BuildOrder.Contains(scene) || scene == ClearCached;

    /// <summary>Where a banking table's way out leads once it reaches the lobby; any other change of place forgets it.</summary>
    private string? wayOn;

    // The Kawkea table's way out signs in again on the way, so signing in keeps it.
    private string WayOn(string newScene)
    {
        if (wayOn is not { } asked || StartsSigningIn(newScene) || newScene == GameScene)
            return newScene;
        wayOn = null;
        return newScene == LobbyScene ? asked : newScene;
    }

    /// <summary>On the Kawkea server every arrival at the table asks for one, at the stake chosen in the lobby.</summary>
    private static void JoinKawkea(int modeGame)
    {
        long stake = BVXGameAccountController.Instance.needKawkeaRoomRate;
        if (stake == LobbyKawkeaTabController.AnyStake)
            GameState.Instance.SendRequestKawkeaQuickJoin(modeGame);
        else
            GameState.Instance.SendRequestJoinKawkeaRoomWithBetRate(stake, modeGame);
    }

    /// <summary><see cref="Go"/> as a timed task.</summary>
    public IEnumerator ChangeGameScene(string newScene, int modeGame = 0, long roomBetRate = 0)
    {
        Go(newScene, modeGame, roomBetRate);
        yield break;
    }

    public IEnumerator ChangeGameSceneWithDelay(string newScene, float second)
    {
        yield return Wait.Seconds(second);
        Go(newScene);
    }

    public void LoadNextGameScene()
    {
        int next = Array.IndexOf(BuildOrder, App.Scenes.Current) + 1;
        if (next == 0 || next == BuildOrder.Length)
            throw new IndexOutOfRangeException("next scene build index is out of range!");
        Go(GetSceneNameByBuildIndex(next));
    }

    protected override void OnCreated() => App.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroyed() => App.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene)
    {
        Log.Info($"Scene {scene}");
        ZuvorAnalytic.GetInstance()?.OpenScene(scene);
        if (scene != LoginScene)
            TravelOverlay.Dismiss();
        var popups = BVXPopUpController.GetInstance();
        switch (scene)
        {
            case LoginScene:
                popups.closeAll();
                ZuvorNetworkProcessing.GetInstance().startCheckConnection();
                break;
            case TutorialWalkthrough:
                ZuvorMiniLoading.GetInstance().hide();
                break;
        }
        popups.checkNextQueue();
    }
}
