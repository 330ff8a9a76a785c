namespace bvx.zuvor;

// Whose turn it is, and what the player is offered in their own.
public sealed partial class ZuvorTableScene
{
    [Bind] private Node m_consoleButton = null!;
    [Bind] private Node m_buttonGerd = null!, m_buttonLong = null!, m_buttonTing = null!, m_buttonPid = null!, m_buttonEnd = null!;
    [Bind] private Node guide = null!;
    [Bind] private Label guideText = null!;
    private ZuvorTimer? m_zuvorTimer;
    private bool m_isLastTurn;

    /// <summary>The player has melded in this round.</summary>
    private bool m_bDidGerd;

    /// <summary>The turn is the player's, and has been neither played out nor timed out.</summary>
    private bool isTurnOpen;

    private bool MustTake => ZuvorPlayerState == ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITGEBJUA;

    private bool HasTaken => ZuvorPlayerState == ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITTING;

    private bool MayPass => isTurnOpen && m_isLastTurn && MustTake && !bTryingDarkKnock;

    public void setActivePlayer(int sitIndex, bool isLastTurn)
    {
        hideZuvorActionButtonAll();
        createAnimationTimer(sitIndex);
        if (sitIndex == State.sitIndex)
        {
            CloseSideGames();
            myTurn(isLastTurn);
        }
        else
            notMyTurn();
    }

    /// <summary>The player's turn needs the table: the slot machine and every dialog give way to it.</summary>
    private static void CloseSideGames()
    {
        if (!ZuvorSlotmachineManager.IsOpen)
            return;
        ZuvorSlotmachinePopup.Instance?.ClickClosePanelButton();
        Log.Info("Close Slot popup cause it's your turn.");
        Popups.closeAll();
    }

    /// <summary>The server will now draw and discard for the player.</summary>
    public void myTurnTimeOut()
    {
        DropTrials();
        CloseTurn();
    }

    public void showZuvorActionButtonAll() => m_consoleButton.Active = true;

    public void hideZuvorActionButtonAll() => m_consoleButton.Active = false;

    /// <summary>The buttons and the guide follow from the state of the turn, so they can never disagree with it.</summary>
    protected override void OnLateUpdate()
    {
        bool closes = Hand.numCard == 1 || (bTryingDarkKnock && m_bDidGerd);
        m_buttonGerd.Active = !m_bDidGerd;
        m_buttonLong.Active = m_bDidGerd;
        m_buttonTing.Active = !closes;
        m_buttonPid.Active = closes;
        m_buttonEnd.Active = MayPass;
        guide.Active = isTurnOpen;
        if (isTurnOpen)
            guideText.Text = Guidance();
    }

    private string Guidance() => this switch
    {
        { MayPass: true } => "ตาสุดท้าย! เก็บกองทิ้งเพื่อน็อก หรือกดจบ",
        { bTryingDarkKnock: true, Hand.numCard: 1 } or { HasTaken: true, Hand.numCard: 1 } => "เลือกไพ่ใบสุดท้าย แล้วกดปิดเพื่อน็อก",
        { bTryingDarkKnock: true } => "ลงไพ่ให้หมดมือ เหลือไว้ปิด 1 ใบ",
        { m_bDidGebCanGerd: true } => m_bDidGerd ? "เลือกไพ่ให้ครบชุด แล้วกดลง" : "เลือกไพ่ให้ครบชุด แล้วกดเกิด",
        { MustTake: true } => "ตาของท่าน! จั่วไพ่ หรือเก็บจากกองทิ้ง",
        _ => m_bDidGerd ? "เลือกไพ่เพื่อลง ฝาก หรือทิ้ง" : "เลือกไพ่ 1 ใบเพื่อทิ้ง",
    };

    private void myTurn(bool isLastTurn)
    {
        (ZuvorPlayerState, m_isLastTurn, isTurnOpen) = (ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITGEBJUA, isLastTurn, true);
        deck.IsEnabled = true;
        if (isLastTurn)
            m_zuvorHint.show(ZuvorHint.HINT_SPECIAL_ROUND);
        OfferMovesForSelection();
        StartTask(BVXSoundManager.GetInstance().playVibrate(1));
        Play(ZuvorSound.SFX_MY_TURN);
    }

    private void notMyTurn()
    {
        ZuvorPlayerState = ZUVOR_PLAYER_STATE_PLAYING_NOT_ACTIVE;
        DropTrials();
        CloseTurn();
    }

    private void CloseTurn()
    {
        isTurnOpen = deck.IsEnabled = false;
        hideZuvorActionButtonAll();
    }

    /// <summary>Takes back whatever is shown on trial, which leaves the table as the server knows it.</summary>
    private void DropTrials()
    {
        cancelTryingFaak();
        cancelTryingDarkKnock();
        resetMockupGeb();
    }

    /// <summary>Until the player has drawn or picked up, no meld, lay-off or discard can be legal.</summary>
    private void OfferMovesForSelection()
    {
        if (isTurnOpen && !MayPass && (HasTaken || m_bDidGebCanGerd) && Selection.numCard > 0)
            showZuvorActionButtonAll();
        else
            hideZuvorActionButtonAll();
    }

    private void createAnimationTimer(int sitIndex)
    {
        Log.Info("createAnimationTimer");
        hideAllTimerMC();
        if (m_playerSlots.ElementAtOrDefault(sitIndex - 1) is not { } slot)
            return;
        slot.isTurn = true;
        m_zuvorTimer = Prefab.Make<ZuvorTimer>(ZuvorResources.ANIMATION_TIMER, slot.TimerAnchor, Vector3.Zero);
        m_zuvorTimer.IsMyTurn = () => State.isMyTurn;
        m_zuvorTimer.TimedOut += myTurnTimeOut;
        m_zuvorTimer.showWithTime(Room.turnTime);
    }

    private void hideAllTimerMC()
    {
        m_zuvorTimer = null;
        foreach (var slot in m_playerSlots)
        {
            slot.isTurn = false;
            slot.TimerAnchor.DestroyChildren();
        }
    }
}
