using System.Globalization;

namespace Zuvor.Kit;

/// <summary>
/// A label that shows the time left to a deadline on the app's clock, in whole seconds rounded up, so that it reads 0 only
/// once the deadline has come. Its text changes only when the figure does.
/// </summary>
public sealed class Countdown : Component
{
    private Clock clock = null!;
    private bool hasEnded;

    /// <summary>How the time left reads; by default "2 วัน 03:04:05", "03:04:05" or "04:05".</summary>
    public Func<TimeSpan, string> Format { get; set; } = Usual;

    public DateTimeOffset? Deadline
    {
        get;
        set
        {
            field = value;
            hasEnded = false;
            if (value == null)
                clock.Stop();
            else
                clock.Show(() => (long)Math.Ceiling(Left.TotalSeconds), seconds => Format(TimeSpan.FromSeconds(seconds)));
            CheckEnd();
        }
    }

    public TimeSpan Left => Deadline is { } deadline && deadline > Time.UtcNow ? deadline - Time.UtcNow : TimeSpan.Zero;

    /// <summary>Raised once when the deadline comes.</summary>
    public event Action? Ended;

    public static string Usual(TimeSpan left) => left.TotalDays >= 1
        ? string.Format(CultureInfo.InvariantCulture, "{0} วัน {1:d2}:{2:d2}:{3:d2}", left.Days, left.Hours, left.Minutes, left.Seconds)
        : left.TotalHours >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}:{2:d2}", left.Hours, left.Minutes, left.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", left.Minutes, left.Seconds);

    protected override void OnCreated() => clock = Clock.Of(Node.Require<Label>());

    protected override void OnUpdate() => CheckEnd();

    private void CheckEnd()
    {
        if (Deadline == null || hasEnded || Left > TimeSpan.Zero)
            return;
        hasEnded = true;
        Ended?.Invoke();
    }
}
