/*
 * Runs a game from the server's messages, with the banners pacing what the player sees.
 * PlayAnimationState raises a banner, and when its animation ends PlayAnimationFinish does what
 * that state calls for: filing leftovers, opening the bet console or noting the outcome. Opened
 * hands, the outcome and the settled gain are gathered along the way for the history, and EndGame
 * files them before it wipes the table. The seat numbers that these methods compare, with 0 for
 * the house or for standing, are kept by the seating code.
 */
namespace bvx.zuvor;

// A game, message by message: the banners, the bets, the cards, the turns and the result.
public sealed partial class PokdengTableScene
{
    [Bind] private List<PokdengAnimationStateController> m_animationState = [];
    [Bind] private PokdengBetController m_betConsole = null!;
    [Bind] private Node m_juayuuConsole = null!;
    [Bind] private PokdengTurnAnimationController m_turnAnimation = null!;
    [Bind] private PokdengDealerAnnounceController m_dealerAnnounce = null!;
    [Bind] private PokdengMenuController m_menu = null!;
    [Bind] private Node m_pokdengDialog = null!;
    [Bind] private Label m_texDialogChip = null!;
    /// <summary>
    /// The first is raised by ShowRequestDealerButton and dropped after the start countdown; the
    /// second keeps the value that the start banner saw. The third belongs to the turning of the
    /// chairs, which stores there whether the turn timer was showing.
    /// </summary>
    private bool m_needShowRequestDealerButton, m_isShowRequestJaoButton, m_turnTimeLastState;
    /// <summary>
    /// Made by ShowDealerResult and destroyed by EndGame. In between, the history reads its win and
    /// lose lists to fill the dealer's rows.
    /// </summary>
    private DealerSummaryController? m_dealerSummaryController;

    public DealerSummaryController? DealerSummary => m_dealerSummaryController.OrNull();

    public bool NeedShowRequestDealerButton => m_needShowRequestDealerButton;

    public bool IsShowJaoButton() => m_isShowRequestJaoButton;

    public bool IsShowBetConsole() => m_betConsole.IsShow;

    public bool IsShowJuaYuuConsole() => m_juayuuConsole.Active;

    /// <summary>A console is up, so a press on a player opens nothing.</summary>
    public bool IsBusy => IsShowBetConsole() || IsShowJuaYuuConsole();

    public void ShowRequestDealerButton(bool isShown) => m_needShowRequestDealerButton = isShown;

    /// <summary>An unknown banner is noted and nothing shows.</summary>
    public void PlayAnimationState(PokdengAnimationState animationState)
    {
        if (m_animationState.Find(banner => banner.m_animationState == animationState) is not { } banner)
        {
            Log.Warning($"No banner for the state {(int)animationState}");
            return;
        }
        banner.Show(m_needShowRequestDealerButton);
        // Takes down the notice that a join in the middle of a game puts up, since the next game
        // is now starting.
        if (animationState == PokdengAnimationState.StartGameState)
            m_waitingNextGameAnnounce.Active = false;
    }

    /// <summary>A banner's animation has ended: what follows it.</summary>
    public IEnumerator PlayAnimationFinish(PokdengAnimationStateController banner)
    {
        switch (banner.m_animationState)
        {
            case PokdengAnimationState.StartGameState:
                ZuvorActionPopup.actionPopup?.onClickCloseButton();
                // Must come before this game's hands are opened: it files a hand still held from
                // the last game, then empties the words and cards that the new game will fill.
                RecordPendingGame();
                banner.ShowDealerButton = m_needShowRequestDealerButton;
                m_isShowRequestJaoButton = m_needShowRequestDealerButton;
                // The dealer's place is on offer, so the marks go. ClearDealer leaves
                // m_dealerSeatPosition alone, and the next SetDealer still needs it to find whose
                // mark to remove.
                if (m_needShowRequestDealerButton)
                    ClearDealer();
                // The banner stays up, with its button, for the whole countdown; only then is the
                // flag dropped, so that a later banner does not show the button again.
                yield return banner.CountDown();
                banner.Hide();
                m_needShowRequestDealerButton = false;
                break;
            case PokdengAnimationState.BetState:
                ZuvorActionPopup.actionPopup?.onClickCloseButton();
                banner.Hide();
                m_chatController.HideAll();
                // The dealer places no bet. With dealer and player both at seat 3 the console
                // stays down; with the house dealing to seat 3, 0 against 3, it opens with the
                // room's limits.
                if (m_dealerSeatPosition != m_mySeatPosition)
                    m_betConsole.ShowBetConsole(m_minimumBetRate, MaximumBetRate);
                break;
            default:
                // States other than start and bet end here and are read as an outcome: win, lose,
                // or else a draw. The words come from the hands already opened, so those must be
                // captured first.
                CaptureOutcome(banner.m_animationState);
                banner.Hide();
                break;
        }
    }

