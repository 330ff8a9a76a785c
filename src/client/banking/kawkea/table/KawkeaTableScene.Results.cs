namespace bvx.zuvor;

// Banners, who starts, the end of a game, and the summary for one who was away.
public sealed partial class KawkeaTableScene
{
    [Bind] private Node m_kawkeaDialog = null!;
    [Bind] private Label m_texDialogChip = null!;

    public void PlayAnimationState(KawkeaAnimationState state)
    {
        if (m_animationState.Find(banner => banner.State == state) is { } shown) shown.Show();
        if (state == KawkeaAnimationState.StartGameState) m_waitingNextGameAnnounce.Active = false;
    }

    /// <summary>A banner's animation has ended; the start banner counts down first.</summary>
    public IEnumerator PlayAnimationFinish(KawkeaAnimationStateController banner)
    {
        if (banner.State == KawkeaAnimationState.StartGameState)
        {
            ClearWinner();
            yield return banner.CountDown();
        }
        if (banner.State == KawkeaAnimationState.BetState) HideTalk();
        banner.Hide();
    }

    public void ShowFirstPlayAnnounce(bool hasLastWinner, int seat)
    {
        SetLastWinner(hasLastWinner, seat);
        if (hasLastWinner && GetPlayerSlot(seat) is { User: not null } winner)
        {
            m_winnerAnnounce.SetWinnerAnnounceWithProfilePic(winner);
            BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_POKDENG_BE_DEALER);
            return;
        }
        m_winnerAnnounce.SetWinnerAnnounceTextOnly("แซนโตจะช่วยแจกไพ่เองเข้ามาเลยนายท่าน");
    }

    /// <summary>The last winner opens the game: their seat is marked and a cloth is laid at their chair.</summary>
    private void SetLastWinner(bool has, int seat)
    {
        HideCloths();
        if (m_lastWinnerSeatPosition > 0) GetPlayerSlot(m_lastWinnerSeatPosition)?.SetLastWinner(false);
        if (!has) return;
        (m_lastWinnerSeatPosition, m_haveLastWinner) = (seat, true);
        if (GetPlayerSlot(seat) is not { } winner) return;
        winner.SetLastWinner(true);
        // While the chairs turn, the cloth is laid where the winner's chair lands.
        if (m_chairs.IsRotating) m_winnerLastState = true;
        else ClothAt(winner.RealChairPosition)?.Active = true;
    }

    private void ClearWinner()
    {
        HideCloths();
        if (m_haveLastWinner) GetPlayerSlot(m_lastWinnerSeatPosition)?.SetLastWinner(false);
    }

    private Node? ClothAt(int chair) => m_jaoTableCloth.ElementAtOrDefault(chair);

    private void HideCloths()
    {
        m_jaoTableCloth.ForEach(cloth => cloth.Active = false);
        (m_winnerLastState, m_nonWinnerLastState) = (false, false);
    }

    /// <summary>The cloth at a chair is laid, for a look from outside.</summary>
    public bool IsClothShown(int chair) => ClothAt(chair)?.Active == true;

    /// <summary>What the games that ended while the line was lost paid, once the player is back at the table.</summary>
    public void ReconnectDialog(int chip)
    {
        m_kawkeaDialog.Active = false;
        string amount = chip < 0 ? $"<color=red> {chip}" : $"<color=yellow> +{chip}";
        m_texDialogChip.Text = $"สรุปผลรอบที่แล้ว ขณะ\nนายท่านขาดการเชื่อมต่อ\n{amount} <sprite=1>";
        m_kawkeaDialog.Active = true;
    }

    public bool IsReconnectDialogShown => m_kawkeaDialog.Active;

    private void OnClickCloseReconnectDialog() => m_kawkeaDialog.Active = false;

    public void PlayerResult(List<KawkeaResultEntry> players, KawkeaResultEntry winner)
    {
        foreach (var player in players.Where(player => !State.isMe(player.uid)))
        {
            if (SeatOf(player) is not { } slot) continue;
            slot.resetNoti();
            slot.SetResultAnimate(win: false);
        }
        if (!State.isMe(winner.uid) && SeatOf(winner) is { } won)
        {
            won.resetNoti();
            won.SetResultAnimate(win: true);
        }
    }

    public void GameResult(List<KawkeaResultEntry> players, KawkeaResultEntry winner)
    {
        RecordGame(players, winner);
        foreach (var player in players.Prepend(winner))
        {
            if (SeatOf(player) is not { } slot) continue;
            slot.SetChipGain(player.chip_gain, player.bet, GetDealerCenterPosition());
            slot.setCurrentChip(player.currentChip, false);
            if (!State.isMe(player.uid)) continue;
            m_betConsole.CurrentBuyInChip = player.currentChip > 0 ? player.currentChip : MaximumBetRate;
            if (player.currentChip <= 0) m_canPlayerPlay = false;
        }
    }

    public void EndGame()
    {
        HandOverGame();
        foreach (var slot in m_playerSlots)
        {
            if (slot.IsPlayed) slot.Clear();
            slot.resetNoti();
        }
        m_userKeaChip = 0;
        m_allInSound.Active = false;
        ResetSelectIcon();
        m_potManager.Clear();
        m_potManager.ClearAnimation();
        m_betConsole.Clear();
    }

    /// <summary>The seat of the uid, or else the one that the message names.</summary>
    private KawkeaPlayerSlotController? SeatOf(KawkeaResultEntry player) =>
        m_playerSlots.Find(slot => slot.User != null && slot.UID == player.uid) ?? GetPlayerSlot(player.seat);
}
