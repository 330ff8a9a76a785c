/*
 * Times how long a process takes to reach its first frame: Run starts the floor and the built game
 * in turn, seven times each, and tells the 50th percentile of each in milliseconds. TimeUntil
 * handles one start, reading the process's output until the awaited words come.
 */
using System.Diagnostics;

namespace Zuvor.Benchmarks;

/// <summary>From starting a process to its first frame: the game's own program and the floor, turn about.</summary>
internal static class StartTrial
{
    private const int Starts = 7;

    public static void Run()
    {
        var game = Path.Combine(Repository.Root, "artifacts", "bin", "Zuvor.Desktop", "release", "Zuvor.Desktop.dll");
        var data = Directory.CreateTempSubdirectory();
        List<double> floors = [], games = [];
        for (int i = 0; i < Starts; i++)
        {
            floors.Add(TimeUntil(Floor.FirstFrame, () => Program.Launch("floor")));
            games.Add(TimeUntil("Drawing with", () => Program.Dotnet(game, "--data-dir", Path.Combine(data.FullName, $"{i}"))));
        }

        data.Delete(recursive: true);
        Figures.Tell("floor start", Figures.Percentile(floors, 50));
        Figures.Tell("game start", Figures.Percentile(games, 50));
    }

    private static double TimeUntil(string words, Func<Process> start)
    {
        var watch = Stopwatch.StartNew();
        using var process = start();
        while (!(process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("It drew no frame.")).Contains(words)) { }
        watch.Stop();
        // The watch has stopped, so the shutdown is not counted. Waiting for it keeps the old
        // process from overlapping the next start or the deletion of the data folder.
        process.Kill();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }
}
