/*
 * Serves as parent and child of the benchmarks, depending on its arguments. As the parent, Main
 * launches this same assembly once for each chosen trial, gathers what the children print into one
 * Figures, and turns Report's verdict into the exit code. As a child, it gets --in-process and a
 * name, and runs that one trial.
 */
using System.Diagnostics;

namespace Zuvor.Benchmarks;

/// <summary>Runs each trial in a process of its own, so that none warms another up, and reports on them all.</summary>
internal static class Program
{
    private const string InProcess = "--in-process";

    private static readonly Dictionary<string, Action> Trials = new()
    {
        ["floor"] = Floor.Run,
        ["start"] = StartTrial.Run,
        ["table"] = WindowTrial.Run<TableTrial>,
        ["seven"] = WindowTrial.Run<SevenTrial>,
        ["pokdeng"] = WindowTrial.Run<PokdengTrial>,
        ["kawkea"] = WindowTrial.Run<KawkeaTrial>,
        ["slot"] = WindowTrial.Run<SlotTrial>,
        ["reopen"] = WindowTrial.Run<ReopenTrial>,
        ["lobby"] = WindowTrial.Run<LobbyTrial>,
        ["list"] = WindowTrial.Run<ListTrial>,
        ["shop"] = WindowTrial.Run<ShopTrial>,
        ["bag"] = WindowTrial.Run<BagTrial>,
        ["inbox"] = WindowTrial.Run<InboxTrial>,
        ["memory"] = WindowTrial.Run<MemoryTrial>,
        ["hostile"] = HostileTrial.Run,
    };

    private static int Main(string[] arguments)
    {
        if (arguments is [InProcess, var name])
        {
            Trials[name]();
            return 0;
        }

        if (arguments is [HostileTrial.RowArgument, var row])
        {
            HostileTrial.RunRow(row);
            return 0;
        }

        // Exit code 2 tells an unknown name from a missed target, which gives 1.
        if (arguments.Except(Trials.Keys).Any())
        {
            Console.Error.WriteLine($"The trials are: {string.Join(' ', Trials.Keys)}");
            return 2;
        }

        var figures = new Figures();
        // The hostile bundles take minutes, and are run only when named.
        foreach (var trial in Trials.Keys.Where(trial => trial == "floor" || (arguments.Length == 0 && trial != "hostile") || arguments.Contains(trial)))
        {
            // The floor runs whatever was named, since Report needs it for comparison. Collect
            // returns only once the child has exited, so trials do not compete for the processor.
            using var process = Launch(trial);
            figures.Collect(process);
        }

        return Report.Print(figures) ? 0 : 1;
    }

    /// <summary>
    /// The trial's name must stay last: Figures.Collect quotes the last argument when a child
    /// fails.
    /// </summary>
    public static Process Launch(string trial) => Dotnet(typeof(Program).Assembly.Location, InProcess, trial);

    public static Process Dotnet(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
}
