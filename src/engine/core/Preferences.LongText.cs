using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Zuvor.Engine;

public sealed partial class Preferences
{
    /// <summary>Far more than a picture that the game keeps.</summary>
    private const int MostLongTextBytes = 32 << 20;

    private const string LongTextSuffix = ".txt";

    /// <summary>Writes a long text to its file, once.</summary>
    private void Write(LongText text)
    {
        using var bytes = LongText.Encoded(text.Text!);
        files.Write(PathOf(text.Name), bytes.Span);
        text.IsWritten = true;
    }

    /// <summary>Reads a long text whose file is whole and holds what its name says.</summary>
    private bool TryRead(LongText text)
    {
        try
        {
            var bytes = files.ReadWithin(PathOf(text.Name), MostLongTextBytes);
            if (bytes == null || LongText.NameOf(bytes) != text.Name)
                return false;
            text.Text = Encoding.UTF8.GetString(bytes);
            return true;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>After a write: the files that no key names any more go, and at the run's first write, those left from before.</summary>
    private void DeleteReleased()
    {
        try
        {
            if (!isSwept)
            {
                isSwept = true;
                foreach (string path in files.List(Folder))
                {
                    if (path[(Folder.Length + 1)..] is var file && file.EndsWith(LongTextSuffix, StringComparison.Ordinal)
                        && file[..^LongTextSuffix.Length] is var name && LongText.IsName(name))
                        released.Add(name);
                }
            }

            foreach (string name in released)
            {
                if (!IsNamed(name))
                    files.Delete(PathOf(name));
            }
        }
        catch (IOException exception)
        {
            // What is left is only space, and the next run's first write looks again.
            log.Write(LogLevel.Warning, $"An old stored text could not be deleted: {exception.Message}");
        }

        released.Clear();
    }

    private bool IsNamed(string name)
    {
        foreach (var value in Values.Values)
        {
            if (value is LongText text && text.Name == name)
                return true;
        }

        return false;
    }

    private static string PathOf(string name) => $"{Folder}/{name}{LongTextSuffix}";

    /// <summary>A text kept in a file named for its contents: two keys of one text share it, and a cut file shows.</summary>
    private sealed class LongText(string name)
    {
        /// <summary>The member that names the file, in the object that stands for the text.</summary>
        public const string Reference = "file";

        private const int NameLength = 32;

        public string Name { get; } = name;

        /// <summary>Null until the file is read.</summary>
        public string? Text { get; set; }

        public bool IsWritten { get; set; }

        public static LongText Of(string text)
        {
            using var bytes = Encoded(text);
            return new LongText(NameOf(bytes.Span)) { Text = text };
        }

        /// <summary>The text that a reference names, written before.</summary>
        public static LongText Named(JsonElement reference) =>
            reference.EnumerateObject().ToList() is [{ Name: Reference, Value.ValueKind: JsonValueKind.String } only]
                && only.Value.GetString() is { } name && IsName(name)
                ? new LongText(name) { IsWritten = true }
                : throw new FormatException("A stored text is named by its file alone.");

        public static string NameOf(ReadOnlySpan<byte> bytes)
        {
            Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(bytes, hash);
            return Convert.ToHexStringLower(hash[..(NameLength / 2)]);
        }

        public static bool IsName(string name) => name.Length == NameLength && name.All(char.IsAsciiHexDigitLower);

        /// <summary>The text's bytes, in a pooled array: a picture's would otherwise be large-object garbage at each write.</summary>
        public static Pooled Encoded(string text)
        {
            var array = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
            return new Pooled(array, Encoding.UTF8.GetBytes(text, array));
        }

        public override bool Equals(object? other) => other is LongText text && text.Name == Name;

        public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);
    }

    private readonly struct Pooled(byte[] array, int length) : IDisposable
    {
        public ReadOnlySpan<byte> Span => array.AsSpan(0, length);

        public void Dispose() => ArrayPool<byte>.Shared.Return(array);
    }
}
