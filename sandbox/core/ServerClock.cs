namespace Zuvor.Sandbox;

/// <summary>The servers' time and their timers. It moves only when told to.</summary>
public sealed class ServerClock(DateTimeOffset start, Action<Action> run)
{
    private readonly PriorityQueue<Alarm, (DateTimeOffset Due, long Order)> alarms = new();
    private long order;

    public DateTimeOffset Now { get; private set; } = start;

    public long UnixSeconds => Now.ToUnixTimeSeconds();

    public DateTimeOffset ThaiTime => Now.ToOffset(TimeSpan.FromHours(7));

    /// <summary>A moment in Thai time, as the servers write it.</summary>
    public static string Text(DateTimeOffset moment) =>
        FormattableString.Invariant($"{moment.ToOffset(TimeSpan.FromHours(7)):yyyy-MM-dd HH:mm:ss}");

    /// <summary>Alarms due at the same moment ring in the order in which they were set.</summary>
    public Alarm After(double seconds, Action ring)
    {
        var alarm = new Alarm(Now.AddSeconds(seconds), ring);
        alarms.Enqueue(alarm, (alarm.Due, order++));
        return alarm;
    }

    /// <returns>How many alarms rang.</returns>
    public int AdvanceTo(DateTimeOffset moment)
    {
        int rung = 0;
        for (; alarms.TryPeek(out var alarm, out _) && alarm.Due <= moment; rung++)
        {
            alarms.Dequeue();
            MoveTo(alarm.Due);
            run(alarm.Ring);
        }
        MoveTo(moment);
        return rung;
    }

    public void Advance(double seconds) => AdvanceTo(Now.AddSeconds(seconds));

    private void MoveTo(DateTimeOffset moment) => Now = moment > Now ? moment : Now;
}
