using System.Net;
using System.Net.Sockets;

namespace Zuvor.Desktop;

/// <summary>
/// How an address from a stranger's text is reached: only at a public address, or at a service that the settings name, as
/// the name resolves at the moment of connecting; redirects are followed here, one hop at a time, so that each is held to it.
/// </summary>
internal static class StrangersAddresses
{
    public const int MostRedirects = 5;

    /// <summary>The services, as "host:port", that a request may reach besides public addresses.</summary>
    public static readonly HttpRequestOptionsKey<IReadOnlyCollection<string>> Trusted = new("Zuvor.TrustedServices");

    /// <summary>Connects to the first address allowed for the request; without <see cref="Trusted"/> only public ones are.</summary>
    public static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var (host, port) = (context.DnsEndPoint.Host, context.DnsEndPoint.Port);
        var trusted = context.InitialRequestMessage.Options.TryGetValue(Trusted, out var services) ? services : [];
        var addresses = IPAddress.TryParse(host, out var literal) ? [literal] : await Dns.GetHostAddressesAsync(host, cancellation);
        var allowed = Reachable(host, port, trusted, addresses);
        if (allowed.Length == 0)
            throw new HttpRequestException($"{host} is not a public address, nor a service that the settings name.");

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(allowed, port, cancellation);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Of the addresses that host resolved to, those that a connection to host:port may go to.</summary>
    public static IPAddress[] Reachable(string host, int port, IReadOnlyCollection<string> trusted, IPAddress[] addresses) =>
        trusted.Contains($"{host}:{port}", StringComparer.OrdinalIgnoreCase) ? addresses : [.. addresses.Where(NetworkAddresses.IsPublic)];

    public static bool IsRedirect(HttpStatusCode status) => (int)status is 301 or 302 or 303 or 307 or 308;
}
