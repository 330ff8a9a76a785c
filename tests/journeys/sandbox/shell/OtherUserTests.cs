/*
 * Checks that the sandbox's loopback ports serve one user and refuse others. The first test gives
 * a fixed socket table to SocketOwners.Find. The second starts a LoopbackHost and tries three of
 * its ports through Relay, a stream whose socket belongs to a child process that can run under
 * another user id. Run as root, the host serves root and the relay connects as Nobody. Run
 * otherwise, the host is told to serve the next user id, which makes the test's own user the
 * stranger, and the test ends after the refusals.
 */
using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>Loopback is every user's: the sandbox serves the user who started it and turns any other away at the door.</summary>
public sealed class OtherUserTests
{
    private const uint Nobody = 65534;

    /// <summary>
    /// Rows as a little-endian kernel writes them: the header, a listener, the sandbox's end before its client's, a row
    /// cut short, and a socket that its process has closed.
    /// </summary>
    private static readonly string[] Table =
    [
        "  sl  local_address rem_address   st tx_queue rx_queue tr tm->when retrnsmt   uid  timeout inode",
        "   0: 0100007F:1F90 00000000:0000 0A 00000000:00000000 00:00000000 00000000     0        0 4711 1 0 100 0 0 10 0",
        "   1: 0100007F:1F90 0100007F:9C4A 01 00000000:00000000 00:00000000 00000000     0        0 4713 1 0 20 4 30 10 -1",
        "   2: 0100007F:9C4A 0100007F:1F90 01 00000000:00000000 00:00000000 00000000  1000        0 4712 1 0 20 4 30 10 -1",
        "   3: 0302010A:9C4B 0100007F:1F91 01 00000000:00000000 00:00000000 00000000  1003        0 4714 1 0 20 4 30 10 -1",
        "   0: 0000000000000000FFFF00000100007F:9C4C 0000000000000000FFFF00000100007F:1F90 01 00000000:00000000 00:00000000 00000000 65534 0 4715 1",
        "   1: 00000000000000000000000001000000:9C4D 00000000000000000000000001000000:1F90 01 00000000:00000000 00:00000000 00000000  1001 0 4716 1",
        "   4: 0100007F:9C4E 0100007F:1F92 01 00000000:00000000",
        "   5: 0100007F:9C4F 0100007F:1F90 06 00000000:00000000 03:00001770 00000000     0        0 0 3 0000000000000000",
    ];

    [Theory]
    [InlineData("127.0.0.1:40010", "127.0.0.1:8080", 1000u)]
    [InlineData("10.1.2.3:40011", "127.0.0.1:8081", 1003u)]
    [InlineData("127.0.0.1:40012", "127.0.0.1:8080", Nobody)]
    [InlineData("[::1]:40013", "[::1]:8080", 1001u)]
    [InlineData("127.0.0.1:40010", "127.0.0.1:8081", null)]
    [InlineData("127.0.0.1:40014", "127.0.0.1:8082", null)]
    [InlineData("127.0.0.1:40015", "127.0.0.1:8080", null)]
    [InlineData("127.0.0.1:40099", "127.0.0.1:8080", null)]
    public void TheKernelsRowOfTheFarEndTellsItsOwner(string remote, string local, uint? owner)
    {
        // The row sought is the far end's own, with remote as its local address. Row 1 holds the
        // same two ends the other way round and belongs to user 0, so a match in the wrong
        // direction would give 0 instead of 1000.
        Assert.Equal(owner, SocketOwners.Find(Table, IPEndPoint.Parse(remote), IPEndPoint.Parse(local)));
    }

