/*
 * Checks the player's moves against local rules and sends those that pass through State. The
 * FaultOf methods return the id of a hint, or null when they find nothing wrong, and Refuses shows
 * that hint and stops the move. A pick-up from the pile is at first only tried: setupMockupGeb
 * puts its cards in Hand, and SendMeld sends it together with the meld. While a knock trial runs,
 * melds and the last card go to the trial's own methods instead.
 */
namespace bvx.zuvor;

// The player's own moves. One that cannot be legal shows a hint and sends nothing.
public sealed partial class ZuvorTableScene
{
    private const int SmallestMeld = 3;
    private const float PickUpOpacity = 0.7f;

    private bool m_bMyCardSortByNumBySuitToggle;

    /// <summary>The pile's cards from the chosen one on. They stand in the hand on trial until a meld takes them up.</summary>
    private BVXCardList? m_myCardListMockupForGeb { get => m_myCardListDisplay.PickUp; set => m_myCardListDisplay.PickUp = value; }

    private bool m_bDidGebCanGerd => m_myCardListMockupForGeb != null;

    private ZuvorCardList Selection => m_myCardListDisplay.getSelectedCardList() ?? new();

    private bool shouldOnTableCardResponseMouseEvent() => isTurnOpen && MustTake;

    /// <summary>Shows the hint, if there is one, and tells whether there was.</summary>
    private bool Refuses(int? hint)
    {
        if (hint is { } id)
            m_zuvorHint.show(id);
        return hint != null;
    }

    private void onClickDeckCardJua()
    {
        resetMockupGeb();
        State.SendZuvorJua();
        deck.IsEnabled = false;
    }

    private void onClickTableTingCardListDisplay()
    {
        cancelTryingDarkKnock();
        var pickUp = m_onTableTingCardListDisplay.getSelectedCardList();
        if (pickUp != null && m_isLastTurn)
            setTryingDarkKnock(true);
        setupMockupGeb(pickUp);
        OfferMovesForSelection();
    }

    private void setupMockupGeb(BVXCardList? pickUp)
    {
        // The former pick-up leaves the hand before the new one enters, so changing the choice
        // does not pile up trial cards. Passing null just clears it.
        if (m_myCardListMockupForGeb is { } held)
            Hand.removeCardByCardList(held);
        m_myCardListMockupForGeb = pickUp;
        if (pickUp == null)
            return;

        foreach (var card in pickUp.cards)
            Trail.Leave(card, Pile.RectOf(card));
        Hand.concat(pickUp);
        var views = m_myCardListDisplay.cardDisplays.Where(view => pickUp.hasCard(view.card)).ToList();
        views[0].clickCard();
        views.ForEach(view => view.Tint = view.Tint with { A = PickUpOpacity });
    }

    private void resetMockupGeb()
    {
        setupMockupGeb(null);
        m_onTableTingCardListDisplay.unpinAllCards();
    }

    private void onClickGerd()
    {
        playSoundClickButton();
        // After a draw, a first meld can only be the start of a dark knock.
        if (bTryingDarkKnock || (HasTaken && !m_bDidGerd))
            processGerdTryDarkKnock();
        else if (!Refuses(FaultOfFirstMeld(Selection)))
            SendMeld();
    }

    private void onClickLong()
    {
        playSoundClickButton();
        if (bTryingDarkKnock)
            processGerdTryDarkKnock();
        else if (!Refuses(FaultOfLaterMeld(Selection)))
            SendMeld();
    }

    /// <summary>
    /// The first fault found decides the hint: two cards with no pick-up give PLEASE_JUA_OR_GEB,
    /// not the hint about size. That first test also makes sure a pick-up exists before
    /// FaultOfPickUp reads it.
    /// </summary>
    private int? FaultOfFirstMeld(BVXCardList meld) =>
        !m_bDidGebCanGerd ? ZuvorHint.PLEASE_JUA_OR_GEB
        : meld.numCard < SmallestMeld ? ZuvorHint.PLEASE_SELECT_AT_LEAST_3_CARDS_FOR_LONG
        : FaultOfPickUp(meld) ?? FaultOfEmptyingHand(meld) ?? FaultOfShape(meld);

