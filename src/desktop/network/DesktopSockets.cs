using System.Security.Cryptography.X509Certificates;

namespace Zuvor.Desktop;

/// <summary>WebSockets over the real network.</summary>
/// <param name="extraRoot">A root to trust besides the system's.</param>
public sealed class DesktopSockets(X509Certificate2? extraRoot = null) : ISockets, IDisposable
{
    /// <summary>A longer message ends the connection.</summary>
    public const int MaxMessageBytes = 4 << 20;

    private readonly HttpMessageInvoker invoker = new(Transport.CreateHandler(extraRoot));
    private Task running = Task.CompletedTask;

    public ISocket Open(Uri address, ISocketListener listener)
    {
        var socket = new DesktopSocket(listener);
        running = Task.WhenAll(running, Task.Run(() => socket.Run(address, invoker)));
        return socket;
    }

    /// <summary>Gives sockets that are closing a moment to say goodbye before the process ends.</summary>
    public void Dispose()
    {
        Task.WaitAny([running], DesktopSocket.CloseGrace);
        invoker.Dispose();
    }
}
