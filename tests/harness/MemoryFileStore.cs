/*
 * Keeps each file as a byte array under its name, so saved data lasts as long as the store object
 * does. Names pass through FileNames.Checked on every path. Changes reach it by way of Writable,
 * which throws first while IsReadOnly is set, so a refused change leaves both the contents and
 * BytesWritten alone.
 */
namespace Zuvor.Testing;

/// <summary>A data folder in memory. Give the same one to a second stage to restart a client.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    /// <summary>Makes every change fail, as on a full disk.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>All that writes and appends have given, in bytes.</summary>
    public long BytesWritten { get; private set; }

    public bool Exists(string name) => files.ContainsKey(FileNames.Checked(name));

    public byte[]? Read(string name) => files.GetValueOrDefault(FileNames.Checked(name));

    /// <summary>
    /// A missing file gives null, but an empty one throws just as one too long does: with mostBytes
    /// 4, lengths 1 to 4 pass, 0 and 5 throw.
    /// </summary>
    public byte[]? ReadWithin(string name, int mostBytes) => Read(name) switch
    {
        null => null,
        { Length: > 0 } bytes when bytes.Length <= mostBytes => bytes,
        _ => throw new InvalidDataException($"it is not a file of 1 to {mostBytes} bytes"),
    };

    public void Move(string name, string newName)
    {
        if (files.Remove(Writable(name), out var bytes))
            files[Writable(newName)] = bytes;
        else
            throw new FileNotFoundException($"There is no {name}.");
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        files[Writable(name)] = bytes.ToArray();
        BytesWritten += bytes.Length;
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        // A missing file counts as empty, so the first append creates it.
        files[Writable(name)] = [.. Read(name) ?? [], .. bytes];
        BytesWritten += bytes.Length;
    }

    public void Delete(string name) => files.Remove(Writable(name));

    /// <summary>
    /// The added slash keeps folder "a" from matching "ab/x"; "a/b/x" still counts, and names come
    /// in ordinal order.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. files.Keys.Where(name => folder == "" || name.StartsWith(folder + "/", StringComparison.Ordinal))];

    public string FullPath(string name) => "/data/" + FileNames.Checked(name);

    private string Writable(string name) => IsReadOnly ? throw new IOException("The disk is full.") : FileNames.Checked(name);
}
