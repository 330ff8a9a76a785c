/*
 * Carries out one move for the seat whose turn it is, changing its hand, the pile and the melds
 * and listing events for the table. Refuses runs Apply on a copy of the round, and Play runs it
 * again on the round itself once nothing was refused. Apply checks what the turn allows and hands
 * over to one method per step, while GoOut feeds its steps back through Apply. A turn ends in
 * Discard, which sets Knock or calls EndTurn, or in Pass.
 */
using static Zuvor.Sandbox.RoundEvent;

namespace Zuvor.Sandbox;

// Each step returns the reason for a refusal, or null. A refusal can leave a step half done, so moves are tried on a copy first.
public sealed partial class Round
{
    private const string TakeFirst = "Draw or pick up first.";
    private const string TakenAlready = "A card was already taken this turn.";

    private List<Card> Held => hands[Turn];

    /// <summary>
    /// The order of the arms matters. The last-turn check stands before Draw, which would otherwise
    /// dequeue from an empty deck, and PickUp stands before the HasTaken check because it is itself
    /// a way to take. goingOut lets a first meld come from the hand alone.
    /// </summary>
    private string? Apply(RummyMove move, List<RoundEvent> events, bool goingOut) => move switch
    {
        RummyMove.GoOut all when !goingOut => GoOut(all.Steps, events),
        RummyMove.Pass when !goingOut => Pass(),
        _ when IsLastTurn && !goingOut => "A last turn is a knock or a pass.",
        RummyMove.Draw when !goingOut => Draw(events),
        RummyMove.Lay { PickUpFrom: { } from } lay => PickUp(from, lay.Cards, events),
        _ when !HasTaken => TakeFirst,
        RummyMove.Lay when !HasMelded(Turn) && !goingOut => "The first meld needs a pick-up or a dark knock.",
        RummyMove.Lay lay => Lay(lay.Cards, events),
        RummyMove.LayOff layOff => LayOff(layOff.Target, layOff.Cards, events),
        RummyMove.Discard discard => Discard(discard.Card, events),
        _ => "That is no part of a knock.",
    };

    private string? GoOut(RummyMove[] steps, List<RoundEvent> events)
    {
        if (steps is not [.. var laid, RummyMove.Discard] || laid.Any(step => step is RummyMove.Discard))
            return "A knock ends with its one discard.";
        foreach (var step in steps)
            if (Apply(step, events, goingOut: true) is { } reason) return reason;
        // Only a discard that empties the hand sets Knock, so steps that leave cards over are
        // refused as a whole.
        return Knock is null ? "A knock must empty the hand." : null;
    }

    private string? Pass()
    {
        if (!IsLastTurn) return "Only a last turn can be passed.";
        // Never reset: the deck cannot refill, so from the first last turn on there are only
        // passes or a knock, and the round ends when each seat has passed.
        passes++;
        EndTurn();
        return null;
    }

    private string? Draw(List<RoundEvent> events)
    {
        if (HasTaken) return TakenAlready;
        HasTaken = true;
        Held.Add(deck.Dequeue());
        events.Add(new Drew(Turn, Held[^1]));
        return null;
    }

