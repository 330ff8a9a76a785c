using System.Text.Json;
using System.Text.Json.Serialization;

namespace bvx.zuvor;

/// <summary>Reads and writes the services' records: public fields and properties, matched by name.</summary>
public static class JsonHelper
{
    public static JsonSerializerOptions Format { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>The records of a JSON array, without its nulls.</summary>
    /// <exception cref="JsonException">The text is not an array of such records.</exception>
    public static T[] FromJson<T>(string json) => [.. (JsonSerializer.Deserialize<T[]>(json, Format) ?? []).OfType<T>()];

    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new { Items = array }, Format);

    /// <summary>The members of a JSON object as texts, without those that are null. Null if it is no object.</summary>
    public static Dictionary<string, string>? MembersOf(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)?
                .Where(member => member.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(member => member.Key, member => member.Value.ToString());
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
