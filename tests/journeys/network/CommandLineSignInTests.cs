/*
 * Runs the desktop game as a separate process on a virtual screen and signs a guest in against a
 * sandbox world served over loopback. The test first puts everything the game reads on disk: the
 * guest's preferences, the root certificate and a settings file naming host, port and certificate.
 * It then follows the game's output until the lobby scene is reached, and checks the session, the
 * faults and the exit code.
 */
using System.Text;
using System.Text.Json;
using Zuvor.Desktop;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The game as a player starts it, pointed at somebody else's server by a settings file.</summary>
public sealed class CommandLineSignInTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each run gets its own folder, and Dispose
    /// removes it with all that was written.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("zuvor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task AGuestSignsInWithTheMasterServerAsTheOnlySetting()
    {
        var world = new World(DateTimeOffset.UtcNow, seed: 1, Path.Combine(Repository.Root, "bundles"));
        List<Exception> faults = [];
        world.Faulted += faults.Add;
        world.Controls.Run("service", "/", ServiceState.Down);
        world.Controls.Run("service", "/bundles", ServiceState.Ok);
        var guest = world.Accounts.Create(Provider.Guest, "device");
        await using var servers = new LoopbackHost(world);

        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        // With the guest's own preferences in the data folder, the game signs in as the account
        // created above, which the session check below relies on.
        var preferences = Journey.DataFolderOf(guest).Read(Preferences.FileName)!;
        File.WriteAllBytes(Path.Combine(data, Preferences.FileName), preferences);
        File.WriteAllText(Path.Combine(folder, "root.pem"), servers.Certificates.Root.ExportCertificatePem());
        // The port and the root stand in for the usual port and a public certificate.
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["masterServerHost"] = world.Host,
            ["masterServerPort"] = world.Master.Port,
            ["extraRootCertificate"] = Path.Combine(folder, "root.pem"),
        }));

        using var display = new Child(null, "Xvfb", "-displayfd", "1", "-screen", "0", "960x640x24", "-noreset");
        // With -displayfd 1, Xvfb writes its display number to standard output once it is ready,
        // so a first line of "0" gives ":0". Awaiting it keeps the game from starting before there
        // is a screen.
        using var game = Child.Dotnet($":{await display.Hear()}", typeof(Window), "--settings", settings, "--data-dir", data);
        while (!(await game.Hear()).EndsWith("Scene LobbyScene", StringComparison.Ordinal))
        {
        }

        Assert.Equal(world.Servers[1], servers.Do(() => guest.Session?.Server));
        Assert.Empty(faults);
        Assert.DoesNotContain(game.Said, line => line.Contains(" Error ", StringComparison.Ordinal));
        Assert.Equal(0, (await game.Terminate()).Code);
        await display.Terminate();
    }
}
