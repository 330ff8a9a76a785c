/*
 * Opens a world, serves it through a loopback host, optionally starts a game against it, and turns
 * the way it all ended into an exit code. The main flow waits for the game's exit, a stop signal
 * or the host's own end, while a background thread passes console lines to the world's controls
 * through the host. The world's file comes first, then the world, the host, and the settings that
 * the game is started with.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Zuvor.Sandbox;

var (worldPath, fresh, at) = (default(string), false, 0);
// Stops at the first argument that is no option, so the game's own options stay its own: "--fresh
// --world w b game --fresh" ends with at = 3, folder "b" and command "game --fresh".
for (; at < args.Length; at++)
{
    if (args[at] == "--fresh")
        fresh = true;
    else if (args[at] == "--world" && at + 1 < args.Length)
        worldPath = args[++at];
    else
        break;
}
if (args[at..] is not [var bundleFolder, .. var game] || bundleFolder.StartsWith('-') || (fresh && worldPath is null))
{
    Console.Error.WriteLine("""
        Usage: Zuvor.Sandbox [--world FILE [--fresh]] BUNDLE_FOLDER [COMMAND...]
        Serves on loopback. A command is run with "--settings FILE" added, and the sandbox ends when it does.
        With --world the world is kept in FILE and goes on from where it was; --fresh starts it anew.
        """);
    return 2;
}

using var stop = new CancellationTokenSource();
void Stop(PosixSignalContext signal)
{
    // Holds back the signal's default ending of the process, so that the wait below returns and
    // the cleanup runs.
    signal.Cancel = true;
    stop.Cancel();
}
using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

WorldFile? file = null;
World world;
try
{
    file = worldPath is null ? null : WorldFile.Open(worldPath, fresh);
    world = new World(DateTimeOffset.UtcNow, Random.Shared.Next(), bundleFolder, file);
}
catch (WorldFileException unusable)
{
    // The file may have opened before the world failed to build from it, and the using below is
    // not reached then.
    file?.Dispose();
    Console.Error.WriteLine($"sandbox: {unusable.Message}");
    return 1;
}
// Declared ahead of the host, so it is disposed after it.
using var kept = file;
world.Noted += text => Console.WriteLine($"sandbox: {text}");
world.Faulted += error => Console.Error.WriteLine($"sandbox: {error}");
await using var host = new LoopbackHost(world, usualPorts: true);
using var stopped = CancellationTokenSource.CreateLinkedTokenSource(stop.Token, host.Ended);

var folder = Directory.CreateTempSubdirectory("zuvor-sandbox-");
try
{
    string settings = host.WriteSettings(folder.FullName);
    Console.WriteLine("The sandbox is up. Type \"help\" for its controls.");
    if (file is not null)
        Console.WriteLine($"Its world is kept in {file.Path}; ./run --fresh starts a new one.");
    Console.WriteLine($"For another player: ./run --settings {settings} --data-dir DIR");
    new Thread(ReadControls) { IsBackground = true }.Start();

    using var client = game is [var program, .. var options] ? Process.Start(program, [.. options, "--settings", settings]) : null;
    // Without a command there is no client, and only cancellation ends the wait. Suppressed, it
    // falls through to the exit code.
    await (client?.WaitForExitAsync(stopped.Token) ?? Task.Delay(Timeout.Infinite, stopped.Token))
        .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    // Ctrl+C reaches the game too, which needs a moment to save and close; a world that is no longer kept ends it so.
    bool isKept = !host.Ended.IsCancellationRequested;
    if (!isKept && client is { HasExited: false })
        Signals.End(client);
    // Returns at once if the game has exited, else grants two seconds. No client yields null,
    // which is not true.
    if (client?.WaitForExit(TimeSpan.FromSeconds(2)) is true)
        return isKept ? client.ExitCode : 1;
    client?.Kill();
    return isKept ? 0 : 1;
}
finally
{
    // The last look at the world's file: one deleted since the last piece of work is written back now.
    try
    {
        host.Do(() => { });
    }
    catch (WorldFileException)
    {
        // Said, as the host ended.
    }
    folder.Delete(recursive: true);
}

void ReadControls()
{
    foreach (string? line in ControlLines.Read(Console.In))
    {
        if (line is null)
        {
            Console.WriteLine($"A control is at most {ControlLines.Longest:N0} characters long; that line was not read.");
            continue;
        }
        // A control's fault ends that control, as a handler's ends its message, and not the sandbox.
        try
        {
            Console.WriteLine(host.Do(() => world.Controls.Type(line)));
        }
        catch (WorldFileException)
        {
            // Said, as the host ended.
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"sandbox: {fault}");
        }
    }
}
