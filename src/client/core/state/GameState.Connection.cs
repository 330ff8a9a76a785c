namespace bvx.zuvor;

// Opening a connection, and what happens when it ends.
public partial class GameState
{
    private const int ConnectPolls = 10;
    private const double ConnectPollStep = 0.1;

    /// <summary>Logged in on a game server.</summary>
    public bool isConnectedToLobby;

    /// <summary>Set just before a planned disconnect: the next close shows no dialog, and clears it.</summary>
    public bool m_notShowDisconnectedPopup;

    private bool m_isConnectToServer;
    private bool hasReportedFailure;

    public GameState() => _Packet = new Packet(this);

    internal Packet _Packet { get; private set; }

    private static ZuvorNetworkProcessing Pump => ZuvorNetworkProcessing.GetInstance();

    /// <summary>
    /// A timed task that replaces the state and connects the new one. Once the line is open, <paramref name="greet"/> sends the
    /// first message and the pump takes over; if it never opens, <paramref name="failure"/> is logged and the player is told.
    /// </summary>
    public static IEnumerator ConnectAfresh(Packet.Config server, Action<GameState> greet, string failure)
    {
        Pump.ClearRemote();
        var modeGame = Instance.ModeGame;
        resetGameState();
        var state = Instance;
        state.ModeGame = modeGame;

        state.PauseNetworkProcessing();
        Pump.isLoggedIn = false;
        state._Packet.IsToMaster = server.isMaster;
        state.Connect(server.host, server.port);
        state.ProcessEvent();
        yield return Wait.Seconds(ConnectPollStep);
        for (var poll = 0; poll < ConnectPolls && !state.IsConnected(); poll++)
        {
            state.ProcessEvent();
            yield return Wait.Seconds(poll * ConnectPollStep);
        }

        if (state.IsConnected())
        {
            greet(state);
            Pump._gameState = state;
            state.ResumeNetworkProcessing();
            yield break;
        }

        Log.Info("Status : " + failure);
        if (!state.hasReportedFailure)
            new ZuvorDialogDisconnect().Queue();
    }

    public void Connect(string host, int port)
    {
        if (_Packet.State != WebSocketState.DISCONNECTED)
            return;
        m_isConnectToServer = true;
        _Packet.Connect(host, port);
    }

    public bool IsConnected() => _Packet.IsConnected();

    public bool isGameStateConnected() => IsConnected();

    public void ProcessEvent()
    {
        if (m_isConnectToServer)
            _Packet.ProcessEvent();
    }

    public void Disconnect()
    {
        if (!IsConnected())
            return;
        Pump.isLoggedIn = false;
        _Packet.Disconnect();
    }

    /// <summary>A planned disconnect: closes the connection without the dialog.</summary>
    public void DisconnectQuietly()
    {
        m_notShowDisconnectedPopup = true;
        Disconnect();
    }

    public void PauseNetworkProcessing() => Pump.disableNetwork = true;

    public void ResumeNetworkProcessing() => Pump.disableNetwork = false;

    /// <summary>Whoever opens a connection watches for it, so all that is left is to stop waiting for the last one's answer.</summary>
    public void OnConnected() => ReleaseProfileRequest();

    public void OnDisconnected()
    {
        isConnectedToLobby = false;
        m_isConnectToServer = false;
        if (m_notShowDisconnectedPopup || IsReconnecting)
        {
            m_notShowDisconnectedPopup = false;
            return;
        }

        if (IsInTableScene())
        {
            TryReconnectAsync();
            return;
        }

        new ZuvorDialogDisconnect().Queue();
        ZuvorAnalytic.GetInstance()?.Disconnect();
    }

    public void OnFailed()
    {
        isConnectedToLobby = false;
        if (m_notShowDisconnectedPopup)
            return;
        hasReportedFailure = true;
        new ZuvorDialogDisconnect().Queue();
    }

    protected override void OnDestroyed() => _Packet.Destroy();
}
