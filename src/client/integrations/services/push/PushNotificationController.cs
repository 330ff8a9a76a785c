/*
 * Waits until the services are ready, then subscribes to the push service's tokens and messages
 * and writes a log line for each.
 */
namespace bvx.zuvor;

/// <summary>Registers for push messages, which the client only notes.</summary>
public sealed class PushNotificationController : Component
{
    protected override void OnStarted() => StartTask(Subscribe());

    private static IEnumerator Subscribe()
    {
        yield return ServicesInit.UntilReady;
        var push = Singleton.Get<IPushService>();
        // Logs the arrival but leaves the token itself out.
        push.TokenReceived += _ => Log.Info("Received a registration token.");
        push.MessageReceived += sender => Log.Info($"Received a new message from: {sender}");
    }
}
