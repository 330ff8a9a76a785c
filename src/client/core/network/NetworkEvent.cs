namespace Brenvale.Networking;

/// <summary>Something that a socket reported, waiting for the main thread: a frame, or the action that answers a change.</summary>
public readonly record struct NetworkEvent(NetworkEvent.Type type, byte[]? data = null, Action? action = null)
{
    public enum Type { Empty, Data, Connect, Disconnect, Error }
}
