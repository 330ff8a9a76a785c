namespace bvx.zuvor;

/// <summary>A game in progress, as told to a player who returns or a spectator who joins.</summary>
/// <param name="gerdCardListArea">Each seat's melds.</param>
/// <param name="cardOwnerDict">The uid of whoever laid each card of the melds.</param>
public sealed record RunningTable(
    List<SeatedPlayer> playerDataArray, ZuvorCardList cardOnTable, int numDeckCardLeft,
    Dictionary<int, List<ZuvorCardList>> gerdCardListArea, Dictionary<BVXCard, string> cardOwnerDict,
    int activeSitIndex, int timeLeft, bool isLastTurn);
