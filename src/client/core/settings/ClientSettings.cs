using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace bvx.zuvor;

/// <summary>
/// What the settings file can say. Each property is a key in camel case, and every key is optional. A feature adds its own
/// keys in a partial file beside its code.
/// </summary>
public sealed partial record ClientSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        // Its properties are listed, to find a key that means nothing.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public ServerType ServerType { get; init; } = ServerType.Release;

    public string MasterServerHost { get; init; } = "master.zuvor.example";

    /// <summary>The master server of <see cref="ServerType.BrenvoCloud"/>.</summary>
    public string DevelopmentMasterServerHost { get; init; } = "master.dev.zuvor.example";

    /// <summary>Replaces the port that the server type implies.</summary>
    public ushort? MasterServerPort { get; init; }

    /// <summary>The host of share links and shared pictures.</summary>
    public string WebHost { get; init; } = "www.zuvor.example";

    public string FacebookAppUrl { get; init; } = "https://apps.zuvor.example/zuvor/";

    /// <summary>The version that the player sees.</summary>
    public string StoreVersion { get; init; } = "1.0.0";

    /// <summary>The protocol version that the servers are told.</summary>
    public string GameServerVersion { get; init; } = "1.0.0";

    /// <summary>The word that every guest logs in with, shared with the server.</summary>
    public string GuestPasswordWord { get; init; } = "guest";

    /// <summary>The path of one certificate to trust beside the system's roots.</summary>
    public string? ExtraRootCertificate { get; init; }

    /// <summary>Far more than every setting takes; a larger file was not written for this game.</summary>
    public const int MostBytes = 1 << 20;

    /// <exception cref="SettingsException">The file is missing, unreadable, too large or wrong.</exception>
    public static ClientSettings Load(string path)
    {
        try
        {
            // As a file of the data folder is read: a pipe or a device in its place is refused, not waited on.
            var settings = Parse(Encoding.UTF8.GetString(PlainFiles.ReadNamed(path, MostBytes)).TrimStart('\uFEFF'));
            // A relative path starts at the file, wherever the game was started from.
            return settings.ExtraRootCertificate is { } root
                ? settings with { ExtraRootCertificate = Path.GetFullPath(root, Path.GetDirectoryName(Path.GetFullPath(path))!) }
                : settings;
        }
        catch (Exception e) when (e is SettingsException or IOException or InvalidDataException or ArgumentException)
        {
            throw new SettingsException($"Cannot use the settings file {path}: {e.Message}");
        }
    }

    /// <exception cref="SettingsException">The text is not JSON, or has a key or a value that means nothing.</exception>
    public static ClientSettings Parse(string json)
    {
        var settings = Deserialize(json);
        return settings.Problem() is { } problem ? throw new SettingsException(problem) : settings;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>Keeps the guest word out of any log.</summary>
    public override string ToString() => nameof(ClientSettings);

    private static ClientSettings Deserialize(string json)
    {
        try
        {
            var root = JsonSerializer.Deserialize<JsonElement>(json, Format);
            if (root.ValueKind != JsonValueKind.Object)
                throw new SettingsException("it must hold one JSON object");

            var keys = Format.GetTypeInfo(typeof(ClientSettings)).Properties.Select(property => property.Name);
            return root.EnumerateObject().Select(entry => entry.Name).Except(keys).FirstOrDefault() is { } unknown
                ? throw new SettingsException($"there is no setting \"{unknown}\"")
                : JsonSerializer.Deserialize<ClientSettings>(json, Format)!;
        }
        catch (JsonException e)
        {
            var what = e.Path is ['$', '.', .. var key] ? $"the value of \"{key}\" is not valid" : "it is not valid JSON";
            throw new SettingsException($"{what} (line {e.LineNumber + 1})");
        }
    }

    private string? Problem() => new[] { MasterServerHost, DevelopmentMasterServerHost }
        .Where(host => Uri.CheckHostName(host) == UriHostNameType.Unknown)
        .Select(host => $"\"{host}\" is not a host name")
        .FirstOrDefault();
}
