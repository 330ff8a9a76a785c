using System.Text;
using System.Text.Json.Nodes;
using System.Web;

namespace Zuvor.Sandbox;

/// <summary>An HTTPS request as a service sees it.</summary>
public sealed record WebCall(string Method, Uri Address, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Path => Address.AbsolutePath;

    public string Text => Encoding.UTF8.GetString(Body);

    public JsonNode Json => JsonNode.Parse(Body) ?? new JsonObject();

    internal IReadOnlyDictionary<string, string> RouteValues { get; init; } = new Dictionary<string, string>();

    /// <summary>The piece of the path that stands where the route says {name}.</summary>
    public string this[string name] => RouteValues[name];

    public string? Query(string name) => HttpUtility.ParseQueryString(Address.Query)[name];

    public string? Form(string name) => HttpUtility.ParseQueryString(Text)[name];

    public string? Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
