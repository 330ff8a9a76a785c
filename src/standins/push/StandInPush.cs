/*
 * Gives each new token listener the token through a posted action, and raises MessageReceived when
 * Deliver is called.
 */
namespace Zuvor.StandIns;

/// <summary>A push service with a made-up token, to which only <see cref="Deliver"/> sends anything.</summary>
public sealed class StandInPush(App app) : IPushService
{
    private readonly List<Action<string>> tokenListeners = [];

    public event Action<string> TokenReceived
    {
        add
        {
            tokenListeners.Add(value);
            app.Post(() =>
            {
                // The listener may have unsubscribed before the posted action ran, and must then
                // not be called.
                if (tokenListeners.Contains(value))
                    value(Token);
            });
        }
        remove => tokenListeners.Remove(value);
    }

    public event Action<string>? MessageReceived;

    /// <summary>
    /// Made once, from the clock in hexadecimal, so it stays the same for this object's life.
    /// </summary>
    public string Token { get; } = $"stand-in-{app.Host.UtcNow.Ticks:x}";

    public void Deliver(string sender) => MessageReceived?.Invoke(sender);
}
