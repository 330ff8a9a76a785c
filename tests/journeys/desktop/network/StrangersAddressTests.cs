/*
 * Sends requests through DesktopHttp to listeners on loopback and checks both the reply and
 * whether the listener was touched. A bare TcpListener stands for the forbidden target, and its
 * Pending() reveals a connection that was made. The nested Service is a real TLS server that notes
 * the paths it answers. Requests come from Stranger, which lists one trusted "host:port", or from
 * Named, for hosts the server gave. A refusal arrives as status 0 with an error text, not as an
 * exception.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;
using Zuvor.Desktop;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>An address that came from another player's text reaches neither this machine nor its network.</summary>
public sealed class StrangersAddressTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The hosts cover loopback by number, by name, in IPv6 and as IPv4 mapped into IPv6, then the
    /// private and link-local ranges.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("localhost")]
    [InlineData("[::1]")]
    [InlineData("[::ffff:127.0.0.1]")]
    [InlineData("192.168.7.7")]
    [InlineData("10.0.0.1")]
    [InlineData("169.254.169.254")]
    public async Task ItIsRefusedBeforeAnyConnectionToThisMachineOrItsNetwork(string host)
    {
        // DualMode lets this one IPv6 listener take IPv4 connections too, so both spellings of
        // loopback would be noticed. Port 0 has the system pick a free port, which can be read
        // only after Start.
        using var target = new TcpListener(IPAddress.IPv6Any, 0) { Server = { DualMode = true } };
        target.Start();
        using var http = new DesktopHttp();
        int port = ((IPEndPoint)target.LocalEndpoint).Port;

        var reply = await http.Send(Stranger($"https://{host}:{port}/private-target?admin=delete-all", trusted: "127.0.0.1:1"));

        Assert.Equal(0, reply.Status);
        Assert.Contains("not a public address", reply.Error);
        // The target never accepts, so a connection that had been made would still be waiting
        // here.
        Assert.False(target.Pending());
    }

    [Fact]
    public async Task AServiceThatTheSettingsNameIsReachedButNotWhereItsRedirectLeads()
    {
        using var target = new TcpListener(IPAddress.Loopback, 0);
        target.Start();
        // The target differs from the service in its port alone, so following this redirect would
        // mean that trust in the service had spread to its whole address.
        string leadsTo = $"https://{LoopbackHost.Address}:{((IPEndPoint)target.LocalEndpoint).Port}/private-target?admin=delete-all";
        await using var service = new Service((path, _) => path == "/redirected" ? Redirect(leadsTo) : Ok);

        var redirected = await service.Http.Send(Stranger($"https://{service.Named}/redirected", service.Named));
        var reached = await service.Http.Send(Stranger($"https://{service.Named}/pictures/a", service.Named));

        Assert.Equal(0, redirected.Status);
        Assert.Contains("not a public address", redirected.Error);
        Assert.False(target.Pending());
        Assert.Equal((200, "ok"), (reached.Status, reached.Text));
        // Seeing "/redirected" here proves that the first request did reach the service and was
        // stopped at the hop, not at the start.
        Assert.Equal(["/redirected", "/pictures/a"], service.Paths);
    }

    /// <summary>
    /// A host that the server named, for a bundle or a picture, is reached wherever it is, even on this machine; where it
    /// redirects is held as a stranger's address is, besides the host itself.
    /// </summary>
    [Fact]
    public async Task AHostThatTheServerNamedIsReachedButWhereItRedirectsOnlyAsAStrangersAddressIs()
    {
        using var target = new TcpListener(IPAddress.Loopback, 0);
        target.Start();
        string leadsTo = $"https://{LoopbackHost.Address}:{((IPEndPoint)target.LocalEndpoint).Port}/private-target?admin=delete-all";
        await using var service = new Service((path, named) => path switch
        {
            "/elsewhere" => Redirect(leadsTo),
            "/itself" => Redirect($"https://{named}/bundles/b"),
            _ => Ok,
        });

        var replies = new List<HttpReply>();
        // The requests run one after another, which keeps the order of Paths fixed for the last
        // check.
        foreach (string path in (string[])["/bundles/a", "/elsewhere", "/itself"])
            replies.Add(await service.Http.Send(Named($"https://{service.Named}{path}")));

        Assert.Equal([200, 0, 200], replies.Select(reply => reply.Status));
        Assert.Contains("not a public address", replies[1].Error);
        Assert.False(target.Pending());
        // Three requests leave four paths, because "/itself" is followed to "/bundles/b" on the
        // same host.
        Assert.Equal(["/bundles/a", "/elsewhere", "/itself", "/bundles/b"], service.Paths);
    }

    /// <summary>Each hop is held to https and to the same addresses as the first, and no more than five are followed.</summary>
    [Theory]
    [InlineData(5, "https", 200, 6, false)]
    [InlineData(6, "https", 0, 6, false)]
    [InlineData(1, "http", 0, 1, false)]
    [InlineData(5, "https", 200, 6, true)]
    [InlineData(6, "https", 0, 6, true)]
    [InlineData(1, "http", 0, 1, true)]
    public async Task RedirectsAreFollowedOneByOneOverHttpsUpToFive(int redirects, string scheme, int status, int served, bool isNamedByServer)
    {
        // The path is the hop's number, and hops below the limit redirect to the next. With 5
        // redirects, /0 to /4 redirect and /5 answers 200, so six are served. With 6, /5 redirects
        // as well, and that sixth redirect is not followed: status 0, still six served. With http,
        // /0 is served and its target is refused.
        await using var service = new Service((path, named) =>
            int.Parse(path[1..]) is var hop && hop < redirects ? Redirect($"{scheme}://{named}/{hop + 1}") : Ok);

        string first = $"https://{service.Named}/0";
        var reply = await service.Http.Send(isNamedByServer ? Named(first) : Stranger(first, service.Named));

        Assert.Equal(status, reply.Status);
        Assert.Equal(Enumerable.Range(0, served).Select(hop => $"/{hop}"), service.Paths);
    }

    /// <summary>
    /// Content-Length must match the two bytes of "ok". Service closes the connection after one
    /// answer, hence "Connection: close", and a further hop needs a new connection.
    /// </summary>
    private const string Ok = "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok";

    private static string Redirect(string to) => $"HTTP/1.1 302 Found\r\nLocation: {to}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    private static HttpRequest Stranger(string url, string trusted) => HttpRequest.FromStranger(url, [trusted]) with { Timeout = Patience };

    private static HttpRequest Named(string url) => HttpRequest.NamedByServer(url, ["127.0.0.1:1"]) with { Timeout = Patience };

    /// <summary>
    /// A service on loopback that answers each request over TLS, one a connection, by its path and the service's own
    /// "host:port"; it notes the path of each. Its <see cref="Http"/> trusts its certificate.
    /// </summary>
    private sealed class Service : IAsyncDisposable
    {
        private readonly Certificates certificates = Certificates.For(LoopbackHost.Address);
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        private readonly Task serving;

        /// <summary>
        /// The order matters: the port is known only once the listener has started, and Named must
        /// be set before Serve passes it to the answer.
        /// </summary>
        public Service(Func<string, string, string> answer)
        {
            listener.Start();
            Named = $"{LoopbackHost.Address}:{((IPEndPoint)listener.LocalEndpoint).Port}";
            Http = new DesktopHttp(certificates.Root);
            serving = Serve(answer);
        }

        public string Named { get; }

        public DesktopHttp Http { get; }

        public List<string> Paths { get; } = [];

        /// <summary>
        /// Cancelling ends a waiting accept or read, and awaiting the loop before disposing keeps
        /// it from using a listener that is gone. An error that ended the loop earlier surfaces at
        /// that await.
        /// </summary>
        public async ValueTask DisposeAsync()
        {
            await stop.CancelAsync();
            await serving;
            Http.Dispose();
            listener.Dispose();
            stop.Dispose();
        }

        private async Task Serve(Func<string, string, string> answer)
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    using var client = await listener.AcceptTcpClientAsync(stop.Token);
                    await using var tls = new SslStream(client.GetStream());
                    await tls.AuthenticateAsServerAsync(certificates.Server);
                    var request = new StringBuilder();
                    var buffer = new byte[4096];
                    // A request may arrive in pieces, so reading goes on until the blank line that
                    // ends the headers, or until the client closes and the count is 0.
                    while (!request.ToString().Contains("\r\n\r\n") && await tls.ReadAsync(buffer, stop.Token) is > 0 and var count)
                        request.Append(Encoding.ASCII.GetString(buffer, 0, count));
                    // The request line "GET /0 HTTP/1.1", split at spaces, has the path "/0" at
                    // index 1.
                    string path = request.ToString().Split(' ')[1];
                    // Noted before the answer is written, so a test that has its reply also finds
                    // the path in the list.
                    Paths.Add(path);
                    await tls.WriteAsync(Encoding.ASCII.GetBytes(answer(path, Named)), stop.Token);
                    await tls.FlushAsync(stop.Token);
                }
                catch (Exception) when (stop.IsCancellationRequested)
                {
                }
            }
        }
    }
}
