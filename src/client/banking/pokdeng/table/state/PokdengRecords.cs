namespace bvx.zuvor;

/// <summary>A seat as the join and the return tell of it; <see cref="playing"/> when it takes part in the game under way.</summary>
public sealed record PokdengSeatRecord(
    string uid, GameAccountTypeID accountTypeID, string name, int seatPosition, int level, long currentChip, string profileID,
    int currentCrown, int currentFrame, int conductPoint, PokdengPlay? playing)
{
    public bool havePlayingData => playing != null;
}

/// <summary>A seat's part in the game under way: its bet, and its hand, open or not.</summary>
public sealed record PokdengPlay(long playerBetRate, bool playerNeedToStandUp, int playerNumHoldingCard, PokdengHand? open)
{
    public bool isOpenCard => open != null;
}

/// <summary>A hand with its rank, multiplier and points, as the server scored it.</summary>
public sealed record PokdengHand(IReadOnlyList<PokdengCard> cardList, PokdengCardResult cardResult, int cardMultiply, int cardPoint)
{
    public static readonly PokdengHand Empty = new([], PokdengCardResult.NONE, 0, 0);
}

/// <summary>A seat's result: what it won or lost, and what it holds now.</summary>
public sealed record PokdengGain(string uid, int seat, long chip_gain, long currentChip);

/// <summary>What the join and the return answer: the room, its stakes, its dealer and its seats.</summary>
public sealed record PokdengTableRecord(
    string roomID, long betRate, long maxBetRate, bool isDealerBot, int dealerSeatPosition, IReadOnlyList<PokdengSeatRecord> listPlayerData);