    public void OnClickButtonRequestDealer(Node dealerButton)
    {
        ZuvorAnalytic.GetInstance()?.OnClickPokdengRequestDealerButton();
        // Put away before the request goes out, so that a second press cannot send another.
        dealerButton.Active = false;
        GameState.Instance.SendRequestPokdengDealer();
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MOUSE_CLICK_BUTTON);
    }

    public void ShowDealerAnnounce(bool isDealerBot, int seatPosition, int roundLeft)
    {
        // Moves the mark, the cloth and m_dealerSeatPosition first; what follows only picks the
        // words. A seat that is not found or has nobody on it gets the house's text.
        SetDealer(isDealerBot, seatPosition);
        if (isDealerBot || GetPlayerSlot(seatPosition) is not { User: not null } dealer)
            m_dealerAnnounce.SetDealerAnnounceTextOnly("แซนโตจะเป็นเจ้ามือเองเข้ามาเลยนายท่าน");
        else
            m_dealerAnnounce.SetDealerAnnounceWithProfilePic(dealer, roundLeft);
    }

    public void ShowConsoleBet() => m_betConsole.SetShowConsoleAds();

    /// <summary>The bet that the server took, not the one on the tray.</summary>
    public void SetUserBet(string uid, int seatPosition, long betChip)
    {
        GetPlayerSlot(seatPosition)?.SetBetChip(betChip, withNeedAnimation: true);
        // Every seat shows its own bet, but only the player's is kept here. It becomes the bet in
        // the history row, and EndGame sets it back to 0.
        if (GameState.Instance.isMe(uid))
            m_currentBetChip = betChip;
    }

    public void EndBetPhase() => m_betConsole.HideBetConsole();

    public void AllPlayerDealCard(PokdengHand hand)
    {
        // Someone who sat down in the middle of a game is not marked as played and gets no cards.
        foreach (var slot in m_playerSlots.Where(slot => slot.IsPlayed && slot.User != null))
            slot.InitializeCardOnHand(hand);
        // Zanto holds a hand only when no player deals; otherwise the dealer's cards are dealt in
        // the loop above with the other seats.
        if (m_dealerSeatPosition == 0)
            m_botDealerSlot.InitializeCardOnHand();
    }

    public void OnChangeTurn(string uid, int seatPosition, int turnTime)
    {
        m_turnAnimation.SetTurnTime(turnTime);
        m_turnAnimation.SetTurn(GetPlayerSlot(seatPosition));
        // Another's turn takes the console away, even if the player never pressed anything on it.
        if (!GameState.Instance.isMe(uid))
        {
            m_juayuuConsole.Active = false;
            return;
        }
        // On the player's own turn, whatever may cover the table is closed so that the console can
        // be seen and pressed before the time runs out.
        m_chatController.HideAll();
        m_juayuuConsole.Active = true;
        ZuvorSlotmachinePopup.Instance?.ClickClosePanelButton();
        ZuvorActionPopup.actionPopup?.onClickCloseButton();
        BVXPopUpController.GetInstance().closeAll();
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MY_TURN);
    }

    public void OnClickButtonJua()
    {
        // Hidden before sending, so one showing of the console sends one answer. The next turn
        // that is the player's brings it back.
        m_juayuuConsole.Active = false;
        GameState.Instance.SendRequestPokdengJua();
    }

    public void OnClickButtonYuu()
    {
        m_juayuuConsole.Active = false;
        GameState.Instance.SendRequestPokdengEndturn();
    }

    public void MakeEndTurn()
    {
        m_turnAnimation.RemoveTurnTime();
        m_juayuuConsole.Active = false;
    }

    public void OnJua(string uid, int sitIndex, PokdengCard? card, PokdengCardResult result, int multiply, int point) =>
        GetPlayerSlot(sitIndex)?.AddCardToHand(card, result, multiply, point);

    public void OnOpenCardWithSitPosition(int sitIndex, PokdengHand hand)
    {
        // Captured before the seat is checked, so the dealer's hand reaches the history even if
        // the seat has no user to show it.
        CaptureOpenCard(sitIndex, hand);
        if (GetPlayerSlot(sitIndex) is { User: not null } slot)
            slot.OpenCard(hand);
    }

    public void OnOpenBotDealerCard(PokdengHand hand)
    {
        // Also sets the dealer's name to Zanto, by which a hand filed late is matched with the
        // house's cards and not a player dealer's.
        CaptureHouseCards(hand);
        m_botDealerSlot.OpenCard(hand.cardList, hand.cardResult, hand.cardMultiply, hand.cardPoint);
    }

    public void OnBotDealerJuaCard() => m_botDealerSlot.AddCardToHand();

    /// <summary>Every seat's chips go where the result says, and the user's own chips follow the server, all 64 bits of them.</summary>
    public void GameResult(List<PokdengGain> listPlayers, bool isDealerBot, PokdengGain? dealer)
    {
        foreach (var gain in listPlayers)
            Settle(gain);
        // The dealer's gain comes apart from the list and has a seat only when a player deals.
        if (!isDealerBot && dealer != null)
            Settle(dealer);
    }

    public void ShowDealerResult(List<ZuvorProfileData> winList, List<ZuvorProfileData> loseList, long winChipTotal, long loseChipTotal, long chipGainTotal) =>
        m_dealerSummaryController = DealerSummaryController.CreateDealerSummary(winList, loseList, winChipTotal, loseChipTotal, chipGainTotal);

    /// <summary>The game is over: the bets and the cards go, the house's hand too, whoever played.</summary>
    public void EndGame()
    {
        // The history reads the bets and the summary before they go.
        RecordGame();
        // Only after RecordGame, which takes each opponent's win or loss from this summary;
        // without it they would be filed as draws.
        m_dealerSummaryController.OrNull()?.Node.Destroy();
        m_dealerSummaryController = null;
        foreach (var slot in m_playerSlots.Where(slot => slot.IsPlayed))
            slot.Clear();
        m_botDealerSlot.ClearCard();
        // Zeroed last because the history row takes its bet from here.
        m_currentBetChip = 0;
    }

    /// <summary>The game that ended while the line was lost, in the table's own dialog.</summary>
    public void ReconnectDialog(int chip)
    {
        m_pokdengDialog.Active = false;
        // A loss brings its own minus sign, so -500 reads "-500" in red. Zero and above get a
        // plus, so 0 reads "+0" in yellow.
        m_texDialogChip.Text = chip < 0
            ? "สรุปผลรอบที่แล้ว ขณะ\nนายท่านขาดการเชื่อมต่อ\n<color=red> " + chip + " <sprite=1>"
            : "สรุปผลรอบที่แล้ว ขณะ\nนายท่านขาดการเชื่อมต่อ\n<color=yellow> +" + chip + " <sprite=1>";
        m_pokdengDialog.Active = true;
    }

    public bool IsReconnectDialogShown => m_pokdengDialog.Active;

    private void OnClickCloseReconnectDialog() => m_pokdengDialog.Active = false;

    public void AITakePlace(string uid, int sitIndex) => GetPlayerSlot(sitIndex)?.BecomeAI();

    public void AnotherUserReconnect(int sitIndex) => GetPlayerSlot(sitIndex)?.UserReconnected();

    private void Settle(PokdengGain gain)
    {
        // Done before the seat is looked up, so the player's balance and the gain for the history
        // are right even when no slot matches.
        if (GameState.Instance.isMe(gain.uid))
            (GameState.Instance.zuvorUser.serverChip, m_chipGain) = (gain.currentChip, gain.chip_gain);
        if (GetPlayerSlot(gain.seat) is not { } slot)
            return;
        // The chips fly between this seat and whoever deals, so m_dealerSeatPosition must still be
        // this game's.
        slot.SetChipGain(gain.uid, gain.chip_gain, GetDealerCenterPosition());
        slot.setCurrentChip(gain.currentChip);
    }

    public PokdengTurnAnimationController TurnAnimation => m_turnAnimation;
}
