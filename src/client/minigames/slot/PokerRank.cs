namespace bvx.zuvor;

/// <summary>A slot machine's hand, best first: the order of the payout list and of the payout table.</summary>
public enum PokerRank : byte
{
    NoResult = 0,
    RoyalStraightFlush = 1,
    StraightFlush = 2,
    Straight = 3,
    Flush = 4,
    FullHouse = 5,
    FourOfKind = 6,
    ThreeOfKind = 7,
    TwoPair = 8,
    Pair = 9,
    Waste = 10,
    WildCard = 11,
}
