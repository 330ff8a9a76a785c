using System.Buffers;
using System.Text.Json;

namespace Zuvor.Engine;

/// <summary>
/// Texts and numbers that outlast the run, in one flat JSON object. Changes are saved at the frame's end. A long text (a
/// cached picture) lives in a file of its own, named for what it holds, so that a small change rewrites only small values.
/// </summary>
public sealed partial class Preferences(IFileStore files, Logger log)
{
    public const string FileName = "preferences.json";

    /// <summary>The folder of the long texts, beside the file.</summary>
    public const string Folder = "preferences";

    /// <summary>Texts longer than this many characters are kept in files of their own.</summary>
    public const int MostInline = 1024;

    /// <summary>Far more than the game keeps: a larger file was not written by it, and is not read.</summary>
    public const int MostBytes = 4 << 20;

    /// <summary>The JSON of the last write, kept for the next one.</summary>
    private readonly ArrayBufferWriter<byte> written = new();

    /// <summary>Files of long texts that a change or a failed read may have left without a key.</summary>
    private readonly HashSet<string> released = [];

    /// <summary>The folder has been looked through for files that no key names, as a stopped program leaves them.</summary>
    private bool isSwept;

    /// <summary>There are changes that are not on disk.</summary>
    private bool isChanged;

    /// <summary>There are changes that no write has tried yet.</summary>
    private bool isChangedSinceAttempt;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    // Read on first use, when the log has its listeners.
    private Dictionary<string, object> Values => field ??= Read();

    public bool Has(string key) => Value(key) is not null;

    public string GetString(string key, string fallback = "") => Value(key) switch
    {
        string text => text,
        LongText text => text.Text!,
        _ => fallback,
    };

    public int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => Set(key, value.Length > MostInline ? LongText.Of(value) : value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public void Delete(string key)
    {
        if (Values.Remove(key, out var old))
            Release(old);
    }

    public void DeleteAll()
    {
        foreach (var old in Values.Values)
            Release(old);
        Values.Clear();
    }

    /// <summary>Writes the changes now. False while the disk refuses them: they wait, and go out with the next write that succeeds.</summary>
    public bool Save()
    {
        if (!isChanged)
            return true;
        isChangedSinceAttempt = false;
        try
        {
            // Before the file that names them, so that it never names one that is not there.
            foreach (var value in Values.Values)
            {
                if (value is LongText { IsWritten: false } text)
                    Write(text);
            }

            files.Write(FileName, Serialized());
            isChanged = false;
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Error, $"The preferences could not be saved: {exception.Message}");
            return false;
        }

        DeleteReleased();
        return true;
    }

    /// <summary>The frame's end: a write that the disk refused is tried again with the next change, not at every frame.</summary>
    internal void SaveChanges()
    {
        if (isChangedSinceAttempt)
            Save();
    }

    /// <summary>The value, its long text read if need be. A long text whose file is gone or damaged is no value.</summary>
    private object? Value(string key)
    {
        var value = Values.GetValueOrDefault(key);
        if (value is LongText { Text: null } unread && !TryRead(unread))
        {
            log.Write(LogLevel.Warning, $"A stored text was missing or damaged and has been dropped ({unread.Name}).");
            Values.Remove(key);
            Release(unread);
            return null;
        }

        return value;
    }

    private void Set(string key, object value)
    {
        var old = Values.GetValueOrDefault(key);
        if (value.Equals(old))
            return;
        Release(old);
        Values[key] = value;
        Changed();
    }

    private void Release(object? old)
    {
        if (old is LongText text)
            released.Add(text.Name);
        if (old != null)
            Changed();
    }

    private void Changed() => isChanged = isChangedSinceAttempt = true;

    private ReadOnlySpan<byte> Serialized()
    {
        written.ResetWrittenCount();
        using var json = new Utf8JsonWriter(written);
        json.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            switch (value)
            {
                case string text:
                    json.WriteString(key, text);
                    break;
                case double number:
                    json.WriteNumber(key, number);
                    break;
                case LongText text:
                    json.WriteStartObject(key);
                    json.WriteString(LongText.Reference, text.Name);
                    json.WriteEndObject();
                    break;
            }
        }

        json.WriteEndObject();
        json.Flush();
        return written.WrittenSpan;
    }

    private DataFile File => field ??= new(files, log, FileName, MostBytes, "The preferences");

    /// <summary>
    /// The values that read. A file with a value that does not, or cut short, is set aside for a person to look at, and
    /// what did read is kept and written anew at once: a set-aside file is deleted in time, and must not take the
    /// account's key with it.
    /// </summary>
    private Dictionary<string, object> Read()
    {
        string? damage = null;
        var values = File.Read(bytes => Salvage(bytes, out damage));
        if (values is null)
            return [];
        if (damage is not null)
        {
            File.SetAside($"{damage}; the {values.Count} values that read are kept");
            if (values.Count > 0)
                Changed();
        }

        return values;
    }

    private static Dictionary<string, object> Salvage(byte[] bytes, out string? damage)
    {
        var values = new Dictionary<string, object>();
        damage = null;
        var json = new Utf8JsonReader(bytes);
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                throw new JsonException();
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                string key = json.GetString()!;
                json.Read();
                using var value = JsonDocument.ParseValue(ref json);
                try
                {
                    values[key] = ReadValue(value.RootElement);
                }
                catch (Exception exception) when (exception is FormatException or InvalidOperationException)
                {
                    damage ??= $"the value of \"{key}\" is not one that the game keeps";
                }
            }

            if (json.TokenType != JsonTokenType.EndObject || json.Read())
                throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            damage = "it is cut short, or not the JSON object that the game writes";
        }

        return values;
    }

    // A long text written inline, as files once held them, moves to a file of its own at the first write.
    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String when value.GetString()! is var text => text.Length > MostInline ? LongText.Of(text) : text,
        JsonValueKind.Number when double.IsFinite(value.GetDouble()) => value.GetDouble(),
        JsonValueKind.Object => LongText.Named(value),
        _ => throw new FormatException("A preference is a text or a number."),
    };
}
