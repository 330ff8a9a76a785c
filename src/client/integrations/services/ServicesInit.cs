using Brenvale.RemoteConfig;

namespace bvx.zuvor;

/// <summary>Finds out, once in a run, whether the outside services can be used. Those that need them wait for its flag.</summary>
public sealed class ServicesInit : Component
{
    private bool isReady;

    public static bool IsReadyToUseServices => Singleton.Find<ServicesInit>()?.isReady == true;

    public static Wait UntilReady => Wait.Until(() => IsReadyToUseServices);

    /// <summary>Makes the service components that last for the run. A second call changes nothing.</summary>
    public static void Launch()
    {
        Singleton.Get<ServicesInit>();
        Singleton.Get<ZuvorAnalytic>();
        Singleton.Get<AttributionController>();
        Singleton.Get<RCController>();
        Singleton.Get<RemoteConfig>();
        Singleton.Get<PushNotificationController>();
    }

    protected override void OnStarted() => StartTask(CheckDependencies());

    private IEnumerator CheckDependencies()
    {
        var check = Singleton.Get<IServicePlatform>().CheckAndFixDependencies();
        if (!check.IsCompleted)
            yield return check;

        var status = check.Outcome();
        isReady = status == IServicePlatform.Available;
        if (isReady)
            Log.Info("The outside services are available.");
        else
            Log.Error($"The outside services are not available: status {status}");
    }
}
