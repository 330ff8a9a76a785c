/*
 * Starts a LINE login and polls for the profile, answering its user id or null.
 */
namespace bvx.zuvor;

public sealed partial class BVXGameAccountController
{
    private const double LineSeconds = 5;

    private static string getLineName() => LineLogin.LineProfile?.DisplayName ?? "";

    private static string getLineProfilePicURLPath() => LineLogin.LineProfile?.PictureUrlLarge ?? "";

    private static IEnumerator getLineAccountID(Action<string?> result)
    {
        LineLogin.Login();
        // A failed login is only logged, so the wait then runs to its limit.
        yield return WaitAtMost(LineSeconds, () => LineLogin.IsLoggedin, () => LineLogin.Service.IsInFront);
        result(LineLogin.LineProfile?.UserId);
    }
}
