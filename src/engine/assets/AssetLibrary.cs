using System.Buffers.Binary;
using System.IO.Compression;

namespace Zuvor.Engine;

/// <summary>A tree of assets, built in or from a bundle. Each is loaded once; apps on any thread may share a library.</summary>
public sealed class AssetLibrary
{
    private const long MostBundleBytes = 64 << 20;

    /// <summary>Far more files than any bundle has; each costs memory before a byte of it is read.</summary>
    private const int MostBundleFiles = 4096;

    private readonly Dictionary<string, AssetFile> files = [];
    /// <summary>Each asset loaded, or the failure of one that would not load.</summary>
    private readonly Dictionary<(Type, string), object> loaded = [];
    private readonly HashSet<(Type, string)> loading = [];

    /// <summary>Per thread, like the runtime's own count of allocations; no app's behaviour depends on it.</summary>
    private static readonly ThreadLocal<LoadCount> loads = new(() => new());

    /// <param name="fallback">Where this library's layouts find what it lacks, such as the kit.</param>
    public AssetLibrary(IEnumerable<AssetFile> files, ComponentCatalog components, AssetLibrary? fallback = null)
    {
        foreach (var file in files)
            this.files[file.FullName] = file;
        Components = components;
        Fallback = fallback;
    }

    /// <summary>
    /// What the loads of assets have allocated on this thread, all libraries together: a screen that opens for the first
    /// time in a run compiles its layouts and draws its art, which a measure of the frames that follow can set apart.
    /// </summary>
    public static long BytesLoadedOnThisThread => loads.Value!.Bytes;

    public ComponentCatalog Components { get; }

    public AssetLibrary? Fallback { get; }

    public IReadOnlyCollection<AssetFile> Files => files.Values;

    /// <summary>The named colours and styles of this library and its fallback.</summary>
    public StyleSheet Styles => Load<StyleSheet>("")!;

    public static AssetLibrary FromFolder(string folder, ComponentCatalog components, AssetLibrary? fallback = null)
    {
        var disk = new DiskFileStore(folder);
        return new AssetLibrary(disk.List("").Select(name => new AssetFile(name, () => disk.Read(name) ?? [])), components, fallback);
    }

    /// <summary>Reads a zip into memory as a library that falls back on this one. Nothing is unpacked to disk.</summary>
    /// <exception cref="InvalidDataException">
    /// It is not a sound zip, it unpacks to an unreasonable size or number of files, or it holds XML nested deeper or with more
    /// attributes to an element than any asset is written with.
    /// </exception>
    public AssetLibrary OpenBundle(byte[] zip)
    {
        if (CountOfFiles(zip) > MostBundleFiles)
            throw new InvalidDataException("The bundle has too many files.");
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zip));
            if (archive.Entries.Sum(entry => (double)entry.Length) > MostBundleBytes)
                throw new InvalidDataException("The bundle is too large.");
            AssetFile[] unpacked = [.. archive.Entries.Where(entry => entry.Name != "").Select(Unpack)];
            if (unpacked.Where(file => file.IsXml).Select(file => (file.FullName, Problem: file.ShapeProblem())).FirstOrDefault(found => found.Problem != null)
                is (var name, { } problem))
                throw new InvalidDataException($"{name} {problem}.");
            return new AssetLibrary(unpacked, Components, this);
        }
        catch (Exception exception) when (exception is IOException or ArgumentException or NotSupportedException or OverflowException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    public AssetFile? File(string path, string extension) => files.GetValueOrDefault(path + extension);

    /// <summary>Whether this library itself has an asset of any kind at the path.</summary>
    public bool Contains(string path) => Files.Any(file => file.Path == path) || Layout.PathsIn(this).Contains(path);

    /// <summary>This library's own asset at a path, or null.</summary>
    /// <exception cref="AssetException">
    /// The asset is there but wrong. The failure is kept, and thrown again at each later load without a byte read: a damaged set
    /// of 8 MiB was read anew at every lookup of a layout.
    /// </exception>
    public T? Load<T>(string path) where T : class, IAsset<T>
    {
        var key = (typeof(T), path);
        lock (loaded)
        {
            if (loaded.TryGetValue(key, out object? known))
                return known is Exception failure ? throw AssetException.Again(failure) : (T)known;
            if (!loading.Add(key))
                throw new AssetException(path, "it refers to itself");
            long before = GC.GetAllocatedBytesForCurrentThread();
            var count = loads.Value!;
            count.Depth++;
            try
            {
                var asset = T.Find(this, path);
                if (asset != null)
                    loaded[key] = asset;
                return asset;
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                loaded[key] = failure;
                throw;
            }
            finally
            {
                loading.Remove(key);
                // An asset that loads others counts them once, in its own load.
                if (--count.Depth == 0)
                    count.Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
    }

    /// <summary>The asset from this library or else from its fallback, or null.</summary>
    public T? Resolve<T>(string path) where T : class, IAsset<T> => Load<T>(path) ?? Fallback?.Resolve<T>(path);

    public T Require<T>(string path) where T : class, IAsset<T> =>
        Resolve<T>(path) ?? throw new AssetException(path, $"there is no such {typeof(T).Name}");

    /// <summary>
    /// The count that a zip's last record gives, which its reader holds it to, so the entries need not be read to count them.
    /// A count too large for that record (0xFFFF) is always too many; a zip without the record counts as none.
    /// </summary>
    private static int CountOfFiles(ReadOnlySpan<byte> zip)
    {
        const int RecordSize = 22, CountAt = 10;
        var tail = zip[Math.Max(0, zip.Length - RecordSize - ushort.MaxValue)..];
        int record = tail.LastIndexOf("PK\u0005\u0006"u8);
        return record < 0 || record + RecordSize > tail.Length ? 0 : BinaryPrimitives.ReadUInt16LittleEndian(tail[(record + CountAt)..]);
    }

    private static AssetFile Unpack(ZipArchiveEntry entry)
    {
        byte[] bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return new AssetFile(entry.FullName, () => bytes);
    }

    private sealed class LoadCount
    {
        public int Depth;
        public long Bytes;
    }
}
