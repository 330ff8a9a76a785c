namespace Zuvor.StandIns;

/// <summary>Google Play Games or Game Center. As on a phone, whoever has signed in stays signed in.</summary>
public sealed class StandInGameService(App app, string key) : StandInProvider(app, key), IGooglePlayGames, IGameCenter
{
    public bool IsAuthenticated => Session != null;

    public GameUser LocalPlayer => new(Session?.Id ?? "", Session?.Name ?? "");

    public void Activate() => Log.Info("A stand-in plays the part of Google Play Games.");

    public void Authenticate(Action<bool> done)
    {
        if (IsAuthenticated)
            Answer(() => done(true));
        else
            Ask(outcome => done(outcome == SignInOutcome.SignedIn));
    }
}
