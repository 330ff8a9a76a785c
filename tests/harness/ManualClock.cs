namespace Zuvor.Testing;

/// <summary>Time that passes only when a test says so. Everything that shares the clock moves frame by frame together.</summary>
public sealed class ManualClock
{
    public const float FrameSeconds = 1 / 30f;

    private static readonly DateTimeOffset Start = new(2026, 4, 13, 12, 0, 0, TimeSpan.Zero);

    private long frames;

    /// <summary>Raised once a frame with the frame's length.</summary>
    public event Action<float>? Ticked;

    public double Seconds => frames / 30d;

    public DateTimeOffset UtcNow => Start.AddSeconds(Seconds);

    public void Tick()
    {
        frames++;
        Ticked?.Invoke(FrameSeconds);
    }
}
