namespace bvx.zuvor;

/// <summary>The sign-in with Game Center.</summary>
public sealed class GameCenterController
{
    public static GameCenterController Instance => Singleton.Get<GameCenterController>();

    /// <summary>Null unless the latest authentication has succeeded: the service may hold an id even when it fails.</summary>
    public GameUser? user { get; private set; }

    internal static IGameCenter Service => Singleton.Get<IGameCenter>();

    public bool IsAuthenticated() => user != null;

    public void Authenticate()
    {
        user = null;
        Service.Authenticate(succeeded => user = succeeded ? Service.LocalPlayer : null);
    }
}
