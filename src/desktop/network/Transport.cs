using System.Net;
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zuvor.Desktop;

/// <summary>What HTTP and WebSockets share: whom to trust, and how to reach them.</summary>
internal static class Transport
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    /// <summary>Certificates are always validated: against the system's roots, then against the one extra root.</summary>
    /// <param name="forStrangers">
    /// For addresses from strangers' texts: no redirect is followed by itself, and each connection goes straight to an address
    /// that <see cref="StrangersAddresses.Connect"/> allows, never through a proxy that would resolve the name on its own.
    /// </param>
    /// <param name="followsRedirects">Whether the handler follows redirects by itself; one for strangers never does.</param>
    public static SocketsHttpHandler CreateHandler(X509Certificate2? extraRoot, bool forStrangers = false, bool followsRedirects = true) => new()
    {
        UseCookies = false,
        UseProxy = !forStrangers,
        Proxy = forStrangers ? null : new SystemProxy(),
        AllowAutoRedirect = followsRedirects && !forStrangers,
        ConnectCallback = forStrangers ? StrangersAddresses.Connect : null,
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        SslOptions =
        {
            RemoteCertificateValidationCallback = (_, certificate, chain, errors) => errors switch
            {
                SslPolicyErrors.None => true,
                SslPolicyErrors.RemoteCertificateChainErrors when extraRoot != null && certificate is X509Certificate2 leaf =>
                    LeadsTo(extraRoot, leaf, chain),
                _ => false,
            },
        },
    };

    /// <summary>The innermost message, which is the one that says what happened.</summary>
    public static string Describe(Exception error) => error.GetBaseException().Message;

    private static bool LeadsTo(X509Certificate2 root, X509Certificate2 leaf, X509Chain? presented)
    {
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(root);
        chain.ChainPolicy.ApplicationPolicy.Add(new Oid(ServerAuthentication));
        // A private root publishes no revocation list.
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        if (presented != null)
            chain.ChainPolicy.ExtraStore.AddRange(presented.ChainPolicy.ExtraStore);
        return chain.Build(leaf);
    }

    /// <summary>The system's proxy, except for this machine: .NET would send loopback traffic there too.</summary>
    private sealed class SystemProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
