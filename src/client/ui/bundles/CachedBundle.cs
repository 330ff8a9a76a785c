using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace bvx.zuvor;

/// <summary>
/// A bundle's place in the data folder, and its check's verdict beside it with the hash of the bytes that were checked.
/// It is named by hashes: an address is the server's word, not a path.
/// </summary>
public sealed class CachedBundle(string name, int version)
{
    /// <summary>The largest bundle that is fetched, and so the largest that the cache holds.</summary>
    public const int MostBytes = 64 << 20;

    public const string Root = "bundles";

    private readonly string folder = $"{Root}/{Hash(name)}";

    private static IFileStore Files => App.Current.Host.Files;

    private const string PassedWord = "passed";

    private string FileName => $"{folder}/{Hash(version.ToString(CultureInfo.InvariantCulture))}.zip";

    private string VerdictName => Path.ChangeExtension(FileName, ".verdict");

    /// <summary>Empties the whole cache; false if the disk refused.</summary>
    public static bool DeleteAll() => Attempt(() => Files.List(Root).ToList().ForEach(Files.Delete));

    public void DeleteOtherVersions() =>
        Attempt(() => Files.List(folder).Where(file => file != FileName && file != VerdictName).ToList().ForEach(Files.Delete));

    public byte[]? Read()
    {
        byte[]? zip = null;
        // A pipe or a huge file in its place is set aside unopened, and the bundle fetched again.
        Attempt(() => zip = new DataFile(Files, App.Current.Log, FileName, MostBytes, "A cached bundle's bytes").Read(bytes => bytes));
        return zip;
    }

    public void Write(byte[] zip) => Attempt(() => Files.Write(FileName, zip));

    /// <summary>The verdict kept on these very bytes; null when they have not been checked.</summary>
    public BundleVerdict? VerdictOn(byte[] zip)
    {
        string[]? kept = null;
        Attempt(() => kept = new DataFile(Files, App.Current.Log, VerdictName, 4096, "A bundle's verdict").Read<string[]>(bytes =>
            Encoding.UTF8.GetString(bytes).Split('\n', 2) is [{ Length: 64 } hash, { Length: > 0 } said] ? [hash, said] : null));
        return kept is [var checkedHash, var verdict] && checkedHash == HashOf(zip)
            ? verdict == PassedWord ? BundleVerdict.Passed : new BundleVerdict(verdict)
            : null;
    }

    public void Keep(BundleVerdict verdict, byte[] zip) =>
        Attempt(() => Files.Write(VerdictName, Encoding.UTF8.GetBytes($"{HashOf(zip)}\n{verdict.Refusal ?? PassedWord}")));

    // The game can do without its cache.
    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"The bundle cache: {exception.Message}");
            return false;
        }
    }

    private static string HashOf(byte[] zip) => Convert.ToHexStringLower(SHA256.HashData(zip));

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);
}
