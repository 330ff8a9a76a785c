using System.Text.Json;

namespace bvx.zuvor;

/// <summary>A list kept as JSON text, read entry by entry: one that does not read, or is not sound, costs only itself.</summary>
public static class KeptEntries
{
    /// <param name="key">The key of the root object under which the list is, or null for a list at the root.</param>
    /// <returns>Null when the text holds no such list; else the sound entries, and the others' text as it was.</returns>
    public static (List<T> Sound, List<string> Unsound)? Of<T>(string json, string? key, Func<T, bool> isSound) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var list = document.RootElement;
            if (key is not null && (list.ValueKind != JsonValueKind.Object || !list.TryGetProperty(key, out list)))
                return null;
            if (list.ValueKind != JsonValueKind.Array)
                return null;

            (List<T> sound, List<string> unsound) = ([], []);
            foreach (var entry in list.EnumerateArray())
            {
                if (Read<T>(entry) is { } read && isSound(read))
                    sound.Add(read);
                else
                    unsound.Add(entry.GetRawText());
            }
            return (sound, unsound);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static T? Read<T>(JsonElement entry) where T : class
    {
        try
        {
            return entry.Deserialize<T>();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
