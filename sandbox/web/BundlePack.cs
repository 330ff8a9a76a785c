using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Zuvor.Sandbox;

/// <summary>A folder as a zip. The same files always give the same bytes, and so the same version.</summary>
public sealed record BundlePack(byte[] Zip, int Version)
{
    private static readonly ConcurrentDictionary<string, Lazy<BundlePack>> Packed = new();
    private static readonly DateTimeOffset FileTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>A folder is packed once in a process, and once for each set of files that a host writes in place of its own.</summary>
    public static BundlePack Of(string folder, IReadOnlyDictionary<string, string>? written = null) => Packed.GetOrAdd(
        written is null ? folder : string.Join('\0', written.OrderBy(file => file.Key, StringComparer.Ordinal).Prepend(new(folder, ""))),
        _ => new(() => Pack(folder, written ?? new Dictionary<string, string>()))).Value;

    private static BundlePack Pack(string folder, IReadOnlyDictionary<string, string> written)
    {
        var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (string name in FileNames(folder))
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Fastest);
                entry.LastWriteTime = FileTime;
                using var content = entry.Open();
                content.Write(written.TryGetValue(name, out string? text)
                    ? System.Text.Encoding.UTF8.GetBytes(text)
                    : File.ReadAllBytes(Path.Combine(folder, name)));
            }
        }
        byte[] zip = stream.ToArray();
        return new BundlePack(zip, BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(zip)) & int.MaxValue);
    }

    private static IEnumerable<string> FileNames(string folder) => !Directory.Exists(folder) ? [] : Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);
}
