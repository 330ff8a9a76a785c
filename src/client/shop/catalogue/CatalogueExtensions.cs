namespace bvx.zuvor;

internal static class CatalogueExtensions
{
    /// <summary>Files an entry of the catalogue message. One that repeats a key makes the message malformed.</summary>
    public static void AddOnce<T>(this IDictionary<int, T> entries, int key, T entry)
    {
        if (!entries.TryAdd(key, entry))
            throw new InvalidDataException($"{typeof(T).Name} {key} is listed twice");
    }
}
