using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Zuvor.Sandbox;

/// <summary>
/// A real WebSocket as a line. The world only ever queues on it, so a slow client holds nobody up; what it queues is handed
/// to <paramref name="hold"/>, which lets it out once the work that sent it is kept.
/// </summary>
internal sealed class SocketLine(HttpContext context, Action<Action> hold) : ILine
{
    private const int LongestFrame = 64 << 10;

    private readonly Channel<byte[]> outbox = Channel.CreateUnbounded<byte[]>();

    public void Send(byte[] frame) => hold(() => outbox.Writer.TryWrite(frame));

    public void Close() => hold(() => outbox.Writer.TryComplete());

    public void Cut() => context.Abort();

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
            await socket.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, context.RequestAborted);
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
