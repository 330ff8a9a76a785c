namespace bvx.zuvor;

/// <summary>How a turn ended. A fold travels as 0.</summary>
public enum KawkeaFightType { Fold, Fight, Keatub, AllIn, Pass }

/// <summary>What the player chose to do at every turn without being asked; none opens the console.</summary>
public enum AutoFightType { None = 0, PassAndFold = 1, AllPass = 2, AllFight = 3, AllInAll = 4 }

/// <summary>The table's banners.</summary>
public enum KawkeaAnimationState { StartGameState, BetState, WinState, LoseState, TieState, MoreBetState }

/// <summary>Cards as the server ranked them: card values 1 to 52, or 53 face down.</summary>
public sealed record KawkeaHandData(List<int> cardList, KawkeaCardResult cardResult, int cardMultiply, int cardPoint)
{
    public static KawkeaHandData Empty { get; } = new([], KawkeaCardResult.NONE, 0, 0);
}

/// <summary>A seat in a game under way: the player's last action this round (99 none, 0 a fold) and bet.</summary>
public sealed record KawkeaPlayingData(int playerState, long playerBetRate, bool playerNeedToStandUp, int playerNumHoldingCard)
{
    public const int NoAction = 99;

    /// <summary>The hand, once its owner or the table may see it.</summary>
    public KawkeaHandData? openCard { get; init; }

    public bool isOpenCard => openCard is not null;
}

/// <summary>A seated player of the join and the reconnect answers.</summary>
public sealed record KawkeaPlayerRecord(
    string uid, GameAccountTypeID accountTypeID, string name, int seatPosition, int level, long currentChip, int chipMultiplier,
    string profileID, int currentCrown, int currentFrame, int conductPoint)
{
    public KawkeaPlayingData? playingData { get; init; }

    public bool havePlayingData => playingData is not null;
}

/// <summary>The table that a join or a return finds.</summary>
public sealed record KawkeaRoomData(string roomID, long betRate, long maxBetRate, List<long>? potList, List<KawkeaPlayerRecord> listPlayerData)
{
    /// <summary>Only a return tells who won last: the first to act.</summary>
    public bool isHaveLastWinner { get; init; }

    public int lastWinnerSeatPosition { get; init; }
}

/// <summary>One player's share of a game's result; the end-of-turn list carries the uid and seat alone.</summary>
public sealed record KawkeaResultEntry(string uid, int seat, long bet = 0, long chip_gain = 0, long currentChip = 0);
