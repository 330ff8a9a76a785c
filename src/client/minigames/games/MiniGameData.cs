namespace bvx.zuvor;

/// <summary>How a mini-game runs.</summary>
public enum MiniGameType
{
    None = 0,
    InGame = 1,
    WebGL = 2,
}

/// <summary>What a play is paid with; the names go into texts and the play page's address as they stand.</summary>
#pragma warning disable IDE1006 // The names are the wire's words.
public enum MiniGamePurchaseType
{
    none = 0,
    gold = 1,
    chip = 2,
    ticket = 3,
    iap = 4,
    ads = 5,
}
#pragma warning restore IDE1006

/// <summary>A game that the server offers, with its two prices.</summary>
public sealed record MiniGameData(
    int gameID, string gameName, string layoutName, MiniGameType miniGameType, string supGameType, string gamePath,
    MiniGamePurchaseType miniGamePurchaseType, string purchasePrice, int gameOrder, bool isShow, bool isUnlock, int limitPlay,
    long openTime, long endTime, MiniGamePurchaseType miniGamePurchaseRightType, string purchaseRightPrice);

/// <summary>The player's record of one game; the free plays come from the mini-games service, not the server.</summary>
public sealed class UserMiniGamesData
{
    public int gameID { get; init; }

    public int playCount { get; init; }

    public long updateTime { get; init; }

    public long endTime { get; init; }

    public int playFreeCount { get; set; }
}

/// <summary>The mini-games service's free plays, by game.</summary>
public sealed class UserPlayGameData
{
    public string status { get; init; } = "";

    public List<PlayGameData> data { get; init; } = [];
}

public sealed class PlayGameData
{
    public string gameName { get; init; } = "";

    public int freeUsageCount { get; init; }
}

/// <summary>A picture of the popup's, found by a game's name.</summary>
public sealed class MiniGameImages
{
    public string name = "";
    public Sprite? sprite;
}
