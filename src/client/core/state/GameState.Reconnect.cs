/*
 * Replaces the dropped connection and asks the server to take the user back. TryReconnectAsync
 * clears the popups, pauses network processing and awaits ReconnectAsync, which puts a fresh
 * Packet into _Packet for each attempt. The Result picks the ending: RejoinGame sends the request
 * and resumes processing, while GiveUpReconnect trades the waiting popup for a disconnect dialog.
 * IsReconnecting turns away a second call while the first still waits.
 */
namespace bvx.zuvor;

// Getting back into a running game when the line drops, with the table left on screen.
public partial class GameState
{
    private const int ReconnectAttempts = 3;
    /// <summary>
    /// Ten polls of 0.5 seconds give one attempt about 5 seconds, so three attempts give up after
    /// about 15.
    /// </summary>
    private const int PollsPerAttempt = 10;
    private const double ReconnectPollSeconds = 0.5;

    public bool IsReconnecting { get; private set; }

    /// <summary>On success the waiting popup stays until the replayed table closes it.</summary>
    public async void TryReconnectAsync()
    {
        if (IsReconnecting)
            return;
        IsReconnecting = true;
        ZuvorSlotmachineManager.ResetKeepingSettings();
        // Closing comes before the waiting popup is added, or that popup would be closed with the
        // rest.
        Popups.closeAll();
        var waiting = ShowWaitingReconnectPopup();
        PauseNetworkProcessing();

        var result = await ReconnectAsync(Game.GetServerUri(), ReconnectAttempts);

        IsReconnecting = false;
        result.Match(_ => RejoinGame(), error => GiveUpReconnect(waiting, error));
    }

    public async Task<Result<Unit>> ReconnectAsync(Uri serverUri, int retryCount)
    {
        for (var attempt = 0; attempt < retryCount; attempt++)
        {
            _Packet.Destroy();
            _Packet = new Packet(this);
            Connect(serverUri.Host, serverUri.Port);
            for (var poll = 0; poll < PollsPerAttempt && !IsConnected(); poll++)
                await Delay(ReconnectPollSeconds);
            // Asked once more after the loop, since the connection may have come up during the
            // last delay.
            if (IsConnected())
                return Result<Unit>.Ok(Unit.Value);
            _Packet.Disconnect();
        }

        return Result<Unit>.Err(new Error(1, $"cannot reconnect to {serverUri.Host}:{serverUri.Port}"));
    }

    public ZuvorWaitingReconnectPopup ShowWaitingReconnectPopup()
    {
        var popup = ZuvorWaitingReconnectPopup.CreateWaitingReconnectPopup();
        Popups.add(popup);
        return popup;
    }

    public void RecvShowDialogWaitingReconnect() => Popups.swap(ZuvorWaitingReconnectPopup.CreateWaitingReconnectPopup());

    private void RejoinGame()
    {
        ProcessEvent();
        isConnectedToLobby = true;
        _Packet.SendRequestReconnect(m_userUID);
        Pump._gameState = this;
        ResumeNetworkProcessing();
        Pump.isLoggedIn = true;
        PurchaseFollowUps.Instance.SendHeld(this);
        FriendGiftsOwed.Instance.SendHeld(this);
        ZuvorAnalytic.GetInstance()?.ReconnectSuccessed();
    }

    private static void GiveUpReconnect(BVXPopUp waiting, Error? error)
    {
        Log.Info($"Status : {error?.Message}");
        Popups.close(waiting);
        new ZuvorDialogDisconnect().Queue();
        ZuvorAnalytic.GetInstance()?.ReconnectFailed();
    }
}
