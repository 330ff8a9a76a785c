using System.Diagnostics;
using System.Globalization;
using Zuvor.StandIns;

namespace Zuvor.Desktop;

/// <summary>
/// Checks each bundle in a child process that this one watches: its time on the clock and on the processor, and the most
/// memory that it has held resident, which counts what the drawing library takes outside the collected heap. The child
/// is ended the moment it passes one; the runtime also holds its collected heap to the memory limit.
/// </summary>
public sealed class ChildBundleChecker(string program, IReadOnlyList<string> arguments, BundleCheckLimits limits) : IBundleChecker
{
    /// <summary>What the child is started with, alone.</summary>
    public const string Argument = "--check-bundle";

    private const string Ready = "ready", Passed = "passed", Refused = "refused: ", OutOfMemory = "out of memory";

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);

    /// <summary>This very program, started anew.</summary>
    public static ChildBundleChecker OfThisProgram(BundleCheckLimits limits)
    {
        string program = Environment.ProcessPath ?? "dotnet";
        // Run as "dotnet Zuvor.Desktop.dll", the program is the runtime's.
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? new(program, [typeof(ChildBundleChecker).Assembly.Location, Argument], limits)
            : new(program, [Argument], limits);
    }

    public BundleCheckLimits Limits => limits;

    public Task<BundleVerdict> Check(byte[] zip, CancellationToken cancellation) => Task.Run(() => Watch(zip, cancellation), cancellation);

    /// <summary>The child's side: reads a bundle from standard input and says what the check found. Returns the exit code.</summary>
    public static int RunChild()
    {
        try
        {
            Fonts.Prepare();
            BundleCheck.WarmUp();
            Console.WriteLine(Ready);
            using var input = new MemoryStream();
            Console.OpenStandardInput().CopyTo(input);
            var verdict = BundleCheck.Run(input.ToArray());
            Console.WriteLine(verdict.IsPassed ? Passed : Refused + verdict.Refusal);
            return 0;
        }
        catch (OutOfMemoryException)
        {
            Console.WriteLine(OutOfMemory);
            return 2;
        }
    }

    private async Task<BundleVerdict> Watch(byte[] zip, CancellationToken cancellation)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        start.Environment["DOTNET_GCHeapHardLimit"] = limits.MemoryBytes.ToString("X", CultureInfo.InvariantCulture);
        var clock = Stopwatch.StartNew();
#pragma warning disable RS0030 // The game's own program, which writes no file: it reads the bundle on its input and answers on its output.
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
#pragma warning restore RS0030
        try
        {
            var errors = child.StandardError.ReadToEndAsync(cancellation);
            var fed = Feed(child, zip, cancellation);
            var ended = child.WaitForExitAsync(cancellation);
            // Its start and the making ready of its code count only against the clock, and generously.
            var ready = child.StandardOutput.ReadLineAsync(cancellation).AsTask();
            var (readyAt, spentBefore) = (TimeSpan.Zero, TimeSpan.Zero);
            Task<string>? said = null;
            long peak = 0;
            var spent = TimeSpan.Zero;
            while (!ended.IsCompleted)
            {
                if (said == null && ready.IsCompleted)
                {
                    if (await ready != Ready)
                        break;
                    (readyAt, spentBefore) = (clock.Elapsed, Processor(child, TimeSpan.Zero));
                    said = child.StandardOutput.ReadToEndAsync(cancellation);
                }

                spent = Processor(child, spent);
                peak = Math.Max(peak, PeakResident(child));
                if (peak > limits.MemoryBytes)
                    return new(limits.MemoryText);
                if (said != null && spent - spentBefore > limits.Processor)
                    return new(limits.ProcessorText);
                // The clock runs slow on a busy machine: that verdict is not kept.
                if (said == null ? clock.Elapsed > limits.Start : clock.Elapsed - readyAt > limits.Wall)
                    return new(said == null ? limits.StartText : limits.WallText, IsLasting: false);
                await Task.WhenAny(ended, Task.Delay(Glance, cancellation));
            }

            await ended;
            await Task.WhenAll(fed, errors);
            // It may have ended before a glance saw it ready.
            string first = await ready ?? "";
            string answer = first == Ready ? (await (said ?? child.StandardOutput.ReadToEndAsync(cancellation))).Trim() : first;
            string cost = string.Create(CultureInfo.InvariantCulture,
                $"{(clock.Elapsed - readyAt).TotalSeconds:0.00} s, {(spent - spentBefore).TotalSeconds:0.00} s of the processor, {peak >> 20} MB at most");
            return answer switch
            {
                Passed when child.ExitCode == 0 => BundleVerdict.Passed with { Spent = cost },
                _ when child.ExitCode == 0 && answer.StartsWith(Refused, StringComparison.Ordinal) => new(answer[Refused.Length..]),
                OutOfMemory => new(limits.MemoryText),
                _ => new($"failed (exit code {child.ExitCode})"),
            };
        }
        catch (Exception gone) when (gone is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            // It ended between two glances.
            return child.HasExited && child.ExitCode == 0 ? new($"failed: {gone.Message}") : new($"failed (exit code {ExitCode(child)})");
        }
        finally
        {
            if (!child.HasExited)
                child.Kill(entireProcessTree: true);
        }
    }

    /// <summary>Its time on the processor so far; once it has ended, the last that was seen.</summary>
    private static TimeSpan Processor(Process child, TimeSpan lastSeen)
    {
        try
        {
            return child.TotalProcessorTime;
        }
        catch (InvalidOperationException)
        {
            return lastSeen;
        }
    }

    private static string ExitCode(Process child) => child.HasExited ? child.ExitCode.ToString(CultureInfo.InvariantCulture) : "none";

    private static async Task Feed(Process child, byte[] zip, CancellationToken cancellation)
    {
        try
        {
#pragma warning disable RS0030 // The child's input, no file.
            await using var input = child.StandardInput.BaseStream;
#pragma warning restore RS0030
            await input.WriteAsync(zip, cancellation);
        }
        catch (IOException)
        {
            // It ended before it read all: its exit says why.
        }
    }

    /// <summary>The most resident memory that the process has held, in bytes (on Linux, VmHWM of its status); 0 once it is gone.</summary>
    private static long PeakResident(Process child)
    {
        try
        {
            child.Refresh();
            return child.PeakWorkingSet64;
        }
        catch (InvalidOperationException)
        {
            // Gone between two glances: its exit says how it ended.
            return 0;
        }
    }
}
