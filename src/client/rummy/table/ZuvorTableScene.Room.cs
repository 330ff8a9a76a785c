/*
 * Handles the wait before a game. The click handlers only send requests; the buttons and slots
 * change when userReady, userUnready and the seat methods are called in turn. ShowRoomButton picks
 * the one button on view, and AllowStart decides whether Start can be pressed. The kick timer runs
 * beside this and is held in one field, so a new one replaces the old.
 */
namespace bvx.zuvor;

// Before the game: getting ready, starting, changing seat and leaving.
public sealed partial class ZuvorTableScene
{
    [Bind] private BVXButton m_buttonReady = null!, m_buttonNotReady = null!, m_buttonStartGame = null!;
    [Bind] private BVXButton m_buttonBackToLobby = null!;
    [Bind] private Node spectatorButtons = null!;
    [Bind] private Node m_changeSeatButtons = null!;
    [Bind] private List<BVXButton> m_listButtonChangeSeat = [];
    private ZuvorKickTimer? m_kickTimer;

    /// <summary>
    /// Follows userReady and userUnready, not the click. It is not cleared when a round starts.
    /// </summary>
    public bool isUserReady { get; private set; }

    public void userReady(SeatRef who, bool bAllReady)
    {
        ShowReadiness(who, true);
        AllowStart(bAllReady);
    }

    public void userUnready(SeatRef who)
    {
        ShowReadiness(who, false);
        AllowStart(false);
    }

    public void startKickTimer(int seconds)
    {
        // Any running timer is stopped first, since the field could no longer reach it once
        // overwritten.
        stopKickTimer();
        m_kickTimer = Prefab.Make<ZuvorKickTimer>(
            State.isHost ? ZuvorResources.KICK_TIMER_COUNT_FOR_ROOM_MASTER : ZuvorResources.KICK_TIMER_COUNT);
        m_kickTimer.startTimeCount(seconds);
    }

    public void stopKickTimer()
    {
        m_kickTimer.OrNull()?.stopTimeCount();
        m_kickTimer = null;
    }

    /// <summary>A player who is ready and looks away gives up the seat, lest the game start without them.</summary>
    protected override void OnPauseChanged(bool paused)
    {
        // isUserReady may still be true during play, so once the turns have changed the state, it
        // is the state check that keeps a pause from giving up the seat.
        if (!paused || !isUserReady || ZuvorPlayerState != ZUVOR_PLAYER_STATE_NOT_PLAYING)
            return;
        Popups.closeAll();
        State.zuvorUnready();
        State.zuvorStandup();
    }

    private void ShowReadiness(SeatRef who, bool isReady)
    {
        SlotOf(who).isReady = isReady;
        // Another player's readiness changes only their slot; the buttons belong to the local
        // player.
        if (!State.isMe(who.uid))
            return;
        isUserReady = isReady;
        ShowRoomButton(isReady ? m_buttonNotReady : m_buttonReady);
    }

    /// <summary>Shows one of Start, Ready and Not ready, or none. Only a player who is not ready may leave or change seat.</summary>
    private void ShowRoomButton(BVXButton? shown)
    {
        foreach (var button in new[] { m_buttonStartGame, m_buttonReady, m_buttonNotReady })
            button.hidden = button != shown;
        m_changeSeatButtons.Active = m_buttonBackToLobby.Node.Active = shown != null && shown != m_buttonNotReady;
    }

    /// <summary>
    /// Start is enabled only while it is on view, so ShowRoomButton must run before this when the
    /// host changes.
    /// </summary>
    private void AllowStart(bool bAllReady)
    {
        if (!bAllReady)
            disableButtonStart();
        else if (!m_buttonStartGame.hidden)
            m_buttonStartGame.Interactable = true;
    }

    private void disableButtonStart()
    {
        // Acts only while the waiting dialog is up; at other times the button keeps its setting.
        if (m_dialogWaitingPlay.Node.Active)
            m_buttonStartGame.Interactable = false;
    }

    private void onClickReady()
    {
        State.zuvorReady();
        playSoundClickReadyStartButton();
    }

    private void onClickUnready()
    {
        State.zuvorUnready();
        playSoundClickButton();
    }

    private void onClickStart()
    {
        // Disabled before the request goes out, so that a second tap cannot send it twice.
        disableButtonStart();
        State.zuvorStart();
        playSoundClickReadyStartButton();
    }

    private void onClickButtonChangeSeat(BVXButton button)
    {
        // Seats count from 1 and the list from 0, so the third button (index 2) asks for seat 3.
        // The list must therefore stay in seat order.
        State.zuvorChangeSeat(m_listButtonChangeSeat.IndexOf(button) + 1);
        playSoundClickButton();
    }

    private void onClickBackToLobby()
    {
        ClientJoinVoiceChatRoom.IsInPrivateRoom = false;
        disableButtonStart();
        State.zuvorBackToLobby();
        playSoundClickButton();
    }

    private void onClickButtonObservLeave() => new ZuvorDialogObserverExit(new BVXSelector(onObserverLeaveOKRoom)).Queue();

    /// <summary>
    /// A spectator goes to the lobby scene at once, whereas onClickBackToLobby only sends its
    /// request and changes no scene itself.
    /// </summary>
    private void onObserverLeaveOKRoom()
    {
        Log.Info("onObserverLeaveOKRoom");
        ClientJoinVoiceChatRoom.IsInPrivateRoom = false;
        State.sendObservLeaveRoom();
        playSoundClickButton();
        BVXSceneController.Go(BVXSceneController.LobbyScene);
    }
}
