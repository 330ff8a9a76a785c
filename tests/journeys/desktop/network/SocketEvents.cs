/*
 * Turns each socket callback into a short string on an unbounded channel, so a test can await them
 * one at a time in arrival order; a wait longer than the given patience throws a TimeoutException.
 */
using System.Threading.Channels;

namespace Zuvor.Journeys;

/// <summary>What a socket tells its listener, in words, one at a time.</summary>
internal sealed class SocketEvents(TimeSpan patience) : ISocketListener
{
    private readonly Channel<string> heard = Channel.CreateUnbounded<string>();

    public Task<string> Next() => heard.Reader.ReadAsync().AsTask().WaitAsync(patience);

    public void OnOpened() => heard.Writer.TryWrite("opened");

    public void OnMessage(byte[] message) => heard.Writer.TryWrite($"{message.Length} bytes");

    public void OnClosed(int code, string reason) => heard.Writer.TryWrite("closed");

    public void OnFailed(string error) => heard.Writer.TryWrite("failed");
}
