namespace bvx.zuvor;

/// <summary>
/// The pump: hands the state one network event a frame, notices a server that has stopped answering, and answers the back
/// key and the window being minimised or closed.
/// </summary>
public sealed partial class ZuvorNetworkProcessing : Component
{
    /// <summary>Seconds within which a second press of the back key quits.</summary>
    private const float timeLimit = 2;

    /// <summary>While set, events wait in the queue.</summary>
    public bool disableNetwork = true;

    public bool isLoggedIn;

    /// <summary>The state whose events the pump handles: set once a connection is established, cleared before the next one.</summary>
    public GameState? _gameState;

    private int holds;

    private bool doubleBackToExitPressedOnce;

    public static ZuvorNetworkProcessing GetInstance() => Singleton.Get<ZuvorNetworkProcessing>();

    /// <summary>Events wait: the flag is set, or someone holds the pump.</summary>
    public bool IsPaused => disableNetwork || holds > 0;

    /// <summary>
    /// Holds events back until the hold is disposed, whatever else pauses or resumes the pump meanwhile: a table that moves
    /// its chairs must not let a reconnect's resume through, nor resume a pump that a reconnect has paused.
    /// </summary>
    public IDisposable Hold()
    {
        holds++;
        return new PumpHold(this);
    }

    protected override void OnCreated() => startCheckConnection();

    protected override void OnUpdate()
    {
        if (!IsPaused)
            ProcessNetworkEvents();
        if (App.Input.IsPressed)
            startCheckConnection();
    }

    /// <summary>Lets the current state handle at most one queued event.</summary>
    public void ProcessNetworkEvents() => _gameState?.ProcessEvent();

    /// <summary>Lets go of the connection. Whatever it still has queued is never handled.</summary>
    public void ClearRemote()
    {
        _gameState?.Disconnect();
        _gameState = null;
    }

    protected override bool OnBack()
    {
        if (doubleBackToExitPressedOnce)
        {
            NativeDeviceController.Instance.ExitApplication();
            return true;
        }

        NativeDeviceController.Instance.ToastLengthShort("นายท่านจะออกจริงๆใช่มั้ยขอรับ สามารถกดปุ่มอีกที\nเพื่อออกจากเกมได้เลยนะขอรับ");
        doubleBackToExitPressedOnce = true;
        CallAfter(timeLimit, () => doubleBackToExitPressedOnce = false);
        return true;
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            return;
        ReportDropOff();
        if (App.Scenes.Current == BVXSceneController.MaintenanceScene)
        {
            ClearRemote();
            BVXSceneController.Go(BVXSceneController.FacebookLoginScene);
        }
    }

    protected override void OnQuit()
    {
        Log.Info("ZuvorNetworkProcessing : OnApplicationQuit");
        ClearRemote();
        ReportDropOff();
    }

    private void ReportDropOff()
    {
        if (ZuvorAnalytic.GetInstance() is not { } analytic)
            return;
        analytic.DropOffAtScene(App.Scenes.Current);
        if (BVXDownloadAssetBundleController.GetInstance().isStartLoad)
            analytic.LoadBundleInComplete();
        if (BVXAdsRewarded.Instance.IsPlaying)
            analytic.VideoAdsIncomplete();
        if (BVXAdsInterstitial.Instance.IsPlaying)
            analytic.InterstitialIncomplete();
        if (BVXGameAccountController.Instance is { IsLogging: true } account)
            analytic.LoginIncompleteWithQuitApplication(account.userGameAccountTypeID);
    }

    private sealed class PumpHold(ZuvorNetworkProcessing pump) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (!released)
                pump.holds--;
            released = true;
        }
    }
}
