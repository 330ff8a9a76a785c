using System.Text.Json;

namespace Zuvor.Engine;

/// <summary>Texts and numbers that outlast the run, in one flat JSON object. Changes are saved at the frame's end.</summary>
public sealed class Preferences(IFileStore files, Logger log)
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private bool isChanged;

    public IReadOnlyCollection<string> Keys => Values.Keys;

    // Read on first use, when the log has its listeners.
    private Dictionary<string, object> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public void Delete(string key) => isChanged |= Values.Remove(key);

    public void DeleteAll()
    {
        isChanged |= Values.Count > 0;
        Values.Clear();
    }

    /// <summary>Writes the changes now. False if the disk refused them; they go out again with the next change.</summary>
    public bool Save()
    {
        if (!isChanged)
            return true;
        isChanged = false;
        try
        {
            files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values, Indented));
            return true;
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Error, $"The preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    private void Set(string key, object value)
    {
        isChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private Dictionary<string, object> Read()
    {
        if (files.Read(FileName) is not { } bytes)
            return [];
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, object>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ReadValue(property.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            SetAside(bytes);
            return [];
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when double.IsFinite(value.GetDouble()) => value.GetDouble(),
        _ => throw new FormatException("A preference is a text or a number."),
    };

    private void SetAside(byte[] corrupt)
    {
        string name = Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.corrupt-{n}.json").First(n => !files.Exists(n));
        files.Write(name, corrupt);
        files.Delete(FileName);
        log.Write(LogLevel.Warning, $"The preferences were unreadable and have been set aside as {name}.");
    }
}
