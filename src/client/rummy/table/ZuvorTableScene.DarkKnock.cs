namespace bvx.zuvor;

// A knock built in one go: melds and lay-offs are tried on the player's own table, and sent together with the last card.
public sealed partial class ZuvorTableScene
{
    [Bind] private Node m_darkKnockMode = null!, m_lastTurnKnockMode = null!;
    private KnockTrial? trial;

    public bool bTryingDarkKnock => trial != null;

    private ZuvorGerdCardListDisplayArea MyMeldArea => m_onTableGerdCardListDisplayAreas[State.sitIndex - 1];

    private static void MarkForKnock(IEnumerable<BVXCard> cards, bool isMarked)
    {
        foreach (var card in cards.OfType<ZuvorCard>())
        {
            card.isDarkKnock = isMarked;
            card.setCardColor(Color.White);
        }
    }

    private void setTryingDarkKnock(bool isOn)
    {
        trial = isOn ? trial ?? new KnockTrial([.. MyMeldArea.gerdCardListDisplays.Select(meld => meld.clone())], m_bDidGerd) : null;
        m_darkKnockMode.Active = isOn && !m_isLastTurn;
        m_lastTurnKnockMode.Active = isOn && m_isLastTurn;
    }

    private void processGerdTryDarkKnock()
    {
        var meld = Selection;
        bool takesPickUp = m_isLastTurn && m_bDidGebCanGerd && trial?.m_lastTurnGebStartCard == null;
        if (Refuses(FaultOfShape(meld) ?? FaultOfEmptyingHand(meld) ?? (takesPickUp ? FaultOfPickUp(meld) : null)))
            return;

        setTryingDarkKnock(true);
        if (takesPickUp)
            trial!.m_lastTurnGebStartCard = m_myCardListMockupForGeb!.getCardAt(0);
        trial!.m_darkKnockGerdCardLists.Add(meld);
        MarkForKnock(meld.cards, true);
        Hand.removeCardByCardList(meld);
        MyMeldArea.addCardList(meld);
        m_bDidGerd = true;
    }

    private void processFaakClickCardListCallbackTryDarkKnock(ZuvorCardList target, ZuvorCardList cards)
    {
        if (Refuses(cards.numCard == Hand.numCard ? ZuvorHint.CANNOT_FAAK : null))
            return;
        // Cards added to a held meld travel inside it.
        if (!trial!.m_darkKnockGerdCardLists.Contains(target))
            trial.m_darkKnockFaakCardLists.Add((target.clone(), cards));
        MarkForKnock(cards.cards, true);
        Hand.removeCardByCardList(cards);
        Extend(target, cards);
    }

    private void processTingTryDarkKnock()
    {
        if (Refuses(Hand.numCard != 1 ? ZuvorHint.CANNOT_DARK_KNOCK : Selection.numCard != 1 ? ZuvorHint.PLEASE_SELECT_1_CARD_FOR_TING : null))
            return;

        if (!m_isLastTurn || !m_bDidGerd)
            State.zuvorDarkKnock();
        if (trial!.m_lastTurnGebStartCard is { } startCard)
            State.zuvorGeb(startCard);
        trial.m_darkKnockGerdCardLists.ForEach(State.zuvorGerd);
        trial.m_darkKnockFaakCardLists.ForEach(layOff => State.zuvorFaak(layOff.Target, layOff.Cards));
        State.zuvorTing(Hand.getCardAt(0));
        // Sent whole, the knock ends the turn as a discard does: until the server answers, the pile and the deck take no tap.
        notMyTurn();
    }

    private void onClickCancelDarkKnock()
    {
        cancelTryingDarkKnock();
        playSoundClickButton();
    }

    private void cancelTryingDarkKnock()
    {
        if (trial is not { } tried)
            return;

        var held = new ZuvorCardList { cards = [.. tried.HeldCards] };
        MarkForKnock(held.cards, false);
        MyMeldArea.reset();
        tried.m_tempGerdCardLists.ForEach(MyMeldArea.addCardList);
        foreach (var (_, cards) in tried.m_darkKnockFaakCardLists)
            Melds.FirstOrDefault(meld => meld.isSuperSetOfCardList(cards))?.removeCardByCardList(cards);
        Hand.concat(held);

        m_bDidGerd = tried.DidGerd;
        setTryingDarkKnock(false);
        resetMockupGeb();
    }

    /// <summary>The moves held back so far, and what it takes to undo them.</summary>
    /// <param name="m_tempGerdCardLists">Copies of the player's melds as they were before.</param>
    private sealed record KnockTrial(List<ZuvorCardList> m_tempGerdCardLists, bool DidGerd)
    {
        public List<ZuvorCardList> m_darkKnockGerdCardLists { get; } = [];

        /// <summary>Lay-offs on older melds, each with its target as it was then.</summary>
        public List<(ZuvorCardList Target, ZuvorCardList Cards)> m_darkKnockFaakCardLists { get; } = [];

        public BVXCard? m_lastTurnGebStartCard { get; set; }

        public IEnumerable<BVXCard> HeldCards =>
            m_darkKnockGerdCardLists.Concat(m_darkKnockFaakCardLists.Select(layOff => layOff.Cards)).SelectMany(list => list.cards);
    }
}
