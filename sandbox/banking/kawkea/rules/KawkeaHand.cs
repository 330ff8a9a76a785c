namespace Zuvor.Sandbox;

/// <summary>What a hand is, as the wire numbers it. A smaller number is a better hand, but for <see cref="None"/>.</summary>
public enum KawkeaRank { None, ThreeThrees, ThreeTwos, ThreeAces, Three, StraightFlush, Straight, Courts, Flush, Points }

/// <summary>Two or three cards, ranked by the rules of the house.</summary>
public sealed class KawkeaHand : IComparable<KawkeaHand>
{
    private readonly int[] order;

    public KawkeaHand(IReadOnlyList<Card> cards)
    {
        Cards = cards;
        Points = cards.Sum(card => Face(card) >= 10 ? 0 : Face(card)) % 10;
        Rank = cards.Count == 3 ? RankOfThree(cards) : KawkeaRank.Points;
        // Equal hands go to the highest card, ace high, then the highest suit: one deck has no two alike.
        bool aceLow = Rank is KawkeaRank.Straight or KawkeaRank.StraightFlush && cards.Any(card => Face(card) == 2);
        order = [.. cards.Select(card => (aceLow && Face(card) == 1 ? 1 : HighFace(card)) * 4 + Suit(card)).OrderDescending()];
    }

    public IReadOnlyList<Card> Cards { get; }

    public KawkeaRank Rank { get; }

    public int Points { get; }

    /// <summary>The profile's count of such a hand, if it counts one.</summary>
    public Tally? Statistic => Rank switch
    {
        KawkeaRank.ThreeThrees => Tally.KawkeaTongThree,
        KawkeaRank.ThreeTwos => Tally.KawkeaTongTwo,
        KawkeaRank.ThreeAces => Tally.KawkeaTongAce,
        KawkeaRank.Three => Tally.KawkeaTong,
        KawkeaRank.StraightFlush => Tally.KawkeaStraightFlush,
        KawkeaRank.Straight => Tally.KawkeaStraight,
        KawkeaRank.Courts => Tally.KawkeaSian,
        KawkeaRank.Flush => Tally.KawkeaSuit,
        _ => null,
    };

    /// <summary>1 (ace) to 13 (king).</summary>
    public static int Face(Card card) => (card.Value - 1) / 4 + 1;

    public static int Suit(Card card) => (card.Value - 1) % 4;

    /// <summary>Above zero when this hand beats the other.</summary>
    public int CompareTo(KawkeaHand? other)
    {
        if (other is null) return 1;
        if (Rank != other.Rank) return other.Rank.CompareTo(Rank);
        if (Points != other.Points && Rank is KawkeaRank.Points or KawkeaRank.Flush) return Points.CompareTo(other.Points);
        foreach (var (mine, theirs) in order.Zip(other.order))
            if (mine != theirs) return mine.CompareTo(theirs);
        return order.Length.CompareTo(other.order.Length);
    }

    public override string ToString() => $"{string.Join(' ', Cards)} {Rank} {Points}";

    private static int HighFace(Card card) => Face(card) == 1 ? 14 : Face(card);

    private static KawkeaRank RankOfThree(IReadOnlyList<Card> cards)
    {
        int[] faces = [.. cards.Select(Face).Order()];
        bool flush = cards.All(card => Suit(card) == Suit(cards[0]));
        if (faces[0] == faces[2])
            return faces[0] switch { 3 => KawkeaRank.ThreeThrees, 2 => KawkeaRank.ThreeTwos, 1 => KawkeaRank.ThreeAces, _ => KawkeaRank.Three };
        // Q-K-A and A-2-3 both run; K-A-2 does not.
        bool straight = (faces[1] == faces[0] + 1 && faces[2] == faces[1] + 1) || faces is [1, 12, 13];
        if (straight) return flush ? KawkeaRank.StraightFlush : KawkeaRank.Straight;
        if (faces[0] >= 11) return KawkeaRank.Courts;
        return flush ? KawkeaRank.Flush : KawkeaRank.Points;
    }
}
