/*
 * Plays LINE's sign-in on the session and panel that StandInProvider keeps. Login, GetProfile and
 * VerifyAccessToken read that one session when their answer is delivered, not when they are
 * called.
 */
namespace Zuvor.StandIns;

/// <summary>LINE. Its accounts' pictures lie on the game's own web host.</summary>
public sealed class StandInLine(App app) : StandInProvider(app, "Line"), ILineService
{
    private static readonly LineError Cancelled = new(1, "The player cancelled.");
    private static readonly LineError Refused = new(2, "The service refused.");

    private LineUserProfile? Profile =>
        Session is { } account ? new(account.Id, account.Name, $"https://{Game.Settings.WebHost}/pictures/{account.Id}/large") : null;

    public void VerifyAccessToken(Action<bool> done) => Answer(() => done(Session != null));

    public void GetProfile(Action<LineUserProfile?, LineError?> done) => Answer(() => done(Profile, Profile == null ? Refused : null));

    public void Login(IReadOnlyList<string> scopes, Action<LineUserProfile?, LineError?> done) => Ask(outcome => done(Profile, outcome switch
    {
        SignInOutcome.Cancelled => Cancelled,
        SignInOutcome.Failed => Refused,
        _ => null,
    }));

    public void Logout(Action<LineError?> done)
    {
        // Cleared at once, while the answer waits its turn: a profile asked for earlier but not
        // yet answered then comes back as refused.
        Session = null;
        Answer(() => done(null));
    }
}
