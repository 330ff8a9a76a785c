/*
 * Activates the service on construction, then keeps the player of the latest sign-in for others to
 * poll. Authenticate returns at once; User may be filled later by the callback.
 */
namespace bvx.zuvor;

/// <summary>The sign-in with Google Play Games.</summary>
public sealed class GoogleplayAuthController
{
    public GoogleplayAuthController() => Initialize();

    public static GoogleplayAuthController Instance => Singleton.Get<GoogleplayAuthController>();

    /// <summary>Null unless the latest authentication has succeeded.</summary>
    public GameUser? User { get; private set; }

    internal static IGooglePlayGames Service => Singleton.Get<IGooglePlayGames>();

    public bool IsAuthenticated() => User != null;

    public void Authenticate()
    {
        // A session the service already has gives the player without a callback; otherwise this
        // clears the previous result, and a failure leaves it null.
        User = Service.IsAuthenticated ? Service.LocalPlayer : null;
        if (User != null)
            return;
        Service.Authenticate(succeeded =>
        {
            if (succeeded)
                User = Service.LocalPlayer;
            else
                Log.Error("GooglePlay: Failed to Sign into Play Games Services.");
        });
    }

    private static void Initialize()
    {
        Service.Activate();
        Log.Info("GooglePlay : Games Configuration initialized");
    }
}
