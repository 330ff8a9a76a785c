/*
 * Takes a round from its deal to its score. Players and spectators share DealRound, which resets
 * the table and then sends each hand from the deck. zuvorRoundScore adds up the scores, clears the
 * table and opens the result dialog; when that closes, the callback either reports ready for the
 * next round or ends the game. The final result must have arrived through SetZuvorAllScore by
 * then, or no final dialog opens.
 */
namespace bvx.zuvor;

// A round's deal and its score.
public sealed partial class ZuvorTableScene
{
    private const double DealStepSeconds = 0.07;

    [Bind] private Node m_sortCardOnHandButton = null!;
    /// <summary>
    /// Kept from zuvorRoundScore for the dialog's callback, which receives no arguments.
    /// </summary>
    private bool m_thereIsNextRound;
    private EndResult? m_endResult;

    public void startRound(RoundDeal deal)
    {
        if (State.isTournamentServer)
        {
            bool isQualifying = ZuvorTournamentManager.Instance.getTournamentRound == TournamentRound.QUALIFY;
            AttributionController.Instance.AFPlayTournament(isQualifying ? "Qualify" : "Final");
        }
        DealRound(deal);
    }

    /// <summary>
    /// Spectators skip the tournament analytics, which count only those who play.
    /// </summary>
    public void observStartRound(RoundDeal deal) => DealRound(deal);

    /// <summary>For a table whose players arrive seated, with the game about to begin.</summary>
    public void setupStartRound()
    {
        showButtonStickerAndButtonEmotion();
        setupDidAniStartRound();
    }

    /// <summary>Clears away everything that belongs to the wait for a game.</summary>
    public void setupDidAniStartRound()
    {
        CanShowBanner = false;
        m_dialogWaitingPlay.hide();
        ShowRoomButton(null);
        m_playerSlots.ForEach(slot => slot.isReady = false);
        m_sortCardOnHandButton.Active = !IsWatching;
    }

    public void zuvorRoundScore(List<ZuvorPlayer> playerArray, bool thereIsNextRound)
    {
        Log.Info($"zuvorRoundScore() thereIsNextRound = {thereIsNextRound}");
        m_thereIsNextRound = thereIsNextRound;
        // Adds to the running score: a slot at 30 with a round total of -10 shows 20. A seat
        // number with no slot, such as 0, is skipped.
        foreach (var player in playerArray)
            m_playerSlots.ElementAtOrDefault(player.sitIndex - 1)?.score += player.scoreTotal;
        Play(ZuvorSound.SFX_SCORE_ROUND);
        // While this is set, OnUpdate closes the settings and the profile in every frame; the next
        // round's setup clears it.
        m_isEndGame = true;
        m_chatDisplay.Clear();
        disableButtonStickerAndButtonEmo();
        ClearTable();
        ZuvorDialogScoreResultEndRound.CreateDialogScoreResultEndRound(playerArray, dialogScoreResultEndRoundAutoCloseCallback);
    }

    public void SetZuvorAllScore(EndResult endResult)
    {
        m_endResult = endResult;
        Play(ZuvorSound.SFX_SCORE_ALL);
    }

    public void zuvorNotEnoughPlayerEnd() => hideAllTimerMC();

    private void dialogScoreResultEndRoundAutoCloseCallback()
    {
        enableButtonStickerAndButtonEmo();
        // isGameStart stays true between rounds; only the last round's dialog gets past this
        // point.
        if (m_thereIsNextRound)
        {
            State.zuvorReady();
            return;
        }
        isGameStart = false;
        if (m_endResult is not { } endResult)
            return;
        ZuvorAnalytic.GetInstance()?.EndGameWith(isFromReconnect);
        if (State.isTournamentServer)
        {
            Prefab.Make<ZuvorDialogScoreAllTournament>(ZuvorResources.DIALOG_TOURNAMENT_SCORE_ALL)
                .setupPlayers(endResult.numRound, endResult.exchangeRate, endResult.gameMode, endResult.playerResults);
            return;
        }
        Prefab.Make<DialogScoreEndResult>(ZuvorResources.DIALOG_SCORE_ALL).Initialize(endResult);
    }

    private void DealRound(RoundDeal deal)
    {
        Log.Info("startRound");
        var pile = new ZuvorCardList([deal.headCardValue]);
        var hands = deal.dictSitIndex_CardValueArray;
        // The head card is timed to follow the hand: seven cards give 0.07 * 7 = 0.49 seconds.
        // Only the first hand is measured, so hands are taken to be equally long; with no hands
        // the time is 0. The deck's top card is read before the setup below sets the deck count to
        // 0.
        Trail.Leave(pile.getCardAt(0), deck.TopCard, DealStepSeconds * hands.Values.Select(hand => hand.Count).FirstOrDefault());
        setupDidStartRound(deal.numDeckCardLeft, pile);
        CloseProfile();
        foreach (var (sitIndex, values) in hands)
        {
            var hand = new ZuvorCardList(values);
            // The delay depends only on the card's place in its hand, so the seats are dealt side
            // by side: the fourth card (index 3) leaves after 0.21 seconds for each of them.
            foreach (var (index, card) in hand.cards.Index())
                SendFromDeck(card, sitIndex, index * DealStepSeconds);
            GiveHand(sitIndex, hand);
        }
    }

    private void setupDidStartRound(int numDeckCardLeft, BVXCardList cardOnTable)
    {
        // Clearing comes first, since it also empties the deck and the pile that are filled below.
        ClearTable();
        // Old tints go before Rebuild colours the cards laid off in the game it restores.
        ZuvorCard.clearCardColor();
        (CanShowBanner, isGameStart, m_isEndGame, m_thereIsNextRound) = (false, true, false, false);
        showButtonStickerAndButtonEmotion();
        deck.Count = numDeckCardLeft;
        Pile.Cards.concat(cardOnTable);
        Pile.showHua();
    }

    private void ClearTable()
    {
        // Trial moves are taken back while the pile, the melds and the hand are still in place,
        // before the steps below empty them.
        DropTrials();
        (m_bDidGerd, m_isLastTurn) = (false, false);
        m_changeSeatButtons.Active = false;
        hideAllTimerMC();
        CloseTurn();
        deck.Count = 0;
        Pile.Clear();
        m_onTableGerdCardListDisplayAreas.ForEach(area => area.reset());
        m_playerSlots.ForEach(slot => slot.ResetForNewRound());
        // An empty list and not null: OnLateUpdate reads Hand.numCard even between rounds.
        setupMyCardListDisplayConsole(new ZuvorCardList());
    }

    private void GiveHand(int sitIndex, ZuvorCardList hand)
    {
        // Other seats show how many cards they hold; the player's own cards go to the hand display
        // instead.
        getPlayerSlotAtSitIndex(sitIndex).TakeCards(hand, showsCount: sitIndex != State.sitIndex);
        if (sitIndex == State.sitIndex)
            setupMyCardListDisplayConsole(hand);
    }

    private void setupMyCardListDisplayConsole(BVXCardList hand) => m_myCardListDisplay.displayForCardList(hand, BVXCardTypeID.HAND_CARD);
}
