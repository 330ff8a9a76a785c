using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Zuvor.Desktop;

/// <summary>
/// The data folder, taken for one running game. A second game on it would sign in a second new guest and move the first
/// one's live log aside, so it is turned away. The folder holds the account's key, so what the game keeps in it is the owner's only.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly SafeFileHandle claim;

    private DataFolder(SafeFileHandle claim) => this.claim = claim;

    /// <exception cref="StartupException">Another game has the folder.</exception>
    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    public static DataFolder Take(string folder)
    {
        folder = Path.GetFullPath(folder);
        try
        {
            PlainFiles.MakeFolders(folder);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }

        // The folder itself is locked, not a file in it: deleting a name would let a second game in beside the first.
        // Held until the process ends, however it ends.
        var claim = PlainFiles.OpenFolder(folder);
        if (!PlainFiles.TryLock(claim))
        {
            claim.Dispose();
            throw new StartupException($"The game is already open with the data folder {folder}");
        }

        if (!OperatingSystem.IsWindows())
            Narrow(claim);
        return new DataFolder(claim);
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// What an earlier version made may still be open to others. Only what the game makes is narrowed, and a folder only
    /// when all in it is the game's: a folder of the player's own named as the data folder keeps its modes and theirs.
    /// Nothing below a link is looked at, nor what a link names, which may be anyone's.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static void Narrow(SafeFileHandle folder)
    {
        if (NarrowBelow(folder, ""))
            NarrowOpened(folder);
    }

    /// <summary>Narrows the game's own below a folder, through handles of what was opened; true when all there is the game's.</summary>
    [UnsupportedOSPlatform("windows")]
    private static bool NarrowBelow(SafeFileHandle folder, string path)
    {
        bool allTheGames = true;
        foreach (var (name, kind) in PlainFiles.Entries(folder))
        {
            string inside = path + name;
            bool theGames = kind switch
            {
                PlainFiles.Kind.File => GameFiles.IsFile(inside),
                PlainFiles.Kind.Folder => GameFiles.IsFolder(inside),
                _ => false,
            };
            allTheGames &= theGames;
            if (!theGames)
                continue;
            try
            {
                using var opened = kind == PlainFiles.Kind.Folder ? PlainFiles.OpenFolderInside(folder, name, make: false) : PlainFiles.OpenToRead(folder, name);
                // A pipe or a device is left alone: opening some of them does something, and it is no file of the game's.
                if (opened is null || PlainFiles.Of(opened).Kind is not (PlainFiles.Kind.File or PlainFiles.Kind.Folder))
                    continue;
                if (kind == PlainFiles.Kind.File || NarrowBelow(opened, inside + "/"))
                    NarrowOpened(opened);
                else
                    allTheGames = false;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Swapped for a link since it was listed, or another user's.
            }
        }

        return allTheGames;
    }

    [UnsupportedOSPlatform("windows")]
    private static void NarrowOpened(SafeFileHandle opened)
    {
        try
        {
            PlainFiles.Narrow(opened);
        }
        catch (IOException)
        {
            // Another user's, or not the game's to change.
        }
    }
}
