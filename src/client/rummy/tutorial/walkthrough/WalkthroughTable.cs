/*
 * Carries out the script's moves on the deck, pile, hand and melds, with their sounds, and checks
 * no rules of the game. Seats count from 1, the player, so seat n is at n - 1 in both seats and
 * meldAreas. Deal comes first, since it fills the hand and the pile that the other moves work on.
 * The Rect properties are read at the moment of asking, and the late update chooses which buttons
 * they find from the state of the hand and the melds.
 */
using static bvx.zuvor.ZuvorSound;

namespace bvx.zuvor;

/// <summary>A rummy table with no server behind it: the script makes every move. Cards are written as "7h 10s Qd".</summary>
public sealed class WalkthroughTable : Component
{
    private const int HandSize = 7;
    private const double DealStepSeconds = 0.07;

    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    /// <summary>
    /// Seated in this order as seats 2 to 4. The script's third chapter calls seat 4 by name, so a
    /// change here has to be made there too.
    /// </summary>
    private static readonly string[] Classmates = ["น้ำฝน", "ต้นกล้า", "ข้าวหอม"];

    [Bind] private ZuvorDeck deck = null!;
    [Bind] private ZuvorDiscardPile pile = null!;
    [Bind] private ZuvorMyCardListDisplay hand = null!;
    [Bind] private List<ZuvorPlayerSlot> seats = [];
    [Bind] private List<ZuvorGerdCardListDisplayArea> meldAreas = [];
    [Bind] private Node moves = null!, firstMeldButton = null!, meldButton = null!, layOffButton = null!;
    [Bind] private Node discardButton = null!, knockButton = null!, sortButton = null!;
    [Bind] private Node chooser = null!, chooserSlot = null!;
    private ZuvorCardListDisplay offer = null!;

    /// <summary>
    /// A square of 88 centred on the seat's node: a node at (300, 200) gives (256, 156) to (344,
    /// 244).
    /// </summary>
    public Rect OwnSeat => new(seats[0].Node.WorldXY - new Vector2(44), new Vector2(88));
    public Rect Deck => deck.TopCard;
    public Rect Head => Visible(pile.Display, pile.Cards.getCardAt(0));
    public Rect SortButton => sortButton.WorldRect;
    public Rect MeldButton => (firstMeldButton.Active ? firstMeldButton : meldButton).WorldRect;
    public Rect LayOffButton => layOffButton.WorldRect;
    public Rect DiscardButton => (knockButton.Active ? knockButton : discardButton).WorldRect;
    /// <summary>
    /// Spans from the first card's Min to the last one's Max, which relies on the cards lying in
    /// ascending order. Aggregate throws on an empty row, so this is read only while a meld is on
    /// offer.
    /// </summary>
    public Rect Offer => offer.cardDisplays.Select(view => view.Node.WorldRect).Aggregate((a, b) => new Rect(a.Min, b.Max - a.Min));

    private BVXCardList Hand => hand.cardList!;

    public Rect InHand(string card) => Visible(hand, Card(card));

    public void Deal(string cards, string head)
    {
        ZuvorCard.clearCardColor();
        meldAreas.ForEach(area => area.reset());
        seats.ForEach(seat => seat.ResetForNewRound());
        pile.Clear();
        // With four seats, 4 × 7 cards and the head make 29 that leave the deck.
        deck.Count = BVXCard.DECK_CARD_NUM - seats.Count * HandSize - 1;

        var dealt = Cards(cards);
        // Departures are noted before the cards are shown, so that their views can fly in from the
        // deck. The head goes last, as index 7.
        foreach (var (index, card) in dealt.cards.Append(Card(head)).Index())
            Trail.Leave(card, Deck, index * DealStepSeconds);
        hand.displayForCardList(dealt, BVXCardTypeID.HAND_CARD);
        pile.Cards.addCard(Card(head));
        pile.showHua();
        // Recount adds to what a seat already holds, so it relies on the reset above.
        for (int seat = 2; seat <= seats.Count; seat++)
            Recount(seat, HandSize);
        Play(SFX_START_ROUND);
    }

    /// <summary>
    /// Opens the deck on seat 1's turn only. A draw or PickUpHead shuts it again, which allows one
    /// of them a turn.
    /// </summary>
    public void PassTurnTo(int seat)
    {
        foreach (var (index, slot) in seats.Index())
            slot.isTurn = index + 1 == seat;
        deck.IsEnabled = seat == 1;
    }

    public void Sort() => hand.sortCard();

    /// <summary>
    /// The card must be in the hand. Raising it also brings up the move buttons at the next late
    /// update.
    /// </summary>
    public void Select(string card)
    {
        hand.ViewOf(Card(card))!.pinCard();
        Play(SFX_MOUSE_ON_CARD);
    }

    public void Draw(string card)
    {
        Trail.Leave(Card(card), Deck);
        Hand.addCard(Card(card));
        TakeFromDeck();
    }

    public void DrawFor(int seat)
    {
        BVXCardDisplay.FlyAway(null, Deck, seats[seat - 1].CardsRect);
        Recount(seat, +1);
        TakeFromDeck();
    }

    /// <summary>The player takes the whole pile, with the head raised as the start of a meld.</summary>
    public void PickUpHead()
    {
        // Takes everything from the head on, so index 0 of the taken cards is the head itself.
        var taken = pile.Cards.popCardFrom(0);
        Hand.concat(taken);
        // Has to follow the concat, as the head has no view in the hand before it.
        hand.ViewOf(taken.getCardAt(0))!.pinCard();
        pile.hideHua();
        (deck.IsEnabled, seats[0].isSpecialGebHua) = (false, true);
    }

