using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zuvor.Sandbox;

/// <summary>
/// A world on real TLS ports of this machine, in real time. Every user of the machine reaches loopback, so each port
/// serves only the user who started it: a login names its account by a uid that everyone is shown.
/// </summary>
public sealed class LoopbackHost : IAsyncDisposable
{
    public const string Address = "127.0.0.1";

    /// <summary>Far more than any report or form of the game's: a body is read whole before it is served.</summary>
    public const int LongestBody = 1 << 20;

    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(20);

    private readonly Lock gate = new();
    private readonly World world;
    private readonly uint user;
    private readonly WebApplication app;
    private readonly Timer ticker;

    /// <summary>What the world sends, waiting until the work that sent it is kept.</summary>
    private readonly List<Action> held = [];

    private readonly CancellationTokenSource ended = new();

    /// <summary>Why the world is no longer kept, once it is not.</summary>
    private WorldFileException? lost;

    /// <param name="usualPorts">
    /// Keeps each of the world's ports if it is free, so that a client's cache of bundles stays good from run to run.
    /// </param>
    public LoopbackHost(World world, Certificates? certificates = null, bool usualPorts = false)
        : this(world, SocketOwners.ThisUser, certificates, usualPorts)
    {
    }

    /// <param name="user">The one user whose connections are served.</param>
    internal LoopbackHost(World world, uint user, Certificates? certificates = null, bool usualPorts = false)
    {
        this.world = world;
        this.user = user;
        Certificates = certificates ?? Certificates.For(Address);
        world.Host = Address;

        Dictionary<int, Socket> listeners = [];
        int Reserve(int usual)
        {
            var socket = Bind(usualPorts ? usual : 0);
            int port = ((IPEndPoint)socket.LocalEndPoint!).Port;
            listeners.Add(port, socket);
            return port;
        }
        world.Web.Port = Reserve(world.Web.Port);
        foreach (var server in world.Servers)
            server.Port = Reserve(server.Port);

        app = Build(listeners);
        app.UseWebSockets().Run(Serve);
        app.Start();
        ticker = new Timer(_ => Advance(), null, Tick, Tick);
    }

    public Certificates Certificates { get; }

    /// <summary>
    /// Set once the world cannot be kept, which has then been said: every line is cut, and the host does no more work.
    /// </summary>
    public CancellationToken Ended => ended.Token;

    /// <summary>
    /// The only way into the world once it is hosted: connections and the clock come on many threads. What the work
    /// changed is in the world's file when it returns, and only then do its frames leave.
    /// </summary>
    /// <exception cref="WorldFileException">What the work did is not kept, or the host has ended: nothing of it went out.</exception>
    public T Do<T>(Func<T> work)
    {
        lock (gate)
        {
            if (lost is not null)
                throw lost;
            try
            {
                return work();
            }
            finally
            {
                Keep();
            }
        }
    }

    public void Do(Action work) => Do(() =>
    {
        work();
        return 0;
    });

    /// <summary>Lets out what a piece of work sends once that work is kept; only within <see cref="Do{T}"/>.</summary>
    internal void Hold(Action send) => held.Add(send);

    /// <summary>Time alone changes nothing until an alarm rings, so a quiet tick writes nothing.</summary>
    private void Advance()
    {
        lock (gate)
        {
            try
            {
                if (lost is null && world.Clock.AdvanceTo(DateTimeOffset.UtcNow) > 0)
                    Keep();
            }
            catch (WorldFileException)
            {
                // Said already, and the host has ended.
            }
        }
    }

    /// <summary>
    /// Saves, and lets out what the work sent. What cannot be kept is not answered as kept: the host ends then, with a word.
    /// </summary>
    private void Keep()
    {
        try
        {
            world.Save();
        }
        catch (Exception error)
        {
            held.Clear();
            lost = error as WorldFileException
                ?? new WorldFileException(world.File!.Path, "cannot take in the world", "the sandbox itself is at fault", error);
            world.Note($"the world is not being kept, so the sandbox ends: {lost.Message}");
            _ = ended.CancelAsync();
            throw lost;
        }
        held.ForEach(send => send());
        held.Clear();
    }

    /// <summary>Writes the root certificate and the settings that point a client here, and returns the settings' path.</summary>
    public string WriteSettings(string folder)
    {
        const string rootFile = "sandbox-root.pem";
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, rootFile), Certificates.Root.ExportCertificatePem());
        var settings = Do(world.ClientSettings);
        settings["extraRootCertificate"] = rootFile;
        string path = Path.Combine(folder, "sandbox-settings.json");
        File.WriteAllText(path, settings.ToString());
        return path;
    }

    public async ValueTask DisposeAsync()
    {
        await ticker.DisposeAsync();
        // Nobody is waited for: open lines are cut.
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }

    private static Socket Bind(int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException) when (port != 0)
        {
            socket.Dispose();
            return Bind(0);
        }
    }

    private WebApplication Build(Dictionary<int, Socket> listeners)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.WebHost.UseKestrelCore()
            .UseSockets(options => options.CreateBoundListenSocket = end => listeners[((IPEndPoint)end).Port])
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = LongestBody;
                foreach (int port in listeners.Keys)
                    kestrel.Listen(IPAddress.Loopback, port, Listen);
            });
        return builder.Build();
    }

    /// <summary>Every port: its owner is checked first, and only then is a byte read, the TLS handshake's included.</summary>
    private void Listen(ListenOptions listener)
    {
        listener.Use(next => connection => IsOwners(connection) ? next(connection) : Task.CompletedTask);
        listener.Protocols = HttpProtocols.Http1;
        listener.UseHttps(Certificates.Server);
    }

    /// <summary>Whether the connection comes from the user served; one that does not is noted, and closed on return.</summary>
    private bool IsOwners(ConnectionContext connection)
    {
        uint? owner = connection is { RemoteEndPoint: IPEndPoint remote, LocalEndPoint: IPEndPoint local }
            ? SocketOwners.OwnerOf(remote, local)
            : null;
        if (owner == user)
            return true;
        lock (gate)
            world.Note(owner is { } other
                ? $"refused a connection of user {other}: only user {user} is served"
                : $"refused a connection whose user is not known: only user {user} is served");
        return false;
    }

    private async Task Serve(HttpContext context)
    {
        using var cut = Ended.Register(context.Abort);
        try
        {
            await (world.Servers.FirstOrDefault(server => server.Port == context.Connection.LocalPort) is { } server
                ? Connect(context, server)
                : Answer(context));
        }
        catch (WorldFileException)
        {
            // Refused: what was asked is not kept, and that has been said.
            context.Abort();
        }
    }

    private async Task Connect(HttpContext context, Server server)
    {
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Path != Server.Path)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var line = new SocketLine(context, Hold);
        if (Do(() => server.Accept(line)) is not { } session)
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }
        try
        {
            await line.Run(frame => Do(() => session.Receive(frame)));
        }
        finally
        {
            Do(session.HungUp);
        }
    }

    private async Task Answer(HttpContext context)
    {
        var request = context.Request;
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var headers = request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}");
        var answer = Do(() => world.Web.Serve(new WebCall(request.Method, new Uri(request.GetEncodedUrl()), headers, body.ToArray())));

        if (answer == WebAnswer.Hang)
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (answer.Status <= 0)
        {
            context.Abort();
            return;
        }
        context.Response.StatusCode = answer.Status;
        context.Response.ContentType = answer.ContentType;
        context.Response.ContentLength = answer.Body.Length;
        await context.Response.Body.WriteAsync(answer.Body);
    }

    /// <summary>Leaves Ctrl+C to the program; the default lifetime would swallow it.</summary>
    private sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
