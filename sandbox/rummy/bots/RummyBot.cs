namespace Zuvor.Sandbox;

/// <summary>
/// Chooses a move from what the seat to move can see. It keeps no memory and throws no dice, so it can be asked about any
/// seat at any moment, and it chooses only moves that the table's buttons can make.
/// </summary>
public static class RummyBot
{
    /// <summary>What the first meld is worth beyond its cards: it ends the doubled loss and allows lay-offs.</summary>
    private const int OpeningWorth = 45;

    public static RummyMove Choose(Round round)
    {
        if (round.IsLastTurn) return KnockByPickUp(round) ?? new RummyMove.Pass();
        if (!round.HasTaken) return BestPickUp(round) ?? new RummyMove.Draw();

        var hasMelded = round.HasMelded(round.Turn);
        if (KnockPlanner.Find(round) is { } knock) return hasMelded ? knock.Steps[0] : knock;
        return (hasMelded ? BestMeld(round) ?? BestLayOff(round) : null) ?? BestDiscard(round);
    }

    /// <summary>The least that ends a turn, for a player whose time ran out.</summary>
    public static RummyMove ChooseIdly(Round round) =>
        round.IsLastTurn ? new RummyMove.Pass() : round.HasTaken ? BestDiscard(round) : new RummyMove.Draw();

    /// <summary>The hand as it would be after picking up from this card.</summary>
    internal static Card[] HandWithPile(Round round, Card from) =>
        [.. round.Hand(round.Turn), .. round.Pile.SkipWhile(card => card != from)];

    private static IEnumerable<RummyMove.Lay> PickUps(Round round) =>
        from start in round.Pile.Reverse()
        let cards = HandWithPile(round, start)
        from meld in Meld.AllIn(cards)
        where meld.Contains(start) && meld.Any(round.Hand(round.Turn).Contains) && meld.Length < cards.Length
        select new RummyMove.Lay(meld, start);

    private static RummyMove? KnockByPickUp(Round round) =>
        PickUps(round).Select(lay => KnockPlanner.Find(round, lay)).FirstOrDefault(plan => plan is not null);

    private static RummyMove? BestPickUp(Round round) =>
        PickUps(round).Select(lay => (lay, worth: Worth(round, lay))).Where(option => option.worth > 0)
            .OrderByDescending(option => option.worth).FirstOrDefault().lay;

    private static int Worth(Round round, RummyMove.Lay lay)
    {
        if (KnockPlanner.Find(round, lay) is not null) return int.MaxValue;
        Card[] rest = [.. HandWithPile(round, lay.PickUpFrom!.Value).Except(lay.Cards)];
        var usable = Meld.AllIn(rest).SelectMany(meld => meld).Concat(rest.Where(card => round.Melds.Any(meld => meld.Takes(card))));
        var burden = rest.Except(round.Hand(round.Turn)).Except(usable);
        return Points(lay.Cards) - Points(burden)
            + (round.HasMelded(round.Turn) ? 0 : OpeningWorth)
            + (lay.PickUpFrom == round.Head && round.HeadTakenBy is null ? RoundScore.Unit : 0);
    }

    private static RummyMove? BestMeld(Round round)
    {
        var hand = round.Hand(round.Turn);
        return Meld.AllIn(hand).Where(meld => meld.Length < hand.Count).MaxBy(Points) is { } best ? new RummyMove.Lay(best) : null;
    }

    private static RummyMove? BestLayOff(Round round) =>
        (from card in round.Hand(round.Turn)
         from meld in round.Melds
         where round.Hand(round.Turn).Count > 1 && meld.Takes(card)
         orderby card.Points descending, meld.Seat == round.Turn
         select new RummyMove.LayOff([.. meld.Cards], [card])).FirstOrDefault();

    private static RummyMove.Discard BestDiscard(Round round)
    {
        var hand = round.Hand(round.Turn);
        var melded = Meld.AllIn(hand).SelectMany(meld => meld).ToHashSet();
        // With the deck nearly gone there is no time left to make use of anything.
        var hope = round.Deck.Count < round.Seats.Count ? 0 : 1;
        int Promise(Card card) =>
            (melded.Contains(card) ? 30 : 0) + (card.IsSpeto ? 45 : 0) + 9 * hand.Count(other => Meld.AreClose(card, other));
        int Danger(Card card) => RoundScore.Unit * round.PenaltiesFor(card).Count() + 15 * round.RisksOf(card).Count();
        return new RummyMove.Discard(hand.MinBy(card => Danger(card) + hope * Promise(card) - card.Points / 2));
    }

    private static int Points(IEnumerable<Card> cards) => cards.Sum(card => card.Points);
}
