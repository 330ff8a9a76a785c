using System.Diagnostics;
using Zuvor.Desktop;

namespace Zuvor.Benchmarks;

/// <summary>
/// Each hostile bundle planted in the theme that the sandbox serves, then a returning guest in the real window: how long
/// until the lobby, the longest frame, this process's most resident memory and what the log says was left out. The bundles
/// are checked as the game checks them, by its program in a child process under the standard limits.
/// </summary>
internal sealed class HostileTrial(string bundles) : Journey(bundleFolder: bundles)
{
    /// <summary>Each case in a process of its own, as a window is made once in a process.</summary>
    public static void Run()
    {
        foreach (string name in HostileBundles.All.Keys.Prepend(""))
        {
            using var one = Program.Launch(nameof(HostileTrial), name);
            while (one.StandardOutput.ReadLine() is { } line)
                Console.WriteLine(line);
            one.WaitForExit();
        }
    }

    public static void RunOne(string name)
    {
        var folder = Directory.CreateTempSubdirectory();
        HostileBundles.Plant(name, folder.FullName);
        using (var trial = new HostileTrial(folder.FullName))
            trial.Measure(name == "" ? "none" : name);
        folder.Delete(recursive: true);
    }

    private void Measure(string name)
    {
        using var window = new Window(nameof(HostileTrial));
        window.Resize(Floor.Width, Floor.Height);
        BundleChecker = new ChildBundleChecker(
            Path.Combine(Repository.Root, "artifacts", "bin", "Zuvor.Desktop", "release", "Zuvor.Desktop"), [ChildBundleChecker.Argument], BundleCheckLimits.Standard);
        var clock = Stopwatch.StartNew();
        var client = StartGuest();
        using var loop = new WindowLoop(window, client.App);
        double longest = 0, began = client.Host.Clock.Seconds;
        client.FrameRunner = seconds =>
        {
            long start = Stopwatch.GetTimestamp();
            loop.RunFrame(seconds);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // The checks take the clock's time: game time runs no faster.
            if (TimeSpan.FromSeconds(client.Host.Clock.Seconds - began) - clock.Elapsed is { TotalMilliseconds: > 0 } ahead)
                Thread.Sleep(ahead);
        };
        client.WaitUntil(() => client.Scene == "LobbyScene", 120, "the lobby");
        double toLobby = clock.Elapsed.TotalSeconds;
        client.Wait(3);
        using var self = Process.GetCurrentProcess();
        Figures.Tell($"{name}: lobby s", toLobby);
        Figures.Tell($"{name}: longest frame ms", longest);
        Figures.Tell($"{name}: peak MB", self.PeakWorkingSet64 >> 20);
        // What was left out, and what each check cost, is for a person to read.
        foreach (var entry in client.Logged.Where(entry => entry.Text.StartsWith("The bundle ", StringComparison.Ordinal)))
            Console.Error.WriteLine($"{name}: {entry.Text}");
    }
}
