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
    /// Null for an address of the game's own. For one that came from a stranger's text (another player's picture), the
    /// services, as "host:port", that it may reach besides public addresses: the request, and every redirect that it
    /// follows, goes nowhere else, by the address that the name resolves to as well as by the name.
    /// </summary>
    public IReadOnlyCollection<string>? TrustedServices { get; init; }

    /// <summary>Kept up to date by the host while the reply arrives.</summary>
    public HttpProgress Progress { get; } = new();

    public static HttpRequest Get(string url) => new("GET", url);

    public static HttpRequest Json(string method, string url, string json) =>
        new(method, url) { Body = Encoding.UTF8.GetBytes(json), ContentType = "application/json" };

    public static HttpRequest Form(string url, params IEnumerable<(string Name, string Value)> fields) =>
        new("POST", url) { Body = Encoding.UTF8.GetBytes(Query(fields)), ContentType = "application/x-www-form-urlencoded" };

    /// <summary>"a=1&amp;b=2", with names and values escaped.</summary>
    public static string Query(params IEnumerable<(string Name, string Value)> fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));
}
