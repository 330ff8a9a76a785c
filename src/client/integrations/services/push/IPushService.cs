namespace bvx.zuvor;

public interface IPushService
{
    /// <summary>The device's token. A listener that comes late still hears the current one.</summary>
    event Action<string> TokenReceived;

    /// <summary>The sender of a message.</summary>
    event Action<string> MessageReceived;
}
