/*
 * Turns the gathered figures into a table and a verdict. Print looks each figure up by the name
 * under which a trial told it, builds a Row with its floor and target, prints the rows that have a
 * value, and returns whether none is missed. Most targets are multiples of a floor measured in the
 * same run, so they move with the machine; others are fixed. Program makes the exit code from the
 * result.
 */
namespace Zuvor.Benchmarks;

/// <summary>The targets, and the table that holds the figures against them.</summary>
internal static class Report
{
    /// <summary>
    /// About 16.67 ms, one frame at 60 Hz. It bounds the worst single frames, where the medians are
    /// held to a multiple of the floor.
    /// </summary>
    private const double OneFrame = 1000 / 60d;

    /// <summary>True if every target is met.</summary>
    public static bool Print(Figures of)
    {
        // With a floor median of 4 ms, a table's median frame may take up to 8 ms.
        var (frame, start, memory) = (of["floor median"], of["floor start"], of["floor memory"]);
        // The names in brackets must match those the trials tell, for a figure not found is not a
        // number and its row drops out of the table. Where a row's name gives its own floor, that
        // is the same trial's smaller or earlier case: if 20 rows take 2 ms, 10,000 may take 2.2.
        Row[] rows =
        [
            new("busiest table with an effect, median frame", "ms", of["table median"], frame, 2 * frame),
            new("  99th percentile", "ms", of["table p99"], of["floor p99"], 16),
            new("  processor time of all threads, median", "ms", of["table work"], of["floor work"]),
            new("  the first time that it plays, worst frame", "ms", of["table first"], frame),
            new("seven seats with cards in flight, median frame", "ms", of["seven median"], frame, 2 * frame),
            new("  99th percentile", "ms", of["seven p99"], of["floor p99"], 16),
            new("a full Pokdeng table playing, median frame", "ms", of["pokdeng median"], frame, 2 * frame),
            new("  99th percentile", "ms", of["pokdeng p99"], of["floor p99"], 16),
            new("  the seats turning as the player sits, worst frame", "ms", of["pokdeng turning worst"], frame, OneFrame),
            new("a full Kawkea table with chips in flight, median frame", "ms", of["kawkea median"], frame, 2 * frame),
            new("  99th percentile", "ms", of["kawkea p99"], of["floor p99"], 16),
            new("slot machine's reels spinning and stopping, median frame", "ms", of["slot median"], frame, 2 * frame),
            new("  99th percentile", "ms", of["slot p99"], of["floor p99"], 16),
            new("a dialog's second opening, worst frame", "ms", of["dialog worst"], frame, OneFrame),
            new("a scene's second opening, worst frame", "ms", of["scene worst"], frame, OneFrame),
            new("  the shop", "ms", of["shop worst"], frame, OneFrame),
            new("  the inbox", "ms", of["inbox worst"], frame, OneFrame),
            new("  the gachapon", "ms", of["gachapon worst"], frame, OneFrame),
            new("  the rummy table", "ms", of["rummy worst"], frame, OneFrame),
            new("  the Pokdeng table", "ms", of["pokdeng worst"], frame, OneFrame),
            new("  the Kawkea table", "ms", of["kawkea worst"], frame, OneFrame),
            new("  the lobby, coming back to it", "ms", of["lobby worst"], frame, OneFrame),
            new("lobby while its decorations move, median frame", "ms", of["lobby median"], frame),
            new($"still lobby with {of["lobby clocks"]} clocks, frames redrawn of {LobbyTrial.StillFrames}", "", of["lobby redraws"], 0, LobbyTrial.Redraws(of["lobby clocks"])),
            new("  frames that allocate", "", of["lobby allocating"], 0, of["lobby redraws"]),
            new("first frame", "ms", of["game start"], start, 2 * start),
            new("memory, the most in 50 games and 200 scene changes", "MB", of["memory peak"], memory, 1.5 * memory),
            new("  live objects after 50 games (floor: after 10)", "MB", of["games late"], of["games early"], 1.05 * of["games early"]),
            new("  live objects after 200 scenes (floor: after 40)", "MB", of["scenes late"], of["scenes early"], 1.05 * of["scenes early"]),
            new("scrolling 10,000 rows, median frame (floor: 20 rows)", "ms", of["list 10000"], of["list 20"], 1.1 * of["list 20"]),
            new("scrolling 500 shop cells, median frame (floor: 20 cells)", "ms", of["shop 500"], of["shop 20"], 1.1 * of["shop 20"]),
            new("scrolling 500 items in the bag, median frame (floor: 20)", "ms", of["bag 500"], of["bag 20"], 1.1 * of["bag 20"]),
            new("scrolling 200 mails, median frame (floor: 20 mails)", "ms", of["inbox 200"], of["inbox 20"], 1.1 * of["inbox 20"]),
            new("hostile bundles that miss a bar (the table above)", "", of["hostile missed"], 0, 0),
        ];

        // These widths repeat those in Row.ToString, with 3 for the space and the unit; change
        // them together or the headings drift off their columns.
        Console.WriteLine($"{"",-54}{"game",9}{"",3}{"floor",9}{"ratio",8}{"target",9}");
        // Leaves out the rows whose trial was not run.
        foreach (var row in rows.Where(row => !double.IsNaN(row.Value)))
            Console.WriteLine(row);
        // Present on Linux; its first number is the load average over the last minute, which helps
        // to judge whether other work disturbed the times.
        if (File.Exists("/proc/loadavg"))
            Console.WriteLine($"Load {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores.");
        // Asks all the rows, printed or not; one without a value cannot be missed.
        return !rows.Any(row => row.IsMissed);
    }

    private sealed record Row(string Name, string Unit, double Value, double Floor, double? Target = null)
    {
        /// <summary>
        /// A value equal to its target meets it, so 0 of at most 0 passes. Comparing with a null
        /// target or with a value that is not a number gives false.
        /// </summary>
        public bool IsMissed => Value > Target;

        /// <summary>
        /// The ratio stays blank unless the floor is above zero, which avoids dividing by it. A
        /// value of 9 on a floor of 4 with a target of 8 shows 2.25 and MISSED; without a target
        /// there is no verdict.
        /// </summary>
        public override string ToString() =>
            $"{Name,-54}{Value,9:0.00} {Unit,-2}{Floor,9:0.00}{(Floor > 0 ? $"{Value / Floor:0.00}" : ""),8}{Target,9:0.00}  "
            + (Target == null ? "" : IsMissed ? "MISSED" : "met");
    }
}
