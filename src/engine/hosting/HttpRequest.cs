using System.Text;

namespace Zuvor.Engine;

public sealed record HttpRequest(string Method, string Url)
{
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[]? Body { get; init; }

    public string? ContentType { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer reply fails the request.</summary>
    public int MaxReplyBytes { get; init; } = 8 << 20;

    /// <summary>
    /// Null for an address of the game's own. Otherwise the services, as "host:port", that the request may reach besides
    /// public addresses: it goes nowhere else, by the address that the name resolves to as well as by the name, and follows
    /// at most five redirects, each over https and held likewise.
    /// </summary>
    public IReadOnlyCollection<string>? TrustedServices { get; private init; }

    /// <summary>With <see cref="TrustedServices"/>: the address is reached as the game's own are, and only its redirects are held.</summary>
    public bool IsNamedByServer { get; private init; }

    /// <summary>Kept up to date by the host while the reply arrives.</summary>
    public HttpProgress Progress { get; } = new();

    public static HttpRequest Get(string url) => new("GET", url);

    /// <summary>An address from a stranger's text, such as another player's picture: held at every hop.</summary>
    public static HttpRequest FromStranger(string url, IReadOnlyCollection<string> trusted) => Get(url) with { TrustedServices = trusted };

    /// <summary>
    /// An address that the game's server named, such as a bundle's or a picture's: its host is reached as it is, but where it
    /// redirects may be anyone's, and is held as a stranger's address is, with that host trusted too.
    /// </summary>
    public static HttpRequest NamedByServer(string url, IReadOnlyCollection<string> trusted) =>
        Get(url) with { TrustedServices = trusted, IsNamedByServer = true };

    public static HttpRequest Json(string method, string url, string json) =>
        new(method, url) { Body = Encoding.UTF8.GetBytes(json), ContentType = "application/json" };

    public static HttpRequest Form(string url, params IEnumerable<(string Name, string Value)> fields) =>
        new("POST", url) { Body = Encoding.UTF8.GetBytes(Query(fields)), ContentType = "application/x-www-form-urlencoded" };

    /// <summary>"a=1&amp;b=2", with names and values escaped.</summary>
    public static string Query(params IEnumerable<(string Name, string Value)> fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));
}
