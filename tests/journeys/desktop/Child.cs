using System.Diagnostics;

namespace Zuvor.Journeys;

/// <summary>A process that a test starts and listens to. It never outlives the test.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;
    private readonly Task<string> errors;

    public Child(string? display, string program, params IEnumerable<string> arguments)
        : this(display, new Dictionary<string, string?>(), program, arguments)
    {
    }

    /// <param name="environment">Variables to set beyond the display's, or to set otherwise.</param>
    public Child(string? display, IReadOnlyDictionary<string, string?> environment, string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["LC_ALL"] = "C.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public List<string> Said { get; } = [];

    /// <summary>How long it may take to say something, or to end.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromMinutes(1);

    public static Child Dotnet(string? display, Type inAssembly, params IEnumerable<string> arguments) =>
        new(display, "dotnet", [inAssembly.Assembly.Location, .. arguments]);

    /// <summary>The next line that starts so.</summary>
    public async Task<string> Hear(string start = "")
    {
        using var deadline = new CancellationTokenSource(Patience);
        await using var giveUp = deadline.Token.Register(process.Kill);
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            Said.Add(line);
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        }

        throw new InvalidOperationException($"It never said \"{start}\":\n{string.Join('\n', Said)}\n{await errors}");
    }

    /// <summary>Types a line at its terminal.</summary>
    public void Type(string line)
    {
        process.StandardInput.WriteLine(line);
        process.StandardInput.Flush();
    }

    public async Task<(int Code, string Errors)> End()
    {
        await process.WaitForExitAsync().WaitAsync(Patience);
        return (process.ExitCode, await errors);
    }

    /// <summary>Asks it to end, as closing its window would.</summary>
    public Task<(int Code, string Errors)> Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return End();
    }

    public void Dispose()
    {
        // What it started goes with it.
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
