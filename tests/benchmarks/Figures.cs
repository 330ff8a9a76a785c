using System.Diagnostics;
using System.Globalization;

namespace Zuvor.Benchmarks;

/// <summary>What the trials measured. A trial tells its figures on standard output, one a line.</summary>
internal sealed class Figures
{
    private readonly Dictionary<string, double> values = [];

    /// <summary>Not a number when its trial was not run.</summary>
    public double this[string name] => values.GetValueOrDefault(name, double.NaN);

    /// <summary>This process's resident memory.</summary>
    public static double Megabytes => Environment.WorkingSet / 1048576d;

    /// <summary>Milliseconds of processor time so far, on all threads. A busy machine disturbs it less than the clock.</summary>
    public static double Work => Environment.CpuUsage.TotalTime.TotalMilliseconds;

    public static void Tell(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} = {value:0.###}"));

    public static double Percentile(IEnumerable<double> samples, double percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(percent / 100 * sorted.Length) - 1];
    }

    public void Collect(Process trial)
    {
        while (trial.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(" = ") is [var name, var value])
                values[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }

        trial.WaitForExit();
        if (trial.ExitCode != 0)
            throw new InvalidOperationException($"The trial \"{trial.StartInfo.ArgumentList[^1]}\" failed.");
    }
}
