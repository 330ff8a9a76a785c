namespace bvx.zuvor;

/// <summary>
/// One operation for each analytics event: <c>ZuvorAnalytic.GetInstance()?.QuickPlay()</c>. Reports are built on the
/// names, so they stay as they are, misspellings too.
/// </summary>
public sealed partial class ZuvorAnalytic : Component
{
    private bool isInitializeAnalytic;

    /// <summary>Null until the services are ready. Events from before then are dropped.</summary>
    public static ZuvorAnalytic? GetInstance()
    {
        var instance = Singleton.Find<ZuvorAnalytic>();
        if (instance == null)
            Log.Info("ZuvorAnalytic is not initialised.");
        return instance is { isInitializeAnalytic: true } ? instance : null;
    }

    protected override void OnStarted() => StartTask(InitAnalytic());

    private static void Send(string name, params (string Key, object Value)[] parameters) =>
        Singleton.Get<IAnalyticsService>().LogEvent(name, parameters);

    private IEnumerator InitAnalytic()
    {
        while (!ServicesInit.IsReadyToUseServices)
            yield return null;
        isInitializeAnalytic = true;
        Send("app_open");
    }
}
