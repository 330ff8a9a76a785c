namespace Zuvor.Sandbox;

/// <summary>Finds a way to be rid of a whole hand in this turn.</summary>
internal static class KnockPlanner
{
    /// <summary>Cards that can leave the hand together: as a new meld, or onto <paramref name="Target"/>.</summary>
    private sealed record Group(Card[] Cards, Meld? Target);

    /// <summary>A knock for the seat to move, beginning with <paramref name="pickUp"/> if one is given.</summary>
    public static RummyMove.GoOut? Find(Round round, RummyMove.Lay? pickUp = null)
    {
        var cards = Meld.Sorted(pickUp is null
            ? round.Hand(round.Turn)
            : RummyBot.HandWithPile(round, pickUp.PickUpFrom!.Value).Except(pickUp.Cards));
        Group[] groups =
        [
            .. Meld.AllIn(cards).Select(meld => new Group(meld, null)),
            .. from stretch in Meld.Stretches(cards)
               from meld in round.Melds
               where meld.Takes(stretch)
               select new Group(stretch, meld),
        ];
        if (cards.Count(card => !groups.Any(group => group.Cards.Contains(card))) > 1) return null;

        RummyMove[] opening = pickUp is null ? [] : [pickUp];
        foreach (var last in cards.OrderBy(card => card.Points))
        {
            if (Cover([.. cards.Where(card => card != last)], groups) is not { } cover) continue;
            var plan = new RummyMove.GoOut([.. opening, .. Steps(cover), new RummyMove.Discard(last)]);
            if (round.Refuses(plan) is null) return plan;
        }
        return null;
    }

    /// <summary>Groups that use each of the cards exactly once.</summary>
    private static List<Group>? Cover(Card[] cards, Group[] groups)
    {
        if (cards.Length == 0) return [];
        foreach (var group in groups.Where(group => group.Cards.Contains(cards[0]) && group.Cards.All(cards.Contains)))
            if (Cover([.. cards.Except(group.Cards)], groups) is { } rest) return [group, .. rest];
        return null;
    }

    private static IEnumerable<RummyMove> Steps(List<Group> cover)
    {
        foreach (var group in cover.Where(group => group.Target is null)) yield return new RummyMove.Lay(group.Cards);
        foreach (var onOneMeld in cover.Where(group => group.Target is not null).GroupBy(group => group.Target!))
        {
            // A run can take cards at both ends, and the second lay-off must name it as the first left it.
            var target = onOneMeld.Key;
            foreach (var group in onOneMeld)
            {
                yield return new RummyMove.LayOff([.. target.Cards], group.Cards);
                target = target.With(group.Cards);
            }
        }
    }
}
