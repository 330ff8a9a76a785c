namespace bvx.zuvor;

// Sitting down and standing up, the turn of the chairs that brings the player's seat to the bottom, buying in and leaving.
public sealed partial class KawkeaTableScene
{
    private bool m_winnerLastState, m_nonWinnerLastState, m_turnTimeLastState;

    /// <summary>The chairs are turning, and the network waits for them.</summary>
    public bool IsRotating => m_chairs.IsRotating;

    public void userSit(
        string uid, GameAccountTypeID accountType, string name, int seat, int level, string profileID, int crown, int frame, long chips,
        int multiplier, long roomBetRate, long bet, bool isReconnect)
    {
        if (GetPlayerSlot(seat) is not { } slot) return;
        long seatChips = isReconnect ? chips - MinimumBetRate : chips;
        slot.setUser(new BVXUser(uid, name), accountType, profileID, level, crown, frame);
        if (isReconnect) slot.SetReturningChips(chips, MinimumBetRate);
        else slot.setCurrentChip(chips, reconnect: false);
        if (State.isMe(uid))
        {
            State.sitIndex = seat;
            m_betConsole.SetCurrentChip(roomBetRate, multiplier);
            m_betConsole.CurrentBuyInChip = seatChips > 0 ? seatChips : MaximumBetRate;
            if (isReconnect && bet != 0) m_betConsole.CurrentBuyInChip -= MinimumBetRate;
            m_seatChairs.Node.Active = false;
            m_mySeatPosition = seat;
            m_autoBuyInGroup.Active = true;
            if (m_chairs.StepsToBottom(seat) > 0) RotateChair(seat);
            m_centerPosition = seat;
        }
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MESSAGE);
    }

    public void userStandUp(string uid, string name, int seat)
    {
        var slot = GetPlayerSlot(seat);
        // The server puts what is left at the table back in the wallet, and says nothing of it.
        if (State.isMe(uid) && slot != null) State.zuvorUser.Gain(slot.CurrentChipInGame);
        slot?.reset();
        m_autoActionGroup.Active = false;
        if (!State.isMe(uid)) return;
        if (m_isRequestLeaveRoomWhenSit)
        {
            State.SendRequestKawkeaLeaveRoom();
            return;
        }
        m_buyInConsole.Active = false;
        m_betConsole.HideBetConsole();
        (m_canPlayerPlay, m_autoBuyIn, m_selectIcon.Active, m_autoBuyInGroup.Active) = (false, false, false, false);
        // The cloth of the player's own chair goes with them.
        if (slot != null) ClothAt(slot.RealChairPosition)?.Active = false;
        m_mySeatPosition = State.sitIndex = 0;
        m_seatChairs.Node.Active = true;
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_PLAYER_LEAVE);
    }

    public void OnClickButtonSit(int seat) => State.SendRequestSitKawkeaRoom(seat);

    public void OnClickButtonStandUp()
    {
        ZuvorAnalytic.GetInstance()?.OnClickKawkeaButtonStandUp();
        m_menu.OnClickClose();
        if (GetMyPlayerSlot() is not { } mine) return;
        if (mine.IsPlayed) NativeDeviceController.Instance.ToastLengthShort("นายท่านจะลุกจากที่นั่งหลังจบเกมนี้");
        else m_betConsole.HideBetConsole();
        State.SendRequestStandUpKawkeaRoom();
    }

    public void OnClickButtonBackToLobby()
    {
        m_menu.OnClickClose();
        if (GetMyPlayerSlot() is not { } mine)
        {
            State.SendRequestKawkeaLeaveRoom();
            return;
        }
        if (mine.IsPlayed) NativeDeviceController.Instance.ToastLengthShort("นายท่านจะออกจากห้องหลังจบเกมนี้");
        State.SendRequestStandUpKawkeaRoom();
        m_isRequestLeaveRoomWhenSit = true;
    }

    /// <summary>From the server's answer that seats or returns the player until the one that lets them go.</summary>
    public bool HoldsThePlayer { get; private set; }

    public void WalkOut() => OnClickButtonBackToLobby();

    public void Leave()
    {
        HoldsThePlayer = false;
        Log.Info("Leave 9kea func!!!");
        // The next login, on a lobby server, brings the lobby.
        IBankingTable.GoTo(m_menu, BVXSceneController.LoginScene, fromKawkea: true);
    }

    /// <summary>The chairs turn so that this seat lands at the bottom; messages wait meanwhile, and the cloths are put away.</summary>
    private void RotateChair(int seat)
    {
        if (m_haveLastWinner && GetPlayerSlot(m_lastWinnerSeatPosition) is { } winner)
        {
            m_winnerLastState = ClothAt(winner.RealChairPosition)?.Active == true;
            Log.Info("This m_winnerLastState: " + m_winnerLastState);
            ClothAt(winner.RealChairPosition)?.Active = false;
        }
        m_nonWinnerLastState = ClothAt(0)?.Active == true;
        m_turnTimeLastState = m_turnAnimation.Node.Active;
        m_turnAnimation.Node.Active = false;
        m_playerSlots.ForEach(slot => slot.BeginMoveSeat());
        m_chairs.RotateToBottom(seat);
        m_seatChairs.RotateToBottom(seat);
    }

    private void EndMoveChair()
    {
        foreach (var slot in m_playerSlots)
        {
            slot.RealChairPosition = m_chairs.ChairOf(slot.SeatPosition);
            slot.EndMoveSeat();
        }
        // Chair 0 first, so that a winner who lands on it keeps the cloth.
        ClothAt(0)?.Active = m_nonWinnerLastState;
        if (m_haveLastWinner && GetPlayerSlot(m_lastWinnerSeatPosition) is { } winner)
            ClothAt(winner.RealChairPosition)?.Active = m_winnerLastState;
        m_turnAnimation.Node.Active = m_turnTimeLastState;
        m_turnAnimation.ReloadTurnAnimation();
    }

    public void ShowConsoleBuyInChip(int seat)
    {
        if (GetPlayerSlot(seat) is { } slot) slot.IsPlayed = false;
        if (m_autoBuyIn)
        {
            m_betConsole.AutoBuyIn();
            return;
        }
        m_autoActionGroup.Active = false;
        ResetSelectIcon();
        m_betConsole.SetShowConsoleAds();
        m_betConsole.ShowBuyInConsole(MinimumBetRate, MaximumBetRate);
        (m_chipBarObj.Active, m_buyInConsole.Active) = (true, true);
    }

    /// <param name="chips">The seat's chips with the buy-in, which came out of the wallet.</param>
    public void SetUserBuyInChip(string uid, int seat, long chips)
    {
        var slot = GetPlayerSlot(seat);
        if (State.isMe(uid))
        {
            m_autoBuyInGroup.Active = true;
            // A buy-in only ever takes from the wallet: a seat told fewer chips than it had gives nothing back.
            State.zuvorUser.Lose(Math.Max(0, Amounts.Less(chips, slot?.CurrentChipInGame ?? 0)));
        }
        slot?.SetBuyInChip(chips, fromBuyIn: true);
    }

    private void OnClickAutoBuyInchip()
    {
        m_autoBuyIn = !m_autoBuyIn;
        m_selectIcon.Active = m_autoBuyIn;
    }

    public void AITakePlace(int seat) => GetPlayerSlot(seat)?.BecomeAI();

    public void AnotherUserReconnect(int seat) => GetPlayerSlot(seat)?.UserReconnected();
}
