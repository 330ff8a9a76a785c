/*
 * Holds answers in a queue until DeliverResults is called, so the client must keep calling it to
 * hear anything sent through Answer.
 */
namespace Zuvor.StandIns;

/// <summary>Sign in with Apple.</summary>
public sealed class StandInApple(App app) : StandInProvider(app, "Apple"), IAppleSignIn
{
    private readonly Queue<Action> results = [];

    /// <summary>
    /// The session is compared when the answer is delivered, not when the question is asked.
    /// </summary>
    public void GetCredentialState(string userId, Action<bool> done) => Answer(() => done(Session?.Id == userId));

    public void QuickLogin(Action<AppleCredential?> done) => Answer(() => done(Session is { } account ? new(account.Id, null) : null));

    public void LoginWithAppleId(Action<AppleCredential?> done) =>
        Ask(_ => done(Session is { } account ? new(account.Id, account.Name) : null));

    public void DeliverResults()
    {
        // An answer queued by a running callback is delivered in this same call.
        while (results.TryDequeue(out var result))
            result();
    }

    protected override void Answer(Action answer) => results.Enqueue(answer);
}
