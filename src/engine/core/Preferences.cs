using System.Globalization;
using System.Text.Json;

namespace Zuvor.Engine;

/// <summary>Texts and numbers that outlast the run, in one flat JSON object. Changes are saved at the frame's end.</summary>
public sealed class Preferences(IFileStore files, Logger log)
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than the game keeps: a larger file was not written by it, and is not read.</summary>
    public const int MostBytes = 4 << 20;

    /// <summary>How many unreadable files are kept for a person to look at; older ones go.</summary>
    public const int SetAsideKept = 3;

    private const string SetAsidePrefix = "preferences.corrupt-", SetAsideSuffix = ".json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>There are changes that are not on disk.</summary>
    private bool isChanged;

    /// <summary>There are changes that no write has tried yet.</summary>
    private bool isChangedSinceAttempt;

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

    public void Delete(string key) => Changed(Values.Remove(key));

    public void DeleteAll()
    {
        Changed(Values.Count > 0);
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
            files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values, Indented));
            isChanged = false;
            return true;
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Error, $"The preferences could not be saved: {exception.Message}");
            return false;
        }
    }

    /// <summary>The frame's end: a write that the disk refused is tried again with the next change, not at every frame.</summary>
    internal void SaveChanges()
    {
        if (isChangedSinceAttempt)
            Save();
    }

    private void Set(string key, object value)
    {
        Changed(!value.Equals(Values.GetValueOrDefault(key)));
        Values[key] = value;
    }

    private void Changed(bool isChange)
    {
        isChanged |= isChange;
        isChangedSinceAttempt |= isChange;
    }

    private Dictionary<string, object> Read()
    {
        byte[]? bytes;
        try
        {
            bytes = files.ReadWithin(FileName, MostBytes);
        }
        catch (InvalidDataException refused)
        {
            SetAside(refused.Message);
            return [];
        }

        if (bytes is null)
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
            SetAside("it is not one object of texts and numbers");
            return [];
        }
    }

    private static object ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when double.IsFinite(value.GetDouble()) => value.GetDouble(),
        _ => throw new FormatException("A preference is a text or a number."),
    };

    /// <summary>Moves the file aside unopened, whatever it is, and keeps only the last few that were.</summary>
    private void SetAside(string why)
    {
        var earlier = SetAsideNumbers();
        string name = $"{SetAsidePrefix}{(earlier.Count == 0 ? 1 : earlier[^1] + 1)}{SetAsideSuffix}";
        try
        {
            files.Move(FileName, name);
            foreach (int old in earlier.SkipLast(SetAsideKept - 1))
                files.Delete($"{SetAsidePrefix}{old}{SetAsideSuffix}");
            log.Write(LogLevel.Warning, $"The preferences were unreadable ({why}) and have been set aside as {name}.");
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Error, $"The unreadable preferences could not be set aside: {exception.Message}");
        }
    }

    private List<int> SetAsideNumbers() =>
    [
        .. files.List("")
            .Where(name => name.StartsWith(SetAsidePrefix, StringComparison.Ordinal) && name.EndsWith(SetAsideSuffix, StringComparison.Ordinal))
            .Select(name => int.TryParse(name[SetAsidePrefix.Length..^SetAsideSuffix.Length], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0)
            .Where(n => n > 0)
            .Order(),
    ];
}
