namespace bvx.zuvor;

/// <summary>The sign-in with LINE. <see cref="Login"/> returns at once; the profile appears when the service has answered.</summary>
public static class LineLogin
{
    public static LineUserProfile? LineProfile
    {
        get => Singleton.Find<LineUserProfile>();
        private set => Singleton.Set(value);
    }

    public static bool IsLoggedin => LineProfile != null;

    internal static ILineService Service => Singleton.Get<ILineService>();

    public static void Login() => Service.VerifyAccessToken(verified =>
    {
        if (verified)
            Service.GetProfile((profile, error) => Keep(profile, $"Cannot get profile with error: {error?.Message}"));
        else
            Service.Login(["profile", "openid"], (profile, error) => Keep(profile, $"Login failed, {Describe(error)}"));
    });

    /// <summary>Forgets the profile too, or the next sign-in would enter the same account.</summary>
    public static void Logout()
    {
        LineProfile = null;
        Service.Logout(error =>
        {
            if (error != null)
                Log.Info($"Logout failed, {Describe(error)}");
        });
    }

    private static void Keep(LineUserProfile? profile, string failure)
    {
        if (profile != null)
            LineProfile = profile;
        else
            Log.Error(failure);
    }

    private static string Describe(LineError? error) => $"error code: {error?.Code}, message: {error?.Message}";
}
