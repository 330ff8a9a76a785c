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

    /// <summary>A folder is packed once in a process.</summary>
    public static BundlePack Of(string folder) => Packed.GetOrAdd(folder, _ => new(() => Pack(folder))).Value;

    private static BundlePack Pack(string folder)
    {
        var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (string name in FileNames(folder))
            {
                var entry = archive.CreateEntry(name, CompressionLevel.Fastest);
                entry.LastWriteTime = FileTime;
                using var content = entry.Open();
                content.Write(File.ReadAllBytes(Path.Combine(folder, name)));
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
