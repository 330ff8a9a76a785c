/*
 * Starts the attribution service with the build's keys and stands between it and the rest of the
 * client. Events go out through SendEvent, and through FBLogAppEvent for Facebook accounts.
 * Conversion and app-open results come back from the service to the public callback methods, which
 * raise the matching C# events. Push tokens are handed to the service once the services are ready.
 */
namespace bvx.zuvor;

/// <summary>Starts the attribution service, sends it the business events, and relays what it calls back with.</summary>
public sealed partial class AttributionController : Component
{
    public event Action<string>? didReceiveConversionDataEvent;
    public event Action<string>? didReceiveConversionDataWithErrorEvent;
    public event Action<string>? onConversionDataSuccessEvent;
    public event Action<string>? onConversionDataFailEvent;
    public event Action<string>? onAppOpenAttributionEvent;
    public event Action<string>? onAppOpenAttributionFailureEvent;

    public static AttributionController Instance => Singleton.Get<AttributionController>();

    private static IAttributionService Service => Singleton.Get<IAttributionService>();

    /// <summary>
    /// Static, so an event can be sent without going through the component's Instance.
    /// </summary>
    public static void SendEvent(string key, params IReadOnlyList<(string Key, string Value)> items) => Service.SendEvent(key, items);

    /// <summary>
    /// The id is set before the login event is sent, so that the login already belongs to this
    /// customer.
    /// </summary>
    public void AFSetCustomerID(string userID)
    {
        Service.SetCustomerUserId(userID);
        AFLogin();
    }

    /// <summary>
    /// Does nothing for an account of another type. The two strings are joined without a separator:
    /// "level" and "7" are logged as "level7".
    /// </summary>
    public void FBLogAppEvent(string actionString, string param = "")
    {
        if (BVXGameAccountController.Instance.userGameAccountTypeID == GameAccountTypeID.Facebook)
            Singleton.Get<IAppEvents>().LogAppEvent(actionString + param);
    }

    /// <summary>
    /// Passes the data on without logging it, unlike the callbacks below, which go through Relay.
    /// </summary>
    public void didReceiveConversionData(string data) => didReceiveConversionDataEvent?.Invoke(data);

    public void didReceiveConversionDataWithError(string error) =>
        Relay(nameof(didReceiveConversionDataWithError), error, didReceiveConversionDataWithErrorEvent);

    public void onConversionDataSuccess(string data) => Relay(nameof(onConversionDataSuccess), data, onConversionDataSuccessEvent);

    public void onConversionDataFail(string error) => Relay(nameof(onConversionDataFail), error, onConversionDataFailEvent);

    public void onAppOpenAttribution(string data) => Relay(nameof(onAppOpenAttribution), data, onAppOpenAttributionEvent);

    public void onAppOpenAttributionFailure(string error) =>
        Relay(nameof(onAppOpenAttributionFailure), error, onAppOpenAttributionFailureEvent);

    protected override void OnStarted()
    {
        var build = BVXBuilder.Instance;
        // Trim drops stray spaces and line ends around the configured keys. This component is
        // passed as the receiver of the callbacks.
        Service.Start(build.AttributionDevKey.Trim(), build.AttributionAppId.Trim(), build.DebugBuild, this);
        StartTask(HandOverPushTokens());
    }

    private static IEnumerator HandOverPushTokens()
    {
        yield return ServicesInit.UntilReady;
        // A late listener still hears the current token, so none is missed by subscribing only
        // after the wait.
        Singleton.Get<IPushService>().TokenReceived += Service.SetUninstallToken;
    }

    // On any thread, so through the node's own app.
    private void Relay(string callback, string text, Action<string>? listeners)
    {
        App.Log.Write(LogLevel.Info, $"{callback}: {text}");
        // Listeners run on the thread that the callback came in on, so one that touches the scene
        // must move to the main thread itself. Null means that nobody had subscribed at the time
        // of the call.
        listeners?.Invoke(text);
    }
}
