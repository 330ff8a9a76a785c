/*
 * Drives the desktop's sockets and HTTP client over real TLS connections to servers in this same
 * process: the sandbox's world behind a LoopbackHost, or in one test a WebSocket peer written by
 * hand. The sockets of a test report to one shared events object, which turns the reports into
 * words such as "opened", "4 bytes" and "closed". Tests take these one at a time and in order, so
 * a report too many shows up as a wrong answer to the next question. What a test makes the running
 * world do goes through host.Do.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Zuvor.Desktop;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The desktop's sockets and HTTP against the sandbox, over TLS on loopback.</summary>
public sealed class RealSocketTests
{
    /// <summary>
    /// A limit for waits that should end much sooner; a passing test does not sit it out.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly byte[] Ping = [0x00, 0x00, 0x46, 0x27];

    private readonly World world = new(DateTimeOffset.UtcNow, seed: 1, Path.Combine(Repository.Root, "bundles"));
    private readonly SocketEvents events = new(Patience);

    private Server Game => world.Servers[1];

    [Theory]
    [InlineData("no extra root")]
    [InlineData("another root")]
    [InlineData("another host")]
    public async Task ABadCertificateIsRefused(string flaw)
    {
        // For "another host" the root is trusted but the name is not the one dialled, so only the
        // check of the name can refuse it.
        var certificates = Certificates.For(flaw == "another host" ? "other.example" : LoopbackHost.Address);
        await using var host = new LoopbackHost(world, certificates);
        // "another root" is made for the right address but did not sign the server's certificate.
        // With null the client has no root beyond those it trusts anyway.
        var root = flaw switch
        {
            "another host" => host.Certificates.Root,
            "another root" => Certificates.For(LoopbackHost.Address).Root,
            _ => null,
        };
        using var sockets = new DesktopSockets(root);
        using var http = new DesktopHttp(root);

        Open(sockets);

        Assert.Equal("failed", await events.Next());
        // Status 0 means that no answer came. The HTTP client has to refuse the certificate by
        // itself, as it shares only the root with the sockets.
        Assert.Equal(0, (await http.Send(HttpRequest.Get(world.Web.Address("/signin/buttons")))).Status);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("closed by the server")]
    [InlineData("closed by the client")]
    public async Task AnOpenLineEndsExactlyOnce(string how)
    {
        await using var host = new LoopbackHost(world);
        using var sockets = new DesktopSockets(host.Certificates.Root);
        var socket = Open(sockets);
        Assert.Equal("opened", await events.Next());
        // Sent faster than they leave, and answered one by one.
        for (var ping = 0; ping < 20; ping++)
            socket.Send(Ping);
        // All twenty are sent before the first answer is taken, so the socket has to queue them
        // and lose or merge none.
        for (var ping = 0; ping < 20; ping++)
            Assert.Equal("4 bytes", await events.Next());

        if (how == "closed by the client")
            socket.Close(1000);
        else
            host.Do(how == "cut" ? Game.Sessions[0].Cut : Game.Sessions[0].Close);
        Assert.Equal("closed", await events.Next());

        // Whatever else the old line had to say would come before a whole new handshake is through.
        socket.Close(1000);
        // Closing and sending on a line that has ended must neither throw nor report anything.
        socket.Send(Ping);
        Open(sockets);
        // A second "closed" from the old socket would be taken here instead and fail the test.
        Assert.Equal("opened", await events.Next());
    }

    [Fact]
    public async Task ARefusedConnectionFailsAndALongMessageArrivesWholeUpToItsBound()
    {
        await using var host = new LoopbackHost(world);
        using var sockets = new DesktopSockets(host.Certificates.Root);
        // Refuses one connection, so the first Open fails and the second gets through.
        host.Do(() => world.Controls.Run("refuse", Game, 1));

        Open(sockets);
        Assert.Equal("failed", await events.Next());
        Open(sockets);
        Assert.Equal("opened", await events.Next());
        // Far more than one read is likely to bring, yet it has to be reported once, with its full
        // length.
        host.Do(() => Game.Sessions[0].Send(new byte[200_000]));
        Assert.Equal("200000 bytes", await events.Next());
        // One byte past the bound ends the line, and no length is reported for it.
        host.Do(() => Game.Sessions[0].Send(new byte[DesktopSockets.MaxMessageBytes + 1]));
        Assert.Equal("closed", await events.Next());
    }

    [Fact]
    public async Task FragmentsMakeOneMessageAndAClosingHandshakeThatIsNeverAnsweredStillEnds()
    {
        var certificates = Certificates.For(LoopbackHost.Address);
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var done = new CancellationTokenSource();
        // Started but not awaited, because it runs until it is cancelled at the end of the test.
        var peer = SilentPeer(listener, certificates, done.Token);
        using var sockets = new DesktopSockets(certificates.Root);

        var socket = sockets.Open(new Uri($"wss://{LoopbackHost.Address}:{((IPEndPoint)listener.LocalEndpoint).Port}{Server.Path}"), events);
        Assert.Equal("opened", await events.Next());
        // A text message is ignored, and a ping may come between the fragments of a message.
        Assert.Equal("4 bytes", await events.Next());
        // The peer does not answer the close, so "closed" has to come from the socket's own giving
        // up, within Patience.
        socket.Close(1000);

        Assert.Equal("closed", await events.Next());
        await done.CancelAsync();
        // Cancellation is the expected end. Any other exception in the peer, such as a failed
        // handshake, comes to light here.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => peer);
    }

    [Theory]
    [InlineData(ServiceState.Ok, 200)]
    [InlineData(ServiceState.Missing, 404)]
    [InlineData(ServiceState.Fail, 500)]
    [InlineData(ServiceState.Down, 0)]
    [InlineData(ServiceState.Hang, 0)]
    public async Task AServiceAnswersAsItIsTold(ServiceState state, int status)
    {
        world.Controls.Run("service", "/pictures", state);
        await using var host = new LoopbackHost(world);
        using var http = new DesktopHttp(host.Certificates.Root);
        // A service that hangs would use up the whole timeout, so that case gets 200 milliseconds.
        // It ends in status 0, just as a service that is down does.
        var timeout = state == ServiceState.Hang ? TimeSpan.FromMilliseconds(200) : Patience;

        var reply = await http.Send(HttpRequest.Get(world.Get<Pictures>().AddressOf("a")) with { Timeout = timeout });

        Assert.Equal(status, reply.Status);
    }

    /// <summary>
    /// Accepts one WebSocket and sends, frame by frame, a text, two fragments of a binary message with a ping between them;
    /// then reads and answers nothing, not even a close.
    /// </summary>
    private static async Task SilentPeer(TcpListener listener, Certificates certificates, CancellationToken done)
    {
        using var client = await listener.AcceptTcpClientAsync(done);
        await using var tls = new SslStream(client.GetStream());
        await tls.AuthenticateAsServerAsync(certificates.Server);
        var head = new StringBuilder();
        var buffer = new byte[1];
        // Reads byte by byte up to the blank line that ends the request, so nothing after it is
        // swallowed. It also stops if the client hangs up.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await tls.ReadAsync(buffer, done) == 1)
            head.Append((char)buffer[0]);

        var key = Regex.Match(head.ToString(), @"Sec-WebSocket-Key: *(\S+)", RegexOptions.IgnoreCase).Groups[1].Value;
        // The client checks this answer to its key and gives up the connection if it does not
        // match.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await tls.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"), done);
        // The two fragments carry two bytes each, which makes the one message of 4 bytes that the
        // test waits for. The text's own two bytes must not be reported.
        await tls.WriteAsync(Convert.FromHexString("81026869" + "02026162" + "8900" + "80026364"), done);
        // Returning would dispose of the connection and so end the line for the client, and the
        // unanswered close would go untested.
        await Task.Delay(Timeout.Infinite, done);
    }

    private ISocket Open(ISockets sockets) => sockets.Open(new Uri($"wss://{world.Host}:{Game.Port}{Server.Path}"), events);
}
