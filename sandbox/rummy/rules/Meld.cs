namespace Zuvor.Sandbox;

/// <summary>A set or run on the table, in the area of the seat that began it.</summary>
public sealed record Meld(int Seat, IReadOnlyList<Card> Cards)
{
    public bool Is(IReadOnlyList<Card> cards) => cards.Count == Cards.Count && Cards.All(cards.Contains);

    public bool Takes(params IEnumerable<Card> cards) => IsValid([.. Cards, .. cards]);

    public Meld With(IEnumerable<Card> cards) => this with { Cards = Sorted(Cards.Concat(cards)) };

    public static Card[] Sorted(IEnumerable<Card> cards) => [.. cards.OrderBy(card => card.Suit).ThenBy(card => card.Rank)];

    public static bool IsValid(IReadOnlyList<Card> cards)
    {
        if (cards.Count < 3 || cards.Distinct().Count() < cards.Count) return false;
        if (cards.All(card => card.Rank == cards[0].Rank)) return true;
        return cards.All(card => card.Suit == cards[0].Suit) && cards.Max(c => c.Rank) - cards.Min(c => c.Rank) == cards.Count - 1;
    }

    /// <summary>Whether some third card would make a meld of these two.</summary>
    public static bool AreClose(Card a, Card b) =>
        a != b && (a.Rank == b.Rank || (a.Suit == b.Suit && Math.Abs(a.Rank - b.Rank) <= 2));

    /// <summary>Every meld that can be made of the given cards.</summary>
    public static IEnumerable<Card[]> AllIn(IReadOnlyList<Card> cards)
    {
        foreach (var set in cards.GroupBy(card => card.Rank).Select(Sorted).Where(set => set.Length >= 3))
        {
            yield return set;
            if (set.Length == 4)
                foreach (var spare in set) yield return [.. set.Where(card => card != spare)];
        }
        foreach (var stretch in Stretches(cards).Where(stretch => stretch.Length >= 3)) yield return stretch;
    }

    /// <summary>Every unbroken stretch of one suit among the given cards, single cards included, longest first.</summary>
    public static IEnumerable<Card[]> Stretches(IReadOnlyList<Card> cards)
    {
        var sorted = Sorted(cards);
        for (var first = 0; first < sorted.Length; first++)
        {
            var end = first + 1;
            while (end < sorted.Length && sorted[end].Suit == sorted[first].Suit && sorted[end].Rank == sorted[end - 1].Rank + 1)
                end++;
            for (; end > first; end--) yield return sorted[first..end];
        }
    }
}
