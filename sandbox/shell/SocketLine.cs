using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Zuvor.Sandbox;

/// <summary>
/// A real WebSocket as a line. The world only ever queues on it, so a slow client holds nobody up; one that is so far
/// behind that its queue passes a bound is cut, as it would otherwise grow the sandbox without end. What is queued is
/// handed to <paramref name="hold"/>, which lets it out once the work that sent it is kept.
/// </summary>
internal sealed class SocketLine(HttpContext context, Action<Action> hold) : ILine
{
    /// <summary>Far more than a login's burst, and a few seconds of a flood.</summary>
    public const int MostQueued = 8 << 20;

    private const int LongestFrame = 64 << 10;

    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>();

    /// <summary>The bytes queued and not yet sent; the world adds, the sender takes away.</summary>
    private int queued;

    private bool isCut;

    public void Send(byte[] frame)
    {
        if (isCut)
            return;
        if (Interlocked.Add(ref queued, frame.Length) > MostQueued)
            Cut();
        else
            hold(() => outbox.Writer.TryWrite(frame));
    }

    public void Close() => hold(() => outbox.Writer.TryComplete());

    public void Cut()
    {
        isCut = true;
        context.Abort();
    }

    /// <summary>Accepts the connection and carries frames both ways until it ends.</summary>
    public async Task Run(Action<byte[]> receive)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var sending = SendAll(socket);
        // A lost line throws, and is an end like any other.
        await ReceiveAll(socket, receive).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        outbox.Writer.TryComplete();
        await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }

    private async Task SendAll(WebSocket socket)
    {
        await foreach (byte[] frame in outbox.Reader.ReadAllAsync(context.RequestAborted))
        {
            await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, context.RequestAborted);
            Interlocked.Add(ref queued, -frame.Length);
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, context.RequestAborted);
    }

    private async Task ReceiveAll(WebSocket socket, Action<byte[]> receive)
    {
        byte[] buffer = new byte[LongestFrame];
        for (int length = 0; length < buffer.Length;)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), context.RequestAborted);
            if (piece.MessageType == WebSocketMessageType.Close)
                return;
            length += piece.Count;
            if (!piece.EndOfMessage)
                continue;
            receive(buffer[..length]);
            length = 0;
        }
    }
}
