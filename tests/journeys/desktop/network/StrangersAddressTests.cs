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
        using var target = new TcpListener(IPAddress.IPv6Any, 0) { Server = { DualMode = true } };
        target.Start();
        using var http = new DesktopHttp();
        int port = ((IPEndPoint)target.LocalEndpoint).Port;

        var reply = await http.Send(Stranger($"https://{host}:{port}/private-target?admin=delete-all", trusted: "127.0.0.1:1"));

        Assert.Equal(0, reply.Status);
        Assert.Contains("not a public address", reply.Error);
        Assert.False(target.Pending());
    }

    [Fact]
    public async Task AServiceThatTheSettingsNameIsReachedButNotWhereItsRedirectLeads()
    {
        var certificates = Certificates.For(LoopbackHost.Address);
        using var target = new TcpListener(IPAddress.Loopback, 0);
        target.Start();
        string leadsTo = $"https://{LoopbackHost.Address}:{((IPEndPoint)target.LocalEndpoint).Port}/private-target?admin=delete-all";
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        string named = $"{LoopbackHost.Address}:{((IPEndPoint)service.LocalEndpoint).Port}";
        using var http = new DesktopHttp(certificates.Root);
        using var stop = new CancellationTokenSource();
        var paths = new List<string>();

        var serving = Serve(service, certificates, paths, path => path == "/redirected"
            ? $"HTTP/1.1 302 Found\r\nLocation: {leadsTo}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
            : "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok", stop.Token);
        var redirected = await http.Send(Stranger($"https://{named}/redirected", named));
        var reached = await http.Send(Stranger($"https://{named}/pictures/a", named));
        await stop.CancelAsync();
        await serving;

        Assert.Equal(0, redirected.Status);
        Assert.Contains("not a public address", redirected.Error);
        Assert.False(target.Pending());
        Assert.Equal((200, "ok"), (reached.Status, reached.Text));
        Assert.Equal(["/redirected", "/pictures/a"], paths);
    }

    /// <summary>Each hop is held to https and to the same addresses as the first, and no more than five are followed.</summary>
    [Theory]
    [InlineData(5, "https", 200, 6)]
    [InlineData(6, "https", 0, 6)]
    [InlineData(1, "http", 0, 1)]
    public async Task RedirectsAreFollowedOneByOneOverHttpsUpToFive(int redirects, string scheme, int status, int served)
    {
        var certificates = Certificates.For(LoopbackHost.Address);
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        string named = $"{LoopbackHost.Address}:{((IPEndPoint)service.LocalEndpoint).Port}";
        using var http = new DesktopHttp(certificates.Root);
        using var stop = new CancellationTokenSource();
        var paths = new List<string>();

        var serving = Serve(service, certificates, paths, path => int.Parse(path[1..]) is var hop && hop < redirects
            ? $"HTTP/1.1 302 Found\r\nLocation: {scheme}://{named}/{hop + 1}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
            : "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok", stop.Token);
        var reply = await http.Send(Stranger($"https://{named}/0", named));
        await stop.CancelAsync();
        await serving;

        Assert.Equal(status, reply.Status);
        Assert.Equal(Enumerable.Range(0, served).Select(hop => $"/{hop}"), paths);
    }

    private static HttpRequest Stranger(string url, string trusted) => HttpRequest.Get(url) with { Timeout = Patience, TrustedServices = [trusted] };

    /// <summary>Answers each request over TLS, one a connection, until stopped; notes the path of each.</summary>
    private static async Task Serve(TcpListener listener, Certificates certificates, List<string> paths, Func<string, string> answer, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync(stop);
                await using var tls = new SslStream(client.GetStream());
                await tls.AuthenticateAsServerAsync(certificates.Server);
                var request = new StringBuilder();
                var buffer = new byte[4096];
                while (!request.ToString().Contains("\r\n\r\n") && await tls.ReadAsync(buffer, stop) is > 0 and var count)
                    request.Append(Encoding.ASCII.GetString(buffer, 0, count));
                string path = request.ToString().Split(' ')[1];
                paths.Add(path);
                await tls.WriteAsync(Encoding.ASCII.GetBytes(answer(path)), stop);
                await tls.FlushAsync(stop);
            }
            catch (Exception) when (stop.IsCancellationRequested)
            {
            }
        }
    }
}
