using System.Text.Json;
using Zuvor.Desktop;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>
/// A whole client on the real network and clock, against the sandbox over TLS, as somebody else's server: it knows only
/// the master server, and of the HTTPS services only the bundle host answers.
/// </summary>
public sealed class RealSignInTests : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(10);

    private readonly World world = new(DateTimeOffset.UtcNow, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly List<Exception> faults = [];
    private readonly Account guest;
    private readonly string folder = Directory.CreateTempSubdirectory("zuvor-").FullName;

    public RealSignInTests()
    {
        world.Faulted += faults.Add;
        world.Controls.Run("service", "/", ServiceState.Down);
        world.Controls.Run("service", "/bundles", ServiceState.Ok);
        guest = world.Accounts.Create(Provider.Guest, "real-sign-in-device");
        guest.Name = "แขก";
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task AGuestSignsInKnowingOnlyTheMasterServer()
    {
        await using var servers = new LoopbackHost(world);

        // The port and the root stand in for the usual port and a public certificate.
        var settings = new ClientSettings { MasterServerHost = world.Host, MasterServerPort = (ushort)world.Master.Port };
        using var host = new DesktopHost(Journey.DataFolderOf(guest), new HeadlessHost(), CheckedHere.Instance, servers.Certificates.Root);
        using var app = new App(host, Boot.Resources);
        List<string> log = [];
        app.Log.Written += entry => log.Add($"{entry}");
        Boot.Start(app, settings, "LoginScene");

        // Game time runs no faster than this loop, so a busy machine cannot make the client give up early.
        while (app.Scenes.Current != "LobbyScene" && app.Seconds < 30)
        {
            app.Step((float)Frame.TotalSeconds);
            await Task.Delay(Frame);
        }

        Assert.True(app.Scenes.Current == "LobbyScene", string.Join('\n', log));
        AssertSignedIn(servers);
        Secrets.AssertNoneIn(log, Secrets.Of(world, settings));
    }

    [Fact]
    public async Task TheGameStartedWithASettingsFileAndADataFolderSignsIn()
    {
        await using var servers = new LoopbackHost(world);
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        File.WriteAllBytes(Path.Combine(data, Preferences.FileName), Journey.DataFolderOf(guest).Read(Preferences.FileName)!);
        File.WriteAllText(Path.Combine(folder, "root.pem"), servers.Certificates.Root.ExportCertificatePem());
        var settings = Path.Combine(folder, "settings.json");
        File.WriteAllText(settings, JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["masterServerHost"] = world.Host,
            ["masterServerPort"] = world.Master.Port,
            ["extraRootCertificate"] = "root.pem",
        }));

        using var display = new Child(null, "Xvfb", "-displayfd", "1", "-screen", "0", "960x640x24", "-noreset");
        using var game = Child.Dotnet($":{await display.Hear()}", typeof(Window), "--settings", settings, "--data-dir", data);
        while (!(await game.Hear()).EndsWith("Scene LobbyScene", StringComparison.Ordinal))
        {
        }

        AssertSignedIn(servers);
        Assert.DoesNotContain(game.Said, line => line.Contains(" Error ", StringComparison.Ordinal));
        Assert.Equal(0, (await game.Terminate()).Code);
        await display.Terminate();
        // What the terminal showed, and the log that the game keeps in its data folder.
        Secrets.AssertNoneIn([.. game.Said, .. File.ReadAllLines(Path.Combine(data, LogFile.Name))], Secrets.Of(world, new ClientSettings()));
    }

    private void AssertSignedIn(LoopbackHost servers)
    {
        Assert.Equal(world.Servers[1], servers.Do(() => guest.Session?.Server));
        Assert.Empty(faults);
    }
}
