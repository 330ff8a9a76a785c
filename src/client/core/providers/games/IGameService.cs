namespace bvx.zuvor;

/// <summary>A platform's own game service, which knows one local player.</summary>
public interface IGameService : ISignInService
{
    bool IsAuthenticated { get; }

    /// <summary>Its id is empty while the service knows of nobody.</summary>
    GameUser LocalPlayer { get; }

    void Authenticate(Action<bool> done);
}

public interface IGooglePlayGames : IGameService
{
    /// <summary>Makes it the game's sign-in platform.</summary>
    void Activate();
}

public interface IGameCenter : IGameService;
