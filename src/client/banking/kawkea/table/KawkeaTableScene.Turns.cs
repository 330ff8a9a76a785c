/*
 * Applies the server's messages about bets, cards and turns to the seats, the pot and the
 * consoles, and sends the player's choices back. OnChangeTurn stores the standing bet in
 * m_lastestBetChip and prepares the buttons; ActiveAutoAction then plays the chosen automatic
 * action or opens the console. The button handlers only close the consoles and send a request,
 * while bets and end-of-turn notices change when the server's messages arrive. m_canPlayerPlay
 * gates the player's own actions: SetUserBet sets it, and MakeEndTurn clears it on an own fold or
 * all-in.
 */
namespace bvx.zuvor;

// Stakes and pots, the cards, and the turns with their buttons.
public sealed partial class KawkeaTableScene
{
    [Bind] private PokdengBotDealerSlotController m_botSlot = null!;
    [Bind] private KawkeaTurnAnimationController m_turnAnimation = null!;
    [Bind] private Node m_autoActionGroup = null!;
    [Bind] private List<Node> m_autoActionSelectIcon = [];
    /// <summary>
    /// Goes together with the ticks in m_autoActionSelectIcon; change it through SelectAutoAction
    /// or ResetSelectIcon so that the two agree.
    /// </summary>
    private AutoFightType m_autoActionType;

    public AutoFightType GetAutoType => m_autoActionType;

    public KawkeaTurnAnimationController TurnLight => m_turnAnimation;

    public void ShowConsoleBet() => m_betConsole.SetShowConsoleAds();

    public void SetUserBet(string uid, int seat, long bet)
    {
        GetPlayerSlot(seat)?.SetBetChip(bet, 0, animate: true);
        if (!State.isMe(uid)) return;
        m_canPlayerPlay = true;
        // Keeps the console's idea of the player's chips in step with the bet; GameResult later
        // replaces it with the server's figure.
        m_betConsole.CurrentBuyInChip -= bet;
    }

    public void EndBetPhase()
    {
        // Depends on m_canPlayerPlay still being set, so callers that clear the flag must call
        // this first.
        if (m_canPlayerPlay) m_betConsole.HideBetConsole();
    }

    public void UpdateChipInPot(List<long> pots, bool move)
    {
        // Hiding the group here lets the next OnChangeTurn show it again with its sound, as that
        // happens only while it is hidden.
        m_autoActionGroup.Active = false;
        if (move) m_playerSlots.ForEach(slot => slot.SetChipToPot());
        m_potManager.AddPotChip(pots);
    }

    public void AllPlayerDealCard(KawkeaHandData hand)
    {
        var cards = Cards(hand.cardList);
        foreach (var slot in m_playerSlots.Where(slot => slot.IsPlayed))
            slot.InitializeCardOnHand(cards, hand.cardResult, hand.cardPoint);
    }

    /// <summary>The third card, to every seat still in. The own seat's first round now counts against its chips.</summary>
    public void OnCall(int card, KawkeaCardResult result, int multiply, int point, long allChipBet)
    {
        var dealt = new PokdengCard(card);
        foreach (var slot in m_playerSlots.Where(slot => slot.IsPlayed && !slot.GetFold))
        {
            // A seat that is all in keeps its notice, because it has no further action to show
            // this game.
            if (!slot.GetAllIn) slot.ResetStateNoti();
            slot.AddCardToHand(dealt, result, multiply, point);
        }
        if (GetMyPlayerSlot() is not { } mine || !mine.IsPlayed || mine.GetFold) return;
        m_userKeaChip = 0;
        // The total includes the opening stake, which SetUserBet already took off. With allChipBet
        // 500 and MinimumBetRate 100, 400 is stored in TwoKea and taken from CurrentBuyInChip.
        long amount = allChipBet - MinimumBetRate;
        // A card that fails the check leaves the amounts as they were, though m_userKeaChip has
        // already been reset for the new round.
        if (!dealt.CheckCardData()) return;
        mine.TwoKea = amount;
        m_betConsole.CurrentBuyInChip -= amount;
        m_betConsole.TempBetChip = amount;
    }

    public void OnOpenCardWithSitPosition(int seat, KawkeaHandData hand) =>
        GetPlayerSlot(seat)?.OpenCard(Cards(hand.cardList), hand.cardResult, hand.cardMultiply, hand.cardPoint);

