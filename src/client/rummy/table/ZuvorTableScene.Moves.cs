namespace bvx.zuvor;

// The moves that the server tells of. A card leaves its old place before it enters the new one, and so flies between them.
public sealed partial class ZuvorTableScene
{
    private const double PickUpStepSeconds = 0.04;

    public void zuvorJua(SeatRef who, ZuvorCard card)
    {
        if (State.isMe(who.uid))
        {
            DropTrials();
            ZuvorPlayerState = ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITTING;
            deck.IsEnabled = false;
        }
        keemboObservSeeJua(who, card);
    }

    public void keemboObservSeeJua(SeatRef who, ZuvorCard card)
    {
        SendFromDeck(card, who.sitIndex);
        SlotOf(who).cardList.addCard(card);
        deck.Count--;
        BVXAnimateController.GetInstance().playAnimator(ZuvorResources.ANIMATION_JUA, Vector3.Zero);
        Play(ZuvorSound.SFX_JUA_CARD);
    }

    public void zuvorGeb(SeatRef who, ZuvorCard startCard)
    {
        int start = Pile.Cards.indexOfCard(startCard);
        if (start < 0)
        {
            Log.Warning($"The pile has no {startCard} to pick up");
            return;
        }

        var slot = SlotOf(who);
        if (who.sitIndex != State.sitIndex)
        {
            foreach (var (index, card) in Pile.Cards.cards.Skip(start).Index())
                BVXCardDisplay.FlyAway(card, Pile.RectOf(card), slot.CardsRect, index * PickUpStepSeconds);
        }
        slot.cardList.concat(Pile.Cards.popCardFrom(start));
    }

    public void zuvorGerd(SeatRef who, ZuvorCardList meld)
    {
        TakeFromHand(who, meld);
        m_onTableGerdCardListDisplayAreas[who.sitIndex - 1].addCardList(meld);
        if (State.isMe(who.uid))
        {
            (ZuvorPlayerState, m_bDidGerd) = (ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITTING, true);
            deck.IsEnabled = false;
        }
        Play(ZuvorSound.SFX_GERD_CARD);
    }

    public void zuvorFaak(SeatRef who, ZuvorCardList meld, ZuvorCardList cards)
    {
        if (findGerdedCardListByCardList(meld) is not { } target)
        {
            Log.Warning($"The table has no meld {meld.getCardString()} to lay off on");
            return;
        }

        TakeFromHand(who, cards);
        foreach (var card in cards.cards.OfType<ZuvorCard>())
            card.setCardColor(SlotOf(who).PlayerColor);
        Extend(target, cards);
        Play(ZuvorSound.SFX_FAAK_CARD);
    }

    public void zuvorTing(SeatRef who, ZuvorCard card)
    {
        // A discard ends the turn, also when the server made it for a player who ran out of time.
        if (State.isMe(who.uid))
            notMyTurn();
        TakeFromHand(who, new ZuvorCardList { cards = [card] });
        Pile.Cards.addCard(card);
        Play(ZuvorSound.SFX_TING_CARD);
    }

    /// <summary>Sorts before the views hear of it, so that the cards fly straight to their places.</summary>
    private static void Extend(BVXCardList meld, BVXCardList cards)
    {
        meld.cards = [.. meld.cards.Union(cards.cards)];
        meld.sortBySuit();
    }

    private void SendFromDeck(BVXCard card, int sitIndex, double delay = 0)
    {
        if (sitIndex == State.sitIndex)
            Trail.Leave(card, deck.TopCard, delay);
        else
            BVXCardDisplay.FlyAway(null, deck.TopCard, getPlayerSlotAtSitIndex(sitIndex).CardsRect, delay);
    }

    private void TakeFromHand(SeatRef who, BVXCardList cards)
    {
        // The player's own cards leave a truer trail as their views go.
        var slot = SlotOf(who);
        cards.cards.ForEach(card => Trail.Leave(card, slot.CardsRect));
        slot.cardList.removeCardByCardList(cards);
    }
}
