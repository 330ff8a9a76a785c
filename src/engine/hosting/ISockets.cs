namespace Zuvor.Engine;

/// <summary>Opens WebSockets that carry binary messages.</summary>
public interface ISockets
{
    /// <summary>Returns at once; the listener hears how it went.</summary>
    ISocket Open(Uri address, ISocketListener listener);
}

public interface ISocket
{
    /// <summary>
    /// Queues one message. Messages leave in order; they are dropped unless the socket is open. The socket only reads the
    /// array, so a caller may send the same array again.
    /// </summary>
    void Send(byte[] message);

    /// <summary>Ends the connection promptly, whether or not the peer answers.</summary>
    void Close(int status);
}

/// <summary>
/// Called on any thread. A socket ends exactly once: with <see cref="OnFailed"/> when it never opened, and with
/// <see cref="OnClosed"/> when it did, however it was lost.
/// </summary>
public interface ISocketListener
{
    void OnOpened();

    void OnMessage(byte[] message);

    /// <summary>The status and reason that the peer closed with; 1006 when it never said.</summary>
    void OnClosed(int code, string reason);

    void OnFailed(string error);
}
