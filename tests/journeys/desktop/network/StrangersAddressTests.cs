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

        var redirecting = Answer(service, certificates, $"HTTP/1.1 302 Found\r\nLocation: {leadsTo}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
        var reply = await http.Send(Stranger($"https://{named}/pictures/a", named));
        await redirecting.WaitAsync(Patience);

        Assert.Equal(0, reply.Status);
        Assert.Contains("not a public address", reply.Error);
        Assert.False(target.Pending());

        var answering = Answer(service, certificates, "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok");
        reply = await http.Send(Stranger($"https://{named}/pictures/a", named));
        await answering.WaitAsync(Patience);
        Assert.Equal((200, "ok"), (reply.Status, reply.Text));
    }

    private static HttpRequest Stranger(string url, string trusted) => HttpRequest.Get(url) with { Timeout = Patience, TrustedServices = [trusted] };

    /// <summary>Takes one request over TLS, and gives one answer.</summary>
    private static async Task Answer(TcpListener listener, Certificates certificates, string answer)
    {
        using var client = await listener.AcceptTcpClientAsync();
        await using var tls = new SslStream(client.GetStream());
        await tls.AuthenticateAsServerAsync(certificates.Server);
        var request = new StringBuilder();
        var buffer = new byte[4096];
        while (!request.ToString().Contains("\r\n\r\n") && await tls.ReadAsync(buffer) is > 0 and var count)
            request.Append(Encoding.ASCII.GetString(buffer, 0, count));
        await tls.WriteAsync(Encoding.ASCII.GetBytes(answer));
        await tls.FlushAsync();
    }
}