    /// <summary>Unlike a first meld, a later one need not hold the card picked up from.</summary>
    private int? FaultOfLaterMeld(BVXCardList meld) =>
        !m_bDidGebCanGerd && !HasTaken ? ZuvorHint.PLEASE_JUA_OR_GEB
        : !m_bDidGerd ? ZuvorHint.CANNOT_LONG_BEFORE_GERD
        : meld.numCard < SmallestMeld ? ZuvorHint.PLEASE_SELECT_AT_LEAST_3_CARDS_FOR_LONG
        : FaultOfEmptyingHand(meld) ?? FaultOfShape(meld) ?? FaultOfPileOnly(meld);

    /// <summary>
    /// The meld must hold the first card picked up and at least one card from outside the pick-up.
    /// After picking up 5, 6, 7, a meld of 5, 6, 7 is refused, while 4, 5, 6 with the 4 from the
    /// hand passes this test.
    /// </summary>
    private int? FaultOfPickUp(BVXCardList meld) =>
        FaultOfPileOnly(meld) ?? (meld.hasCard(m_myCardListMockupForGeb!.getCardAt(0)) ? null : ZuvorHint.CANNOT_LONG_AND_GERD);

    private int? FaultOfPileOnly(BVXCardList meld) =>
        m_myCardListMockupForGeb?.isSuperSetOfCardList(meld) == true ? ZuvorHint.CANNOT_GEB_TEM_TO_GERD : null;

    /// <summary>
    /// One card must stay for the discard: with 8 in the hand, 7 may go but not 8. Pick-up cards on
    /// trial stand in Hand and so count.
    /// </summary>
    private int? FaultOfEmptyingHand(BVXCardList cards) =>
        cards.numCard == Hand.numCard ? ZuvorHint.CANNOT_LONG_HAVE_TO_LEFT_1_CARD_FOR_TING : null;

    private static int? FaultOfShape(BVXCardList meld) => ZuvorLogic.canGerd(meld) ? null : ZuvorHint.CANNOT_LONG_AND_GERD;

    private void SendMeld()
    {
        if (m_myCardListMockupForGeb is { } pickUp)
        {
            // The pick-up goes out before the meld that may use its cards. Its first card is
            // enough, as the pile is taken from there on.
            State.zuvorGeb(pickUp.getCardAt(0));
            // Cleared directly, because setupMockupGeb(null) would also take the cards out of the
            // hand while the meld still needs them.
            m_myCardListMockupForGeb = null;
            // The turn's taking is done: a draw or another pick-up before the echo would be refused.
            ZuvorPlayerState = ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITTING;
            deck.IsEnabled = false;
        }
        State.zuvorGerd(Selection);
        hideZuvorActionButtonAll();
    }

    private void onClickTing()
    {
        playSoundClickButton();
        Discard();
    }

    private void onClickPid()
    {
        if (!Refuses(bTryingDarkKnock && Selection.numCard != 1 ? ZuvorHint.PLEASE_SELECT_1_CARD_FOR_PID_DARKKNOCK : null))
            Discard();
    }

    private void Discard()
    {
        if (bTryingDarkKnock)
        {
            processTingTryDarkKnock();
            return;
        }
        if (Refuses(!HasTaken ? ZuvorHint.PLEASE_JUA_OR_GEB : Selection.numCard != 1 ? ZuvorHint.PLEASE_SELECT_1_CARD_FOR_TING : null))
            return;
        State.zuvorTing(Selection.getCardAt(0));
        notMyTurn();
    }

    private void onClickEnd()
    {
        State.zuvorEnd();
        notMyTurn();
    }

    private void onClickSortCard()
    {
        // There is no sorting while pick-up cards are on trial, and the toggle flips only after a
        // sort. It starts false, so the first sort is by suit and the next by number.
        if (!m_bDidGebCanGerd)
        {
            if (m_bMyCardSortByNumBySuitToggle)
                Hand.sortByNumWithEndSequence(BVXCard.Ace);
            else
                Hand.sortBySuitWithEndSequence(BVXCard.Ace);
            m_bMyCardSortByNumBySuitToggle = !m_bMyCardSortByNumBySuitToggle;
        }
        playSoundClickButton();
    }
}
