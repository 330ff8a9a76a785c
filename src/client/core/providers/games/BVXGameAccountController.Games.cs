namespace bvx.zuvor;

// Google Play Games and Game Center.
public sealed partial class BVXGameAccountController
{
    private const double GameServiceSeconds = 10;

    private static string? getGoogplayName() => GoogleplayAuthController.Instance.User?.name;

    private static string? getGameCenterName() => GameCenterController.Instance.user?.name;

    private static IEnumerator getGameGooglePlayAccountID(Action<string?> result)
    {
        var google = GoogleplayAuthController.Instance;
        google.Authenticate();
        yield return AwaitPlayer(GoogleplayAuthController.Service, google.IsAuthenticated, "GoogleplayAuthController");
        result(IdOf(google.User));
    }

    private static IEnumerator getGameSocialAccountID(Action<string?> result)
    {
        var gameCenter = GameCenterController.Instance;
        gameCenter.Authenticate();
        yield return AwaitPlayer(GameCenterController.Service, gameCenter.IsAuthenticated, "GameSocialController");
        result(IdOf(gameCenter.user));
    }

    private static IEnumerator AwaitPlayer(IGameService service, Func<bool> isAuthenticated, string logName)
    {
        yield return WaitAtMost(GameServiceSeconds, isAuthenticated, () => service.IsInFront);
        if (isAuthenticated())
            Log.Info($"{logName}.IsAuthenticated() finish");
    }

    private static string? IdOf(GameUser? user) => user is { id: not "" } ? user.id : null;
}
