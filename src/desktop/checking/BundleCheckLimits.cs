using System.Globalization;

namespace Zuvor.Desktop;

/// <summary>
/// What one check of a bundle may spend: its process's start and warming up on the clock, then the bundle's own time on
/// the clock and on the processor, and its most resident memory throughout.
/// </summary>
public sealed record BundleCheckLimits(TimeSpan Start, TimeSpan Wall, TimeSpan Processor, long MemoryBytes)
{
    /// <summary>
    /// Generous multiples of what the largest bundle that ships, the theme, costs to check: 0.5 to 1.0 s, 1.0 to 1.9 s of the
    /// processor (the more on a busy machine) and 151 MB, of which 108 MB is the process's own. What passes cannot hold up
    /// the game's frames for long.
    /// </summary>
    public static BundleCheckLimits Standard { get; } = new(TimeSpan.FromSeconds(20), TimeSpan.FromSeconds(6), TimeSpan.FromSeconds(4), 512L << 20);

    public string StartText => $"did not begin within {Seconds(Start)} s";

    public string WallText => $"took more than {Seconds(Wall)} s";

    public string ProcessorText => $"took more than {Seconds(Processor)} s of the processor";

    public string MemoryText => $"used more than {MemoryBytes >> 20} MB";

    private static string Seconds(TimeSpan time) => time.TotalSeconds.ToString("0.#", CultureInfo.InvariantCulture);
}
