/*
 * Makes a self-signed root and a server certificate signed by it, both in memory, for the host
 * name or address given. LoopbackHost serves TLS with the second and writes out the first for
 * clients to trust.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zuvor.Sandbox;

/// <summary>A root and a server certificate made for one run. The root's key is forgotten as soon as it has signed.</summary>
public sealed record Certificates(X509Certificate2 Root, X509Certificate2 Server)
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    public static Certificates For(string host)
    {
        var now = DateTimeOffset.UtcNow;
        using var rootKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var rootRequest = new CertificateRequest("CN=Zuvor sandbox root", rootKey, HashAlgorithmName.SHA256);
        rootRequest.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority(0));
        rootRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.KeyCertSign, critical: true));
        // The root's validity must enclose the server's, or Create below throws: two days back to
        // 31 ahead holds one day back to 30 ahead.
        using var root = rootRequest.CreateSelfSigned(now.AddDays(-2), now.AddDays(31));

        var names = new SubjectAlternativeNameBuilder();
        if (IPAddress.TryParse(host, out var address))
            names.AddIpAddress(address);
        else
            names.AddDnsName(host);
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Zuvor sandbox", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], critical: false));
        using var server = request.Create(root, now.AddDays(-1), now.AddDays(30), RandomNumberGenerator.GetBytes(8));

        // RawData holds only the public certificate, so the returned root cannot sign. Create
        // returns a certificate without a key, which the server needs for handshakes, so it is
        // joined here.
        return new Certificates(X509CertificateLoader.LoadCertificate(root.RawData), server.CopyWithPrivateKey(key));
    }
}
