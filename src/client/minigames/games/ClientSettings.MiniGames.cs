namespace bvx.zuvor;

public sealed partial record ClientSettings
{
    /// <summary>The mini-games service: free plays and the tarot's history.</summary>
    public string MiniGamesServiceUrl { get; init; } = "https://minigames.zuvor.example";
}
