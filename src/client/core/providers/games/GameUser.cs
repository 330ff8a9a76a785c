namespace bvx.zuvor;

/// <summary>The player as a game service reports them.</summary>
public sealed class GameUser(string id, string name)
{
    public string id { get; } = id;
    public string name { get; } = name;
}
