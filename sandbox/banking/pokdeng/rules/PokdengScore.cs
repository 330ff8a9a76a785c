namespace Zuvor.Sandbox;

/// <summary>A Pokdeng hand's kind, best last, as the wire numbers them.</summary>
public enum PokdengKind { None = 0, PokNine = 1, PokEight = 2, Tong = 3, StraightFlush = 4, Straight = 5, Sian = 6, Points = 7 }

/// <summary>
/// What a Pokdeng hand of two or three cards is worth, by the rules in docs/rules.md: its kind, its points (the sum of
/// the cards, modulo 10, ace 1 and tens and court cards 0) and its deng, the multiple that it is paid at when it wins.
/// </summary>
public readonly record struct PokdengScore(PokdengKind Kind, int Points, int Deng)
{
    public bool IsPok => Kind is PokdengKind.PokNine or PokdengKind.PokEight;

    /// <summary>The profile's count of such a hand; plain points are counted only when there are none (บอด).</summary>
    public Tally? Statistic => Kind switch
    {
        PokdengKind.PokNine => Tally.PokdengPokNine,
        PokdengKind.PokEight => Tally.PokdengPokEight,
        PokdengKind.Tong => Tally.PokdengTong,
        PokdengKind.StraightFlush => Tally.PokdengStraightFlush,
        PokdengKind.Straight => Tally.PokdengStraight,
        PokdengKind.Sian => Tally.PokdengSian,
        _ => Points == 0 ? Tally.PokdengNoPoint : null,
    };

    /// <summary>How a kind ranks: the higher, the better.</summary>
    private int Strength => Kind switch
    {
        PokdengKind.PokNine => 7,
        PokdengKind.PokEight => 6,
        PokdengKind.Tong => 5,
        PokdengKind.StraightFlush => 4,
        PokdengKind.Straight => 3,
        PokdengKind.Sian => 2,
        _ => 1,
    };

    public static PokdengScore Of(IReadOnlyList<Card> hand)
    {
        int[] ranks = [.. hand.Select(RankOf).Order()];
        int points = ranks.Sum(rank => rank >= 10 ? 0 : rank) % 10;
        bool oneSuit = hand.Select(card => card.Suit).Distinct().Count() == 1;
        bool oneRank = ranks.Distinct().Count() == 1;
        if (hand.Count == 2)
            return new(points switch { 9 => PokdengKind.PokNine, 8 => PokdengKind.PokEight, _ => PokdengKind.Points }, points,
                oneSuit || oneRank ? 2 : 1);

        bool straight = IsStraight(ranks);
        if (oneRank)
            return new(PokdengKind.Tong, points, 5);
        if (straight && oneSuit)
            return new(PokdengKind.StraightFlush, points, 5);
        if (straight)
            return new(PokdengKind.Straight, points, 3);
        if (ranks.All(rank => rank >= 11))
            return new(PokdengKind.Sian, points, 3);
        return new(PokdengKind.Points, points, oneSuit ? 3 : 1);
    }

    /// <summary>1 when this hand beats the other, -1 when it loses, 0 for a tie: a kind over a lesser one; points only among points.</summary>
    public int Against(PokdengScore other) => Strength != other.Strength
        ? Math.Sign(Strength - other.Strength)
        : Kind == PokdengKind.Points ? Math.Sign(Points - other.Points) : 0;

    /// <summary>1 for the ace to 13 for the king.</summary>
    public static int RankOf(Card card) => (card.Value + 3) / 4;

    // Three in a row, the ace low (A-2-3) or high (Q-K-A), but not round the corner (K-A-2).
    private static bool IsStraight(int[] ranks) =>
        (ranks[1] == ranks[0] + 1 && ranks[2] == ranks[1] + 1) || ranks is [1, 12, 13];
}
