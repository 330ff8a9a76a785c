namespace bvx.zuvor;

/// <summary>How a game ended for one player, as the log's records number it.</summary>
public enum ResultStateType { win_with_all_fold = 0, win = 1, lose = 2, fold = 3 }

/// <summary>One player's record of one game. Money keeps its 64 bits.</summary>
public sealed record BaseRawLogData
{
    public long roomID { get; init; }
    public int gameNumber { get; init; }
    public int uid { get; init; }
    public string playerName { get; init; } = "";
    public string betPerPound { get; init; } = "";
    public long totalBet { get; init; }
    public List<BaseCardData> myCard { get; init; } = [];
    public string myScore { get; init; } = "";
    public ResultStateType resultStateType { get; init; }
    public long chipGain { get; init; }
    public long winnerUID { get; init; }
    public string winnerName { get; init; } = "";
    public List<BaseCardData> winnerCard { get; init; } = [];
    public string winnerScoreType { get; init; } = "";
    public string loserScoreType { get; init; } = "";
}

/// <summary>One game of the log: the player's own record first.</summary>
public sealed record RoomLogData(long roomID, int gameNumber, List<BaseRawLogData> baseRawLogDatas);

/// <summary>The panels that <see cref="CreateUI"/> opens; the name is also the layout's.</summary>
public enum CreateNewUI { None = 0, KawkeaGameLog = 1 }

/// <summary>The log's two tabs.</summary>
public enum GameLogType { None = 0, PlayerLog = 1, DealerLog = 2 }
