namespace bvx.zuvor;

/// <summary>What the server tells of a player at a rummy table.</summary>
public sealed record SeatedPlayer(string uid, GameAccountTypeID accountTypeID, string name, int sitIndex)
{
    public const int FullConduct = 100;

    public int level { get; init; }
    public int playCount { get; init; }
    public int disconnectCount { get; init; }
    public bool isHost { get; init; }
    public bool isReady { get; init; }
    public bool isVIP { get; init; }
    public bool isPlayedAlphaTest { get; init; }
    public string profileID { get; init; } = "";
    public int currentCrown { get; init; }
    public int currentFrame { get; init; }
    public int conductPoint { get; init; } = FullConduct;

    // Only the replay of a running game gives these.
    public int scoreSumAllRound { get; init; }
    public ZuvorCardList cardOnHand { get; init; } = new();
    public bool isGebHua { get; init; }
    public bool isGerd2Speto { get; init; }
    public bool isGerdQSpeto { get; init; }
    public bool isBot { get; init; }
}