    private string? PickUp(Card from, Card[] cards, List<RoundEvent> events)
    {
        var start = pile.IndexOf(from);
        if (HasTaken) return TakenAlready;
        if (start < 0) return "That card is not in the pile.";
        // Must come before the pile cards join the hand, or they would satisfy it themselves.
        if (!cards.Any(Held.Contains)) return "A pick-up needs a card from the hand.";
        if (!HasMelded(Turn) && !cards.Contains(from)) return "The first meld must hold the card picked up from.";

        var taken = pile[start..];
        var tookHead = from == Head && HeadTakenBy is null;
        pile.RemoveRange(start, taken.Count);
        Held.AddRange(taken);
        HasTaken = true;
        if (tookHead) HeadTakenBy = Turn;
        events.Add(new PickedUp(Turn, from, tookHead));
        if (Lay(cards, events) is { } reason) return reason;

        // With 7h 9c 8h in the pile and 9h in hand, picking up from 7h to meld 7h 8h 9h uses 7h
        // and 8h; 9c stays in the hand and feeds nobody.
        var used = taken.FindAll(cards.Contains);
        if (tookHead) PenaliseFeeders(used, card => card == Head, Penalty.FedHead, events);
        PenaliseFeeders(used, card => card.IsSpeto, Penalty.FedSpeto, events);
        // Only the pile's top card counts here; Discard charges its feeder if this same turn ends
        // in a knock.
        if (used.Contains(taken[^1])) fedThisTurnBy = RivalWhoDiscarded(taken[^1]);
        return null;
    }

    private string? Lay(Card[] cards, List<RoundEvent> events)
    {
        if (!Meld.IsValid(cards)) return "Those cards are no meld.";
        if (PutDown(cards) is { } reason) return reason;
        // Must be read before the meld is added, since HasMelded looks at the melds. It stays true
        // for later melds this turn and makes a knock dark.
        openedThisTurn |= !HasMelded(Turn);
        melds.Add(new Meld(Turn, Meld.Sorted(cards)));
        events.Add(new Melded(Turn, cards));
        return null;
    }

    private string? LayOff(Card[] target, Card[] cards, List<RoundEvent> events)
    {
        var index = melds.FindIndex(meld => meld.Is(target));
        if (!HasMelded(Turn)) return "Meld before laying off.";
        if (index < 0) return "That meld is not on the table.";
        if (cards.Length == 0 || !melds[index].Takes(cards)) return "Those cards do not fit that meld.";
        if (PutDown(cards) is { } reason) return reason;
        melds[index] = melds[index].With(cards);
        events.Add(new LaidOff(Turn, target, cards));
        if (melds[index].Seat != Turn && cards.Any(card => card.IsSpeto)) Penalise(melds[index].Seat, Penalty.TookSpeto, events);
        return null;
    }

    private string? PutDown(Card[] cards)
    {
        // Removes cards one by one and stops at the first that is missing, so a refusal leaves the
        // hand short.
        if (!cards.All(Held.Remove)) return "Those cards are not in the hand.";
        // Credits the seat that lays the card, even on another seat's meld, because scoring goes
        // by this.
        foreach (var card in cards) laidBy[card] = Turn;
        return Held.Count == 0 ? "Keep a card to discard." : null;
    }

    private string? Discard(Card card, List<RoundEvent> events)
    {
        if (!Held.Remove(card)) return "That card is not in the hand.";
        events.Add(new Discarded(Turn, card));
        if (Held.Count == 0)
        {
            var oneSuit = LaidCards(Turn).DistinctBy(laid => laid.Suit).Count() == 1;
            Knock = new Knock(Turn, card, IsDark: openedThisTurn, IsColour: oneSuit, WithLayOff: CouldLayOff(card));
            if (fedThisTurnBy is { } feeder) Penalise(feeder, Penalty.FedKnock, events);
        }
        else
        {
            foreach (var penalty in PenaltiesFor(card)) Penalise(Turn, penalty, events);
            events.AddRange(RisksOf(card).Select(risk => new Warned(Turn, risk)));
        }
        // Added only after the penalties are judged: with 7h in the pile, a discarded 7c would
        // otherwise count twice and look like a set of three.
        pile.Add(card);
        discardedBy[card] = Turn;
        if (Knock is null) EndTurn();
        return null;
    }

    /// <summary>
    /// Whoever draws the last card still plays a normal turn; the next seat gets the first last
    /// turn.
    /// </summary>
    private void EndTurn()
    {
        (Turn, HasTaken, IsLastTurn) = (SeatAfter(Turn), false, deck.Count == 0);
        (openedThisTurn, fedThisTurnBy) = (false, null);
    }
}
