/*
 * Seats and unseats players on the server's word, and keeps the player's own seat on the bottom
 * chair. Seats are numbered from 1 and travel over fixed chairs numbered from 0, so cloths and
 * buttons go by chair while players go by seat. Sitting down may start a turn: BeginMoveChair
 * stores what is showing, the chairs rotate, and their Rotated event calls EndMoveChair to put it
 * back in the new places. Leaving from a seat takes two steps, standing up first and then the
 * request to leave.
 */
namespace bvx.zuvor;

// Sitting, standing, turning the chairs, and leaving.
public sealed partial class PokdengTableScene
{
    [Bind] private Node m_seatButtons = null!;
    /// <summary>
    /// The first is set when a seated player asks for the lobby and is read when the server stands
    /// them up. The other two hold whether the house's and the player dealer's cloths were out
    /// before the chairs turned.
    /// </summary>
    private bool m_isRequestLeaveRoomWhenSit, m_jaoDealerLastState, m_playerDealerLastState;

    public bool IsRotating => m_chairs.IsRotating;

    public void userSit(
        string uid, GameAccountTypeID accountTypeID, string name, int sitIndex, int level, string profileID, int currentCrown,
        int currentFrame, long currentChip)
    {
        if (GetPlayerSlot(sitIndex) is not { } slot)
            return;
        slot.setUser(new BVXUser(uid, name), accountTypeID, profileID, level, currentCrown, currentFrame);
        slot.setCurrentChip(currentChip);
        if (GameState.Instance.isMe(uid))
        {
            GameState.Instance.sitIndex = sitIndex;
            m_seatButtons.Active = false;
            m_mySeatPosition = sitIndex;
            // Measured from m_mySeatPosition, so that is set first. With seat 4 at the bottom,
            // sitting on 4 gives 0 and nothing turns; sitting on 6 gives 7 - (6 - 4) = 5 and the
            // chairs rotate.
            if (GetSeatPositionDistance() > 0)
            {
                // Before the rotation starts, while each seat's old chair is still known.
                BeginMoveChair();
                m_chairs.RotateToBottom(sitIndex);
                m_centerPosition = sitIndex;
            }
        }
        ShowSeatButtons();
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MESSAGE);
    }

    public void userStandUp(string uid, string name, int sitIndex)
    {
        if (GetPlayerSlot(sitIndex) is not { } slot)
            return;
        slot.reset();
        if (GameState.Instance.isMe(uid))
        {
            ZuvorActionPopup.actionPopup?.onClickCloseButton();
            // The second half of leaving from a seat: now that the server has freed it, the room
            // can be left. The seat buttons and the sound are skipped, as the player is on the way
            // out.
            if (m_isRequestLeaveRoomWhenSit)
            {
                GameState.Instance.SendRequestPokdengLeaveRoom();
                return;
            }
            // Cloth 0 is the house's, so the cloth of a chair is one further on: chair 2 has cloth
            // 3.
            m_jaoTableCloth[slot.RealChairPosition + 1].Active = false;
            m_mySeatPosition = GameState.Instance.sitIndex = 0;
            m_seatButtons.Active = true;
        }
        ShowSeatButtons();
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_PLAYER_LEAVE);
    }

    public void OnClickButtonSit(int seatPosition)
    {
        ZuvorAnalytic.GetInstance()?.OnClickPokdengButtonSit();
        GameState.Instance.SendRequestSitPokdengRoom(seatPosition);
    }

    public void OnClickButtonStandUp()
    {
        ZuvorAnalytic.GetInstance()?.OnClickPokdengButtonStandUp();
        if (GetMyPlayerSlot() is { } mine)
        {
            // The request goes out at once either way; during a game the toast tells the player
            // that they will rise only when it ends.
            if (mine.IsPlayed)
                NativeDeviceController.Instance.ToastLengthShort("นายท่านจะลุกจากที่นั่งหลังจบเกมนี้");
            GameState.Instance.SendRequestStandUpPokdengRoom();
        }
        m_menu.OnClickClose();
    }

    public void OnClickButtonBackToLobby()
    {
        ZuvorAnalytic.GetInstance()?.OnClickPokdengButtonLeaveRoom();
        // A standing player has no seat to give up and asks to leave directly.
        if (GetMyPlayerSlot() is not { } mine)
        {
            GameState.Instance.SendRequestPokdengLeaveRoom();
            return;
        }
        if (mine.IsPlayed)
            NativeDeviceController.Instance.ToastLengthShort("นายท่านจะออกจากห้องหลังจบเกมนี้");
        GameState.Instance.SendRequestStandUpPokdengRoom();
        m_menu.OnClickClose();
        // Makes userStandUp send the request to leave once the server confirms that the player is
        // up.
        m_isRequestLeaveRoomWhenSit = true;
    }

    /// <summary>From the server's answer that seats or returns the player until the one that lets them go.</summary>
    public bool HoldsThePlayer { get; private set; }

    public void WalkOut() => OnClickButtonBackToLobby();

    public void Leave()
    {
        HoldsThePlayer = false;
        IBankingTable.GoTo(m_menu, BVXSceneController.LobbyScene, fromKawkea: false);
    }

    /// <summary>An empty chair offers the seat that stands on it.</summary>
    private void ShowSeatButtons()
    {
        for (int chair = 0; chair < m_seatsButton.Count; chair++)
        {
            int seat = m_chairs.SeatOn(chair);
            m_seatsButton[chair].SeatPosition = seat;
            // A chair whose seat has no slot fails the pattern as well, so its button stays
            // hidden.
            m_seatsButton[chair].Node.Active = GetPlayerSlot(seat) is { User: null };
        }
    }

    /// <summary>While the chairs turn, messages wait (the kit holds the pump) and the player dealer's cloth is put away.</summary>
    private void BeginMoveChair()
    {
        // The cloth lies by chair and the dealer is about to change chairs, so it is lifted here
        // and laid again at the new one.
        if (m_dealerSeatPosition != 0 && GetPlayerSlot(m_dealerSeatPosition) is { } dealer)
        {
            m_playerDealerLastState = m_jaoTableCloth[dealer.RealChairPosition + 1].Active;
            m_jaoTableCloth[dealer.RealChairPosition + 1].Active = false;
        }
        m_jaoDealerLastState = m_jaoTableCloth[0].Active;
        m_turnTimeLastState = m_turnAnimation.IsShown;
        m_playerSlots.ForEach(slot => slot.BeginMoveSeat());
    }

    private void EndMoveChair()
    {
        foreach (var slot in m_playerSlots)
        {
            // Every slot learns its new chair before the cloth is laid below, or the cloth would
            // go to the chair that the dealer has left.
            slot.RealChairPosition = m_chairs.ChairOf(slot.SeatPosition);
            slot.EndMoveSeat();
        }
        if (m_dealerSeatPosition != 0 && GetPlayerSlot(m_dealerSeatPosition) is { } dealer)
            m_jaoTableCloth[dealer.RealChairPosition + 1].Active = m_playerDealerLastState;
        m_jaoTableCloth[0].Active = m_jaoDealerLastState;
        // A timer that was showing is started again at the seat's new place; one that was not
        // stays off.
        if (m_turnTimeLastState)
            m_turnAnimation.ReloadTurnAnimation();
        ShowSeatButtons();
    }
}
