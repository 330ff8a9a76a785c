namespace Zuvor.Sandbox;

/// <summary>The slot machine's hands, best first, with their numbers on the wire. The order is the machine's own.</summary>
public enum SlotHand
{
    RoyalStraightFlush = 1,
    StraightFlush,
    Straight,
    Flush,
    FullHouse,
    FourOfKind,
    ThreeOfKind,
    TwoPair,
    Pair,
    Waste,
}

/// <summary>Names the hand of five cards, by <see href="../../../docs/rules.md">the rules</see>.</summary>
public static class SlotHands
{
    public static SlotHand Of(IReadOnlyList<Card> cards)
    {
        var counts = cards.GroupBy(card => card.Rank).Select(group => group.Count()).OrderDescending().ToArray();
        bool flush = cards.Select(card => card.Suit).Distinct().Count() == 1;
        var ranks = cards.Select(card => card.Rank).Order().ToArray();
        bool aceHigh = counts.Length == 5 && ranks[4] - ranks[0] == 4;
        bool aceLow = ranks is [2, 3, 4, 5, 14];
        bool straight = aceHigh || aceLow;

        return (straight, flush, counts) switch
        {
            (true, true, _) when ranks[0] == 10 => SlotHand.RoyalStraightFlush,
            (true, true, _) => SlotHand.StraightFlush,
            (true, _, _) => SlotHand.Straight,
            (_, true, _) => SlotHand.Flush,
            (_, _, [3, 2]) => SlotHand.FullHouse,
            (_, _, [4, 1]) => SlotHand.FourOfKind,
            (_, _, [3, 1, 1]) => SlotHand.ThreeOfKind,
            (_, _, [2, 2, 1]) => SlotHand.TwoPair,
            (_, _, [2, 1, 1, 1]) => SlotHand.Pair,
            _ => SlotHand.Waste,
        };
    }

    /// <summary>The wildcards among the cards: each earns the spin after it free.</summary>
    public static int Wildcards(IEnumerable<Card> cards) => cards.Count(card => card.IsSpeto);
}
