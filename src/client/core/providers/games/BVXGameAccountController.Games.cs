/*
 * Both services follow one path: start the authentication, wait for a player, then answer that
 * player's id or null. The controllers hold the player, and the wait merely polls them, so a
 * refusal is not noticed early and lasts until the limit.
 */
namespace bvx.zuvor;

// Google Play Games and Game Center.
public sealed partial class BVXGameAccountController
{
    private const double GameServiceSeconds = 10;

    private static string? getGoogplayName() => GoogleplayAuthController.Instance.User?.name;

    private static string? getGameCenterName() => GameCenterController.Instance.user?.name;

    private static IEnumerator getGameGooglePlayAccountID(Action<string?> result)
    {
        yield return checkGooglePlayAuthenticated();
        result(IdOf(GoogleplayAuthController.Instance.User));
    }

    private static IEnumerator getGameSocialAccountID(Action<string?> result)
    {
        yield return checkGameSocialAuthenticated();
        result(IdOf(GameCenterController.Instance.user));
    }

    private static IEnumerator checkGooglePlayAuthenticated()
    {
        var google = GoogleplayAuthController.Instance;
        google.Authenticate();
        // Not an iterator, so Authenticate has already run, and cleared any earlier player, before
        // the first poll.
        return AwaitPlayer(GoogleplayAuthController.Service, google.IsAuthenticated, "GoogleplayAuthController");
    }

    private static IEnumerator checkGameSocialAuthenticated()
    {
        var gameCenter = GameCenterController.Instance;
        gameCenter.Authenticate();
        return AwaitPlayer(GameCenterController.Service, gameCenter.IsAuthenticated, "GameSocialController");
    }

    private static IEnumerator AwaitPlayer(IGameService service, Func<bool> isAuthenticated, string logName)
    {
        // Time spent behind the service's own screen does not count towards the ten seconds.
        yield return WaitAtMost(GameServiceSeconds, isAuthenticated, () => service.IsInFront);
        if (isAuthenticated())
            Log.Info($"{logName}.IsAuthenticated() finish");
    }

    /// <summary>
    /// An empty id means the service knows of nobody, so it becomes null, as a missing user does.
    /// </summary>
    private static string? IdOf(GameUser? user) => user is { id: not "" } ? user.id : null;
}