    /// <summary>Another player melds the pile's last card with cards from their hand.</summary>
    public void PickUpFor(int seat, string cards)
    {
        // 3♣ 3♠ from the hand and 3♦ from the pile make a meld of three, while the seat's count
        // falls by only two.
        var meld = Take(seat, cards);
        meld.concat(pile.Cards.popCardFrom(pile.Cards.numCard - 1));
        Lay(seat, meld);
    }

    public void Meld(string cards) => Lay(1, Take(1, cards));

    public void OfferMeldOf(int seat)
    {
        chooser.Active = true;
        offer.displayForCardList(FirstMeldOf(seat), BVXCardTypeID.FRONT_CARD);
        // Moves the row back by half its size, which centres it on its slot.
        offer.Node.XY = -offer.SizeFor(FirstMeldOf(seat).numCard) / 2;
    }

    public void LayOff(string cards, int seat)
    {
        offer.clearCardList();
        chooser.Active = false;
        var (laid, meld) = (Take(1, cards), FirstMeldOf(seat));
        // The colour is set before the cards join the meld, because a card's view reads it when it
        // is set up.
        foreach (var card in laid.cards.OfType<ZuvorCard>())
            card.setCardColor(seats[0].PlayerColor);
        meld.concat(laid);
        Play(SFX_FAAK_CARD);
    }

    public void Discard(string card, int seat = 1)
    {
        pile.Cards.concat(Take(seat, card));
        Play(SFX_TING_CARD);
    }

    public void Celebrate(ZuvorAnimationTypeID id, int seat)
    {
        var effect = EffectStaging.Of(id, isTournament: false)!;
        BVXAnimateController.GetInstance().playAnimator(effect.Layout, new Vector3(effect.PlaceFor(seat), 0));
        Play(effect.Sound);
    }

    protected override void OnStarted()
    {
        var user = GameState.Instance.zuvorUser;
        seats[0].Seat(new SeatedPlayer(user.uid, user.accountTypeID, GameState.Instance.userName, 1) { profileID = user.profileID, level = user.level });
        // Index 0 is seat 2, hence the two different offsets.
        foreach (var (index, name) in Classmates.Index())
            seats[index + 1].Seat(new SeatedPlayer("", default, name, index + 2) { profileID = $"{index + 1}", level = 1 });
        hand.initMyCardListDisplay(ZuvorCardListDisplayDelegate.Instance, numCardFix: 10, cardGapWidth: 65, cardSize: 1);
        offer = ZuvorCardListDisplay.CreateForMeld("offer", chooserSlot);
    }

    // As at a real table, the buttons are there while a card is raised.
    protected override void OnLateUpdate()
    {
        moves.Active = !chooser.Active && hand.cardDisplays.Any(view => view.bSelected);
        // The first-meld button stays until the player's own area holds a meld; MeldButton follows
        // whichever of the two is active.
        meldButton.Active = meldAreas[0].gerdCardListDisplays.Count > 0;
        firstMeldButton.Active = !meldButton.Active;
        // The last card goes out as a knock, so a single view in the hand swaps the discard button
        // for the knock button.
        knockButton.Active = hand.cardDisplays.Count == 1;
        discardButton.Active = !knockButton.Active;
    }

    /// <summary>
    /// The last letter is the suit and the rest the rank: "10s" gives 9 + 1 = 10 and, with s fourth
    /// in "cdhs", suit 4. A part that isn't found comes out as 0.
    /// </summary>
    private static ZuvorCard Card(string name) =>
        ZuvorCard.createCardByNumAndSuit(Array.IndexOf(Ranks, name[..^1]) + 1, "cdhs".IndexOf(name[^1]) + 1);

    private static ZuvorCardList Cards(string names) => new() { cards = [.. names.Split(' ').Select(Card)] };

    private static void Play(string sound) => BVXSoundManager.GetInstance().playSoundEffectByFileName(sound);

    /// <summary>As much of a card as the next one leaves uncovered.</summary>
    private static Rect Visible(BVXCardListDisplay row, BVXCard card)
    {
        // The list starts at the wanted card, so its second entry is the neighbour that covers it.
        // A neighbour 65 further on leaves a width of 65, and the last card counts in full. A card
        // missing from the row makes rects[0] throw.
        var rects = row.cardDisplays.SkipWhile(view => view.card != card).Select(view => view.Node.WorldRect).ToList();
        return rects is [var own, var next, ..] ? own with { Width = next.X - own.X } : rects[0];
    }

    /// <summary>
    /// Throws for a seat that has not melded yet.
    /// </summary>
    private ZuvorCardList FirstMeldOf(int seat) => meldAreas[seat - 1].gerdCardListDisplays[0];

    /// <summary>
    /// Seat 1's cards are removed from a real hand. The other hands are mere counts, so the named
    /// cards are made on the spot, fly from the seat and lower its count by one each.
    /// </summary>
    private ZuvorCardList Take(int seat, string names)
    {
        var cards = Cards(names);
        if (seat == 1)
        {
            Hand.removeCardByCardList(cards);
            return cards;
        }
        cards.cards.ForEach(card => Trail.Leave(card, seats[seat - 1].CardsRect));
        Recount(seat, -cards.numCard);
        return cards;
    }

    private void Lay(int seat, ZuvorCardList meld)
    {
        meldAreas[seat - 1].addCardList(meld);
        Play(SFX_GERD_CARD);
    }

    private void TakeFromDeck()
    {
        deck.Count--;
        deck.IsEnabled = false;
        Play(SFX_JUA_CARD);
    }

    // Only the number of another player's cards is ever seen.
    private void Recount(int seat, int by) =>
        seats[seat - 1].TakeCards(new ZuvorCardList(Enumerable.Range(1, seats[seat - 1].cardList.numCard + by)), showsCount: true);
}
