using System.Text.Json;

namespace bvx.zuvor;

/// <summary>
/// A list that waits in the preferences for what it is owed, held in memory whatever the disk says: a disk that refuses
/// keeps it for this run at least. It is read once, entry by entry, so an entry that does not read costs only itself.
/// </summary>
/// <param name="what">What the entries are, as the log names them: "the friend gifts owed".</param>
public sealed class KeptList<T>(string key, string what, Func<T, bool> isSound) where T : class
{
    private List<T>? held;

    private static Preferences Preferences => App.Current.Preferences;

    public IReadOnlyList<T> Held => held ??= Load();

    public void Keep(List<T> entries)
    {
        held = entries;
        if (entries.Count == 0)
            Preferences.Delete(key);
        else
            Preferences.SetString(key, JsonSerializer.Serialize(entries));
        if (!Preferences.Save())
            Log.Warning($"{Capital(what)} could not be written; they wait in memory for this run only.");
    }

    private List<T> Load()
    {
        string stored = Preferences.GetString(key);
        if (stored == "")
            return [];
        if (KeptEntries.Of(stored, key: null, isSound) is not (var sound, var unsound))
        {
            Log.Error($"{Capital(what)} were unreadable and have been dropped.");
            return [];
        }
        if (unsound.Count > 0)
            Log.Error($"{unsound.Count} of {what} were unreadable and have been dropped.");
        return sound;
    }

    private static string Capital(string text) => string.Concat(char.ToUpperInvariant(text[0]).ToString(), text.AsSpan(1));
}
