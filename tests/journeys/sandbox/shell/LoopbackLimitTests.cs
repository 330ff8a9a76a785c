using System.Net.WebSockets;
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The sandbox's own ends of real lines and requests, with a client that does as it likes.</summary>
public sealed class LoopbackLimitTests
{
    private readonly World world = new(DateTimeOffset.UtcNow, seed: 1, Path.Combine(Repository.Root, "bundles"));

    /// <summary>A line to the first game server that trusts only this host's certificate.</summary>
    private async Task<ClientWebSocket> Connected(LoopbackHost host, CancellationToken patience)
    {
        var client = new ClientWebSocket();
        string served = host.Certificates.Server.Thumbprint;
        client.Options.RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == served;
        await client.ConnectAsync(new Uri($"wss://{world.Host}:{world.Servers[1].Port}{Server.Path}"), patience);
        return client;
    }

    [Fact]
    public async Task AClientThatDoesNotReadIsCutOnceItIsFarBehind()
    {
        await using var host = new LoopbackHost(world);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var client = await Connected(host, patience.Token);

        // 256 MB, far past what the sockets between them hold, sent while the client reads nothing.
        var frame = new byte[64 << 10];
        const int Frames = 4_096;
        host.Do(() =>
        {
            var session = world.Servers[1].Sessions[0];
            for (int sent = 0; sent < Frames; sent++)
                session.Send(frame);
        });

        long received = 0;
        var buffer = new byte[1 << 20];
        try
        {
            while ((await client.ReceiveAsync(buffer, patience.Token)) is { MessageType: not WebSocketMessageType.Close } piece)
                received += piece.Count;
        }
        catch (WebSocketException)
        {
            // The line was cut.
        }
        Assert.InRange(received, 0, (long)Frames * frame.Length / 4);
    }

    /// <summary>What has been sent no longer counts against the bound: a client that keeps up is never cut, however much it is sent.</summary>
    [Fact]
    public async Task AClientThatReadsAllItIsSentIsNotCutHoweverMuchThatIs()
    {
        await using var host = new LoopbackHost(world);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        using var client = await Connected(host, patience.Token);

        // Three times the bound in all, a megabyte at a time, each read whole before the next is sent.
        var frame = new byte[64 << 10];
        const int FramesARound = 16;
        int rounds = 3 * SocketLine.MostQueued / (FramesARound * frame.Length);
        var buffer = new byte[1 << 20];
        for (int round = 0; round < rounds; round++)
        {
            host.Do(() =>
            {
                var session = world.Servers[1].Sessions[0];
                for (int sent = 0; sent < FramesARound; sent++)
                    session.Send(frame);
            });
            for (long received = 0; received < FramesARound * frame.Length;)
            {
                var piece = await client.ReceiveAsync(buffer, patience.Token);
                Assert.Equal(WebSocketMessageType.Binary, piece.MessageType);
                received += piece.Count;
            }
        }

        Assert.Equal(System.Net.WebSockets.WebSocketState.Open, client.State);
    }

    [Fact]
    public async Task ABodyPastItsBoundIsRefusedUnread()
    {
        await using var host = new LoopbackHost(world);
        string served = host.Certificates.Server.Thumbprint;
        using var handler = new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == served };
        using var http = new HttpClient(handler) { Timeout = TimeSpan.FromSeconds(60) };

        // Asked to wait for the server's word first, the client does not race the refusal to send a body that is not read.
        using var request = new HttpRequestMessage(HttpMethod.Post, world.Web.Address("/payment"))
        {
            Content = new ByteArrayContent(new byte[LoopbackHost.LongestBody + 1]),
            Headers = { ExpectContinue = true },
        };
        using var answer = await http.SendAsync(request);

        Assert.Equal(413, (int)answer.StatusCode);
    }
}