    [Fact]
    public async Task AnotherUserIsRefusedAtEveryPortWhileTheOwnersLinePlaysOn()
    {
        // Only root may connect as somebody else; anyone else is a stranger to a host that serves another user.
        bool isRoot = SocketOwners.ThisUser == 0;
        var world = new World(DateTimeOffset.UtcNow, seed: 1, Path.Combine(Repository.Root, "bundles"));
        uint stranger = isRoot ? Nobody : SocketOwners.ThisUser;
        await using var host = new LoopbackHost(world, isRoot ? SocketOwners.ThisUser : SocketOwners.ThisUser + 1);
        List<string> notes = [];
        world.Noted += text =>
        {
            // List does not support concurrent adds, so notes raised on different threads take
            // turns.
            lock (notes)
                notes.Add(text);
        };
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        // Both kinds of client accept the host's certificate by this thumbprint alone, so it need
        // not chain to a root that the machine knows.
        string served = host.Certificates.Server.Thumbprint;
        using var own = new ClientWebSocket();
        own.Options.RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == served;
        // This line is opened before the refusals so that the frame sent at the end shows it
        // outlived them. Without root the host serves another user, so no such line can be had.
        if (isRoot)
            await own.ConnectAsync(new Uri($"wss://{world.Host}:{world.Servers[1].Port}{Server.Path}"), patience.Token);

        Func<bool, Task>[] ports =
        [
            asStranger => Line(world.Master, asStranger),
            asStranger => Line(world.Servers[1], asStranger),
            async asStranger =>
            {
                using var http = Http(asStranger);
                Assert.Equal("ยังไม่มีการถ่ายทอดสดในขณะนี้", await http.GetStringAsync(world.Web.Address("/live"), patience.Token));
            },
        ];
        // Counted after the owner's line is open, so that line is in both counts and only a
        // session left by a refused connection would make them differ.
        int[] sessions = [.. world.Servers.Select(server => server.Sessions.Count)];
        foreach (var port in ports)
        {
            // As root this asks for a relay under Nobody. Otherwise the argument is false and the
            // relay runs as the present user, who is already the stranger.
            var refusal = await Record.ExceptionAsync(() => port(isRoot));
            Assert.True(refusal is WebSocketException or HttpRequestException, $"{refusal}");
        }

        Assert.Equal(sessions, world.Servers.Select(server => server.Sessions.Count));
        // One note for each port. Run as user 1000, the host serves 1001 and each note reads
        // "refused a connection of user 1000: only user 1001 is served".
        Assert.Equal(Enumerable.Repeat($"refused a connection of user {stranger}: only user {(isRoot ? 0 : stranger + 1)} is served", ports.Length), notes);
        if (!isRoot)
            return;
        // The same way in, as the user served, is let through; and the line that was open all along still carries.
        foreach (var port in ports)
            await port(false);
        byte[] frame = [1, 2, 3];
        host.Do(() => world.Servers[1].Sessions[0].Send(frame));
        var received = new byte[16];
        var piece = await own.ReceiveAsync(received, patience.Token);
        Assert.Equal(frame, received[..piece.Count]);

        // Passing the HttpClient makes the WebSocket handshake use its handler, and so the Relay.
        // The certificate check then belongs on that handler and not on the socket's options.
        async Task Line(Server server, bool asStranger)
        {
            using var http = Http(asStranger);
            using var line = new ClientWebSocket();
            await line.ConnectAsync(new Uri($"wss://{world.Host}:{server.Port}{Server.Path}"), http, patience.Token);
        }

        HttpClient Http(bool asStranger) => new(new SocketsHttpHandler
        {
            ConnectCallback = (context, _) => ValueTask.FromResult<Stream>(new Relay(context.DnsEndPoint.Port, asStranger ? Nobody : null)),
            SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == served },
        });
    }

    /// <summary>A connection whose socket a child process makes, as another user if asked; its bytes pass through the child.</summary>
    private sealed class Relay : Stream
    {
        private readonly Process child;

        public Relay(int port, uint? user)
        {
            // The port arrives as $0. Descriptor 3 is the socket: a background cat copies it to
            // the output while the last cat copies the input to it. A failed connect exits, which
            // ends the output.
            string[] connect = ["bash", "-c", "exec 3<>/dev/tcp/127.0.0.1/$0 || exit; cat <&3 & exec cat >&3", $"{port}"];
            // Taking another user's ids and clearing the groups needs root. With no user given,
            // the child keeps the caller's.
            string[] command = user is { } other ? ["setpriv", $"--reuid={other}", $"--regid={other}", "--clear-groups", .. connect] : connect;
            child = Process.Start(new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                WorkingDirectory = "/",
            })!;
        }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => child.StandardOutput.BaseStream.Read(buffer, offset, count);

        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            child.StandardOutput.BaseStream.ReadAsync(buffer, cancellationToken);

        public override void Write(byte[] buffer, int offset, int count)
        {
            child.StandardInput.BaseStream.Write(buffer, offset, count);
            // Flushed at each write, since the other end of a handshake waits for these bytes
            // before it answers.
            child.StandardInput.BaseStream.Flush();
        }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default)
        {
            await child.StandardInput.BaseStream.WriteAsync(buffer, cancellationToken);
            await child.StandardInput.BaseStream.FlushAsync(cancellationToken);
        }

        public override void Flush() => child.StandardInput.BaseStream.Flush();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                // The script leaves two processes, the cat that replaced bash and the one in the
                // background, so the whole tree has to be ended.
                child.Kill(entireProcessTree: true);
                child.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
