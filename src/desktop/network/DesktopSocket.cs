/*
 * Carries a WebSocket from connecting to its end and reports to a listener. Run connects, then has
 * one loop send what Send queued while another receives. Whichever loop ends first calls Close,
 * which makes the other wind down. The listener hears either OnFailed alone, or OnOpened, then
 * messages, then OnClosed after both loops have finished.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zuvor.Desktop;

/// <summary>One connection: a loop that sends, a loop that receives, and one place where it ends.</summary>
internal sealed class DesktopSocket(ISocketListener listener) : ISocket
{
    private const int AbnormalClosure = 1006;

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);

    /// <summary>How long queued messages and the closing handshake may take before the line is cut.</summary>
    public static readonly TimeSpan CloseGrace = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// Having no bound, it refuses a message only once Close has completed it; Send then drops that
    /// message silently.
    /// </summary>
    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly CancellationTokenSource abort = new();
    private volatile bool isOpen;
    /// <summary>
    /// Zero until the first Close, then the status that SendAll puts in the close frame.
    /// </summary>
    private int closeStatus;

    private bool IsClosing => Volatile.Read(ref closeStatus) != 0;

    public void Send(byte[] message)
    {
        if (isOpen)
            outbox.Writer.TryWrite(message);
    }

    public void Close(int status)
    {
        // Only the first call gets past this. Raising the status to at least 1000 keeps the field
        // from staying zero: Close(0) stores 1000.
        if (Interlocked.CompareExchange(ref closeStatus, Math.Max(status, (int)WebSocketCloseStatus.NormalClosure), 0) != 0)
            return;
        outbox.Writer.Complete();
        // Before opening there is nothing to flush, so the connection attempt is cancelled at
        // once.
        abort.CancelAfter(isOpen ? CloseGrace : TimeSpan.Zero);
    }

    public async Task Run(Uri address, HttpMessageInvoker invoker)
    {
        using var socket = new ClientWebSocket();
        // The game's protocol has pings of its own.
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
        if (await Connect(socket, address, invoker) is { } error)
        {
            listener.OnFailed(error);
            return;
        }

        isOpen = true;
        listener.OnOpened();
        await Task.WhenAll(UntilLost(SendAll(socket)), UntilLost(ReceiveAll(socket)));
        // The status is the one the peer sent; without its close frame the result is 1006, even
        // after a local Close.
        listener.OnClosed((int?)socket.CloseStatus ?? AbnormalClosure, socket.CloseStatusDescription ?? "");
    }

    /// <summary>Null once connected, otherwise why not.</summary>
    private async Task<string?> Connect(ClientWebSocket socket, Uri address, HttpMessageInvoker invoker)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        deadline.CancelAfter(ConnectTimeout);
        try
        {
            await socket.ConnectAsync(address, invoker, deadline.Token);
        }
        catch (Exception error) when (!IsClosing)
        {
            // Close is ruled out by the filter, so a cancelled deadline means the 15 seconds ran
            // out.
            return deadline.IsCancellationRequested ? "Timed out." : Transport.Describe(error);
        }
        catch (Exception)
        {
            // Closed by the caller, which is reported below.
        }

        return IsClosing ? "Closed before it opened." : null;
    }

    /// <summary>.NET reports a lost line by throwing. To the game that is a close like any other.</summary>
    private async Task UntilLost(Task loop)
    {
        await loop.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Close((int)WebSocketCloseStatus.NormalClosure);
    }

    private async Task SendAll(ClientWebSocket socket)
    {
        await foreach (var message in outbox.Reader.ReadAllAsync(abort.Token))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
        // Reached once the queue is completed and drained. This sends the close frame without
        // awaiting the answer, which ReceiveAll reads.
        await socket.CloseOutputAsync((WebSocketCloseStatus)closeStatus, null, abort.Token);
    }

    private async Task ReceiveAll(ClientWebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var fragment = await socket.ReceiveAsync(message.GetMemory(16 << 10), abort.Token);
            if (fragment.MessageType == WebSocketMessageType.Close)
                return;

            message.Advance(fragment.Count);
            // Checked for each fragment, so an endless message cannot grow the buffer until its
            // end.
            if (message.WrittenCount > DesktopSockets.MaxMessageBytes)
            {
                Close((int)WebSocketCloseStatus.MessageTooBig);
                return;
            }

            if (!fragment.EndOfMessage)
                continue;
            // Text messages, and those arriving after Close, are read but dropped. The copy is
            // needed because the buffer is reused.
            if (fragment.MessageType == WebSocketMessageType.Binary && !IsClosing)
                listener.OnMessage(message.WrittenSpan.ToArray());
            message.ResetWrittenCount();
        }
    }
}