    public void OnOpenBotCard(List<int> cards, int cardResult, int multiply, int point)
    {
        m_botSlot.Node.Active = true;
        m_botSlot.OpenCard(Cards(cards), (PokdengCardResult)cardResult, multiply, point);
    }

    /// <summary>
    /// Runs for every player's turn. The buttons are reset first, then another player's turn only
    /// closes the action console, while the own turn goes on to limits and actions. A roomFightType
    /// of 0 or 4 (Pass) shows the pass button; 1 to 3 show the fight button.
    /// </summary>
    public void OnChangeTurn(string uid, int seat, int turnTime, long lastFight, int roomFightType)
    {
        m_turnAnimation.SetTurnTime(turnTime, uid);
        m_turnAnimation.SetTurn(GetPlayerSlot(seat));
        (m_actionFight.Active, m_actionPass.Active) = (false, false);
        (m_actionRaise.Interactable, m_actionAllIn.Interactable) = (true, true);
        (roomFightType is 0 or (int)KawkeaFightType.Pass ? m_actionPass : m_actionFight).Active = true;
        if (!m_autoActionGroup.Active && m_canPlayerPlay)
        {
            m_autoActionGroup.Active = true;
            BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MY_TURN);
        }
        if (!State.isMe(uid))
        {
            m_actionConsole.Active = false;
            return;
        }
        long chips = GetMyPlayerSlot()?.CurrentChipInGame ?? 0;
        // Chips already put in this round count towards matching the last fight. With 300 left and
        // 200 put in, a fight of 500 still allows a raise, but 501 does not.
        m_actionRaise.Interactable = chips + m_userKeaChip >= lastFight;
        m_actionAllIn.Interactable = chips > 0;
        m_lastestBetChip = lastFight;
        // Only opens the console when nothing was chosen. A chosen action is left for a later
        // call, so the player can still change it. The bet must be stored above first, as the
        // console is given it.
        if (m_autoActionType == AutoFightType.None) ActiveAutoAction(uid);
        ZuvorSlotmachinePopup.Instance?.ClickClosePanelButton();
        ZuvorActionPopup.actionPopup?.onClickCloseButton();
        BVXPopUpController.GetInstance().closeAll();
    }

    /// <summary>
    /// The player's own turn, now or at seven seconds left: the chosen automatic action if it fits the round, else the
    /// console opens. An action chosen while a fight stands that only passes waits for the player.
    /// </summary>
    public void ActiveAutoAction(string uid)
    {
        if (!State.isMe(uid) || !m_canPlayerPlay) return;
        // Decides what a choice means: PassAndFold folds against a bet of 200 but passes at 0, and
        // AllFight fights or passes likewise.
        bool fought = m_lastestBetChip > 0;
        switch (m_autoActionType)
        {
            case AutoFightType.PassAndFold when fought: OnClickButtonOnFold(); break;
            case AutoFightType.AllFight when fought: OnClickButtonFight(); break;
            case AutoFightType.AllInAll: OnClickButtonAllBet(); break;
            // The guard applies to all three choices. AllPass against a standing bet therefore
            // falls to the default and opens the console.
            case AutoFightType.PassAndFold or AutoFightType.AllPass or AutoFightType.AllFight when !fought: OnClickButtonPass(); break;
            default: OpenActionConsole(); break;
        }
    }

    private void OpenActionConsole()
    {
        // This can be reached twice in one turn, and the second call must not reset the console or
        // replay the sound.
        if (m_actionConsole.Active) return;
        m_autoActionGroup.Active = false;
        HideTalk();
        m_betConsole.SetShowConsoleAds();
        m_betConsole.ShowBetConsole(MinimumBetRate, MaximumBetRate, true, m_lastestBetChip, m_userKeaChip, false);
        m_actionConsole.Active = true;
        // The bar starts hidden so that the first press of the raise button opens it and the
        // second one sends.
        m_chipBarObj.Active = false;
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_MY_TURN);
    }

    /// <summary>A toggle's second press switches it off; one chosen in the player's own turn plays at once.</summary>
    private void SelectAutoAction(AutoFightType type)
    {
        // Must be read before ResetSelectIcon, which sets the type to None.
        bool wasChosen = m_autoActionType == type;
        ResetSelectIcon();
        if (!wasChosen)
        {
            m_autoActionType = type;
            // None has no tick, so the list is shifted by one: AllFight, 3, uses index 2.
            m_autoActionSelectIcon[(int)type - 1].Active = true;
        }
        // Switching a choice off during the own turn also lands here, and with None set it opens
        // the console.
        if (m_turnAnimation.m_setMyTurn) ActiveAutoAction(State.zuvorUser.uid);
    }

    private void ResetSelectIcon()
    {
        m_autoActionType = AutoFightType.None;
        m_autoActionSelectIcon.ForEach(tick => tick.Active = false);
    }

    private void OnClickAutoPassAndFould() => SelectAutoAction(AutoFightType.PassAndFold);

    private void OnClickAutoPass() => SelectAutoAction(AutoFightType.AllPass);

    private void OnClickAutoFight() => SelectAutoAction(AutoFightType.AllFight);

    private void OnClickAutoAllIn() => SelectAutoAction(AutoFightType.AllInAll);

    public void onFightAction(string uid, int seat, long amount)
    {
        Log.Info("This fight with: " + amount);
        if (GetPlayerSlot(seat) is not { } slot) return;
        // Takes the seat's figure before the new amount is handed to it below.
        if (State.isMe(uid)) m_userKeaChip = slot.UserKeaChip;
        slot.SetBetChip(amount, MinimumBetRate, animate: amount > 0);
        // TwoKea is 0 until OnCall stores an amount for the own seat, so after that, or when the
        // player has no seat, nothing is noted.
        if (amount > 0 && GetMyPlayerSlot() is { TwoKea: 0 } && State.ModeGame == 2)
            slot.TempTwoKea = amount;
    }

    public void MakeEndTurn(int seat, KawkeaFightType fightType)
    {
        m_turnAnimation.RemoveTurnTime();
        m_actionConsole.Active = false;
        // Comes before the flag is cleared below; the other way round, an own fold or all-in would
        // leave the bet console open.
        EndBetPhase();
        if (seat == m_mySeatPosition && fightType is KawkeaFightType.AllIn or KawkeaFightType.Fold)
        {
            m_canPlayerPlay = false;
            m_allInSound.Active = fightType == KawkeaFightType.AllIn;
        }
        if (GetPlayerSlot(seat) is { } slot) slot.SetNotification(slot.UID, fightType);
    }

    /// <summary>
    /// The common path for pass, fight and raise. The consoles close before the request goes out,
    /// so the buttons are gone while the answer is on its way.
    /// </summary>
    private void Act(KawkeaFightType type, long chips)
    {
        m_actionConsole.Active = false;
        m_betConsole.HideBetConsole();
        State.SendRequestKawkeaFight(type, chips);
    }

    private void OnClickButtonPass()
    {
        Act(KawkeaFightType.Pass, 0);
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.KAWKEA_SOUND_ACTION_PASS);
    }

    /// <summary>
    /// Does not use Act, because SendRequestKawkeaFight drops Fold; the end-turn request carries it
    /// instead.
    /// </summary>
    private void OnClickButtonOnFold()
    {
        m_actionConsole.Active = false;
        m_betConsole.HideBetConsole();
        State.SendRequestKawkeaEndturn();
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.KAWKEA_SOUND_ACTION_FOLD);
    }

    private void OnClickButtonFight() => Act(KawkeaFightType.Fight, 0);

    /// <summary>All in travels as a raise beyond any table's chips; the server answers it as all in.</summary>
    private void OnClickButtonAllBet() => Act(KawkeaFightType.Keatub, m_lastestBetChip + MaximumBetRate);

    /// <summary>The first press opens the chip bar; the press that sends hides the actions.</summary>
    private void OnClickButtonKeatub()
    {
        if (!m_chipBarObj.Active)
        {
            m_chipBarObj.Active = true;
            BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.SFX_POKDENG_BET_CHIP_BAR);
            return;
        }
        m_chipBarObj.Active = false;
        // GetChipForFight is evaluated before Act runs, so the amount is read while the bet
        // console is still up.
        Act(KawkeaFightType.Keatub, m_betConsole.GetChipForFight());
    }

    /// <summary>A more-bet round: one more stake to play on, or none to give the game up.</summary>
    private void OnClickCallAndPlay()
    {
        m_betConsole.HideBetConsole();
        State.SendRequestCallCardAndPlay(MinimumBetRate);
    }

    /// <summary>
    /// Answers with the same message as playing on, and the amount of 0 is what tells them apart;
    /// the fold request is not used here.
    /// </summary>
    private void OnClickGiveUp()
    {
        m_betConsole.HideBetConsole();
        State.SendRequestCallCardAndPlay(0);
    }
}
