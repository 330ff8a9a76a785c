using System.Globalization;
using System.Text.Json;

namespace Zuvor.Engine;

/// <summary>
/// A file that the game keeps in its data folder and reads back whole. Only a plain file of a sane size is opened, and only
/// so many bytes are read. Anything else (a pipe, a device, an empty or oversized file, bytes that do not read as what they
/// should) was not written by the game: it is moved aside unopened for a person to look at, and reads as nothing, so that
/// the next write does not erase it. The last few set aside are kept.
/// </summary>
/// <param name="what">What the file holds, to begin a sentence of the log: "The preferences".</param>
public sealed class DataFile(IFileStore files, Logger log, string name, int mostBytes, string what)
{
    /// <summary>How many unreadable files are kept; older ones go.</summary>
    public const int SetAsideKept = 3;

    private readonly string setAsidePrefix = $"{Path.ChangeExtension(name, null)}.corrupt-", setAsideSuffix = Path.GetExtension(name);

    public string Name => name;

    /// <summary>The file as <paramref name="parse"/> makes it, or null when there is none or it was set aside.</summary>
    /// <param name="parse">Throws, or gives null, for bytes that the game did not write.</param>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        byte[]? bytes;
        try
        {
            bytes = files.ReadWithin(name, mostBytes);
        }
        catch (Exception refused) when (refused is InvalidDataException or IOException)
        {
            // A file that cannot be read is its own trouble alone: the game starts without it.
            SetAside(refused.Message);
            return null;
        }

        if (bytes is null)
            return null;
        try
        {
            if (parse(bytes) is { } read)
                return read;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
                                              or InvalidDataException or NotSupportedException)
        {
        }

        SetAside("its bytes do not read as they should");
        return null;
    }

    /// <summary>Moves the file aside unopened, whatever it is.</summary>
    public void SetAside(string why)
    {
        var earlier = SetAsideNumbers();
        int number = earlier.Count == 0 ? 1 : earlier[^1] + 1;
        // A folder set aside before is no file that the list shows.
        while (Exists($"{setAsidePrefix}{number}{setAsideSuffix}"))
            number++;
        string aside = $"{setAsidePrefix}{number}{setAsideSuffix}";
        try
        {
            files.Move(name, aside);
        }
        catch (IOException exception)
        {
            log.Write(LogLevel.Error, $"{what} were unreadable ({why}) and could not be set aside: {exception.Message}");
            return;
        }

        log.Write(LogLevel.Warning, $"{what} were unreadable ({why}) and have been set aside as {aside}.");
        foreach (int old in earlier.SkipLast(SetAsideKept - 1))
        {
            try
            {
                files.Delete($"{setAsidePrefix}{old}{setAsideSuffix}");
            }
            catch (IOException)
            {
                // A folder set aside is not the game's to empty; it stays.
            }
        }
    }

    private bool Exists(string file)
    {
        try
        {
            return files.Exists(file);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private List<int> SetAsideNumbers()
    {
        IReadOnlyList<string> names;
        try
        {
            names = files.List(Path.GetDirectoryName(name)?.Replace('\\', '/') ?? "");
        }
        catch (IOException)
        {
            names = [];
        }

        return
        [
            .. names
                .Where(file => file.StartsWith(setAsidePrefix, StringComparison.Ordinal) && file.EndsWith(setAsideSuffix, StringComparison.Ordinal))
                .Select(file => int.TryParse(file[setAsidePrefix.Length..^setAsideSuffix.Length], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0)
                .Where(n => n > 0)
                .Order(),
        ];
    }
}
