using Zuvor.Desktop;
using Zuvor.Sandbox;
using Zuvor.StandIns;

namespace Zuvor.Journeys;

/// <summary>A whole client on the real network and clock, against the sandbox over TLS.</summary>
public sealed class RealSignInTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(10);

    [Fact]
    public async Task AGuestSignsInKnowingOnlyTheMasterServer()
    {
        var world = new World(DateTimeOffset.UtcNow, seed: 1, Path.Combine(Repository.Root, "bundles"));
        List<Exception> faults = [];
        world.Faulted += faults.Add;
        world.Controls.Run("service", "/", ServiceState.Down);
        world.Controls.Run("service", "/bundles", ServiceState.Ok);
        var guest = world.Accounts.Create(Provider.Guest, "device");
        guest.Name = "แขก";
        await using var servers = new LoopbackHost(world);

        // The port and the root stand in for the usual port and a public certificate.
        var settings = new ClientSettings { MasterServerHost = world.Host, MasterServerPort = (ushort)world.Master.Port };
        using var host = new DesktopHost(Journey.DataFolderOf(guest), new HeadlessHost(), servers.Certificates.Root);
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
        Assert.Equal(world.Servers[1], servers.Do(() => guest.Session?.Server));
        Assert.Empty(faults);
    }
}
