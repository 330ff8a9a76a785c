/*
 * Gets the player's Apple user id, trying the ways that show no screen first. A stored id is
 * checked with the service; if there is none, or it is no longer authorized, a quick login is
 * tried and then the sign-in screen. Answers reach these callbacks through the per-frame update,
 * and a successful login stores the id for next time.
 */
namespace bvx.zuvor;

public sealed partial class BVXGameAccountController
{
    public const string KEYAPPLEID = "APPLEID";
    public const string KEYAPPLENAME = "APPLENAME";

    private static IAppleSignIn AppleService => Singleton.Get<IAppleSignIn>();

    /// <summary>
    /// The account type must be Apple while a sign-in runs: otherwise the answers stay queued and
    /// getGameAppleAccountID keeps waiting.
    /// </summary>
    protected override void OnUpdate()
    {
        if (userGameAccountTypeID == GameAccountTypeID.Apple)
            AppleService.DeliverResults();
    }

    private string AppleName() => KeptText.Name(App.Preferences.GetString(KEYAPPLENAME, names[randomProfilePic()]))!;

    private IEnumerator getGameAppleAccountID(Action<string?> result)
    {
        bool isAnswered = false;
        void Answer(string? id)
        {
            isAnswered = true;
            result(id);
        }

        string stored = KeptText.Key(App.Preferences.GetString(KEYAPPLEID)) ?? "";
        if (stored == "")
        {
            LoginWithApple(Answer);
        }
        else
        {
            AppleService.GetCredentialState(stored, authorized =>
            {
                if (authorized)
                    Answer(stored);
                else
                    LoginWithApple(Answer);
            });
        }

        // No time limit applies: only an answer, null included, ends the wait.
        yield return Wait.Until(() => isAnswered);
    }

    private void LoginWithApple(Action<string?> result) => AppleService.QuickLogin(existing =>
    {
        if (existing != null)
        {
            Log.Info("QuickLogin");
            LoginAppleSuccess(existing);
            result(existing.User);
            return;
        }

        Log.Info("LoginWithAppleId");
        AppleService.LoginWithAppleId(credential =>
        {
            if (credential != null)
            {
                Log.Info("Sign In with Apple was successful");
                LoginAppleSuccess(credential);
            }

            result(credential?.User);
        });
    });

    private void LoginAppleSuccess(AppleCredential credential)
    {
        App.Preferences.SetString(KEYAPPLEID, credential.User);
        // A quick login may bring no name, and the one stored earlier must then survive.
        if (credential.FullName is { Length: > 0 } name)
            App.Preferences.SetString(KEYAPPLENAME, name);
    }
}
