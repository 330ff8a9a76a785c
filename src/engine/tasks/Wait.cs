namespace Zuvor.Engine;

/// <summary>
/// What a timed task yields to pause. It may also yield null (one frame), another iterator (run to its end in place),
/// a <see cref="TimedTask"/>, a <see cref="Tween"/> or a <see cref="Task"/>.
/// </summary>
public sealed class Wait
{
    // A loop that ticks every second would otherwise allocate as it ticks. Waits hold nothing that changes.
    private static readonly Wait[] WholeSeconds = [.. Enumerable.Range(0, 61).Select(seconds => new Wait { Duration = seconds })];

    private Wait() { }

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal double Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time; always at least one frame.</summary>
    public static Wait Seconds(double seconds) =>
        double.IsInteger(seconds) && seconds is >= 0 and < 61 ? WholeSeconds[(int)seconds] : new() { Duration = seconds };

    /// <summary>Asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
