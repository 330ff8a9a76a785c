namespace Zuvor.StandIns;

/// <summary>
/// What the sign-in stand-ins share: three made-up accounts, a panel on which to pick one, and a session that outlasts the run.
/// Like a real service, it never answers inside the call.
/// </summary>
/// <param name="key">Names its panel, and its session in the preferences.</param>
public abstract class StandInProvider(App app, string key) : ISignInService
{
    private static readonly (string Name, string Face)[] People = [("สมชาย", "👨"), ("น้ำฝน", "👩"), ("ต้นกล้า", "🧑")];

    private SignInPanel? panel;

    public bool IsInFront => panel.IsAlive();

    protected App App => app;

    /// <summary>Whoever is signed in.</summary>
    protected StandInAccount? Session
    {
        get => Accounts.FirstOrDefault(account => account.Id == app.Preferences.GetString(SessionKey));
        set => app.Preferences.SetString(SessionKey, value?.Id ?? "");
    }

    private string SessionKey => $"standIn.{key}";

    private IEnumerable<StandInAccount> Accounts =>
        People.Select((person, index) => new StandInAccount($"{key.ToLowerInvariant()}-{1001 + index}", person.Name, person.Face));

    protected virtual void Answer(Action answer) => app.Post(answer);

    /// <summary>Opens the panel. Whatever its outcome, that is the session from then on.</summary>
    protected void Ask(Action<SignInOutcome> done)
    {
        panel.OrNull()?.Close();
        panel = SignInPanel.Open(key, Accounts, (outcome, account) =>
        {
            Session = account;
            Answer(() => done(outcome));
        });
    }
}

public sealed record StandInAccount(string Id, string Name, string Face);

public enum SignInOutcome { SignedIn, Cancelled, Failed }
