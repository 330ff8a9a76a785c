/*
 * Queues callbacks posted from any thread until App.Step drains them through RunPosted, oldest
 * first, once a frame.
 */
using System.Collections.Concurrent;

namespace Zuvor.Engine;

/// <summary>Brings the continuations of <c>await</c> back to the frame loop.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private const int MostPerFrame = 1000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted(Logger log)
    {
        // Work posted by a callback joins this same loop, so without the cap a frame might never
        // end; the rest stays queued.
        for (int i = 0; i < MostPerFrame && posted.TryDequeue(out var work); i++)
            log.Guard(static work => work.Callback(work.State), work);
    }
}
