namespace bvx.zuvor;

/// <summary>The start of a round. Cards that the player may not see have the value 0.</summary>
public sealed record RoundDeal(int headCardValue, int numDeckCardLeft, Dictionary<int, List<int>> dictSitIndex_CardValueArray);
