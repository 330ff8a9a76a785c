namespace bvx.zuvor;

/// <summary>Passes on the news that a phase has played as far as it can by itself.</summary>
public sealed class ZuvorAnimationEventReceiver : Component
{
    public event Action? EventReceived;

    public void ReveiveEvent() => EventReceived?.Invoke();
}
