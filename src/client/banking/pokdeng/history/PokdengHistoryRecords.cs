namespace bvx.zuvor;

/// <summary>One game of the player's history: what they bet, both hands, who won and with what, and the dealer's name.</summary>
public sealed class PokdengResult
{
    public long bet { get; set; }

    /// <summary>Won (above 0), lost (below 0) or 0, whole.</summary>
    public long chipGain { get; set; }

    /// <summary>"Player", "Dealer" or "Draw".</summary>
    public string gameWinner { get; set; } = "";

    public string winnerScore { get; set; } = "";

    public string loserScore { get; set; } = "";

    public string dealerName { get; set; } = "";

    public List<PokdengCardData> playerCards { get; set; } = [];

    public List<PokdengCardData> dealerCards { get; set; } = [];
}

/// <summary>One other player in a game that the player dealt, as the dealer saw it.</summary>
public sealed class PokdengDealerResult
{
    public long anotherUID { get; set; }

    public long bet { get; set; }

    /// <summary>That player's gain: below 0 when the dealer won.</summary>
    public long chipGain { get; set; }

    public string gameWinner { get; set; } = "";

    public string winnerScore { get; set; } = "";

    public string loserScore { get; set; } = "";

    public string nonPlayerName { get; set; } = "";

    public string roomID { get; set; } = "";

    public List<PokdengCardData> playerCards { get; set; } = [];

    public List<PokdengCardData> dealerCards { get; set; } = [];
}

/// <summary>One game that the player dealt: its room, the dealer's hand, and a row for each other player.</summary>
public sealed record PokdengDealerLogsData(string roomId, List<PokdengCardData> dealerCards, List<PokdengDealerResult> pokdengDealerResult);

/// <summary>Another player's hand, seen while the player deals.</summary>
public sealed record PokdengNonPlayerCardsData(string uid, string playerName, List<PokdengCardData> myCardsPlayer, string myScoreNonPlayer, string roomId, int sitIndex);

/// <summary>A row of the history as the server sends it; the cards are JSON texts.</summary>
public sealed record PokdengHistoryRow(
    long bet, string playerCards, string dealerCards, string gameWinner, string winnerScore, string loserScore, long reward, string dealerName);

public sealed record PokdengDealerHistoryRow(
    long anotherUID, string dealerCards, string playerCards, string gameWinner, string winnerScore, string loserScore, long reward,
    string roomId, string playerName, long bet);
