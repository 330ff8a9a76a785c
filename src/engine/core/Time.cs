namespace Zuvor.Engine;

/// <summary>The current app's clocks.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Seconds => App.Current.Seconds;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => App.Current.Delta;

    public static long Frame => App.Current.Frame;

    public static DateTimeOffset UtcNow => App.Current.Host.UtcNow;
}
