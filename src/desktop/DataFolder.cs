using System.Runtime.Versioning;

namespace Zuvor.Desktop;

/// <summary>
/// The data folder, taken for one running game. A second game on it would sign in a second new guest and move the first
/// one's live log aside, so it is turned away. The folder holds the account's key, so it and all in it are the owner's only.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockName = "game.lock";

    private readonly FileStream claim;

    private DataFolder(FileStream claim) => this.claim = claim;

    /// <exception cref="StartupException">Another game has the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    public static DataFolder Take(string folder)
    {
        folder = Path.GetFullPath(folder);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
        }
        else
        {
            Directory.CreateDirectory(folder, DiskFileStore.OwnerOnlyFolder);
            options.UnixCreateMode = DiskFileStore.OwnerOnly;
        }

        FileStream claim;
        try
        {
            // Held until the process ends, however it ends.
            claim = new FileStream(Path.Combine(folder, LockName), options);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already open with the data folder {folder}");
        }

        if (!OperatingSystem.IsWindows())
            Narrow(folder);
        return new DataFolder(claim);
    }

    public void Dispose() => claim.Dispose();

    /// <summary>What an earlier version made may still be open to others; what is not the player's own is left as it is.</summary>
    [UnsupportedOSPlatform("windows")]
    private static void Narrow(string folder)
    {
        var entries = new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Prepend(new DirectoryInfo(folder));
        foreach (var entry in entries.Where(entry => entry.LinkTarget is null))
        {
            try
            {
                entry.UnixFileMode = entry is DirectoryInfo ? DiskFileStore.OwnerOnlyFolder : DiskFileStore.OwnerOnly;
            }
            catch (UnauthorizedAccessException)
            {
                // Another user's, and not the game's to change.
            }
        }
    }
}
