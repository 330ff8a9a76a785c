namespace Zuvor.Engine;

/// <summary>How much of a reply has arrived. Written by the host on any thread, polled by the game.</summary>
public sealed class HttpProgress
{
    private volatile int received;
    private volatile int total = -1;

    public int Received { get => received; set => received = value; }

    /// <summary>The announced length, or -1 while it is unknown.</summary>
    public int Total { get => total; set => total = value; }

    public float Fraction => total > 0 ? Math.Min(1f, (float)received / total) : 0f;
}
