/*
 * MiniGameTarot deserializes the history reply into these: an envelope, a page of draws, and each
 * draw's card. A field absent from the JSON keeps its default.
 */
namespace bvx.zuvor;

/// <summary>The tarot's draws, as the mini-games service keeps them.</summary>
public sealed class HistoryTarotData
{
    public string status { get; init; } = "";

    public HistoryCardData? data { get; init; }
}

public sealed class HistoryCardData
{
    public List<TarotCardData> data { get; init; } = [];

    public int page { get; init; }

    public int limit { get; init; }

    /// <summary>
    /// At 0 the panel skips the search for today's card and leaves its play buttons as they were.
    /// </summary>
    public int total { get; init; }
}

public sealed class TarotCardData
{
    public int id { get; init; }

    /// <summary>When it was drawn; empty for no card.</summary>
    public string createdAt { get; init; } = "";

    public TarotDescription tarotDescription { get; init; } = new();
}

public sealed class TarotDescription
{
    public int id { get; init; }

    /// <summary>
    /// Matched against the game's supGameType, so another type's draw does not count.
    /// </summary>
    public string type { get; init; } = "";

    public string description { get; init; } = "";

    public string name { get; init; } = "";

    public string suite { get; init; } = "";

    public string image { get; init; } = "";
}
