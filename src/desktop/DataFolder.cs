using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Zuvor.Desktop;

/// <summary>
/// The data folder, taken for one running game. A second game on it would sign in a second new guest and move the first
/// one's live log aside, so it is turned away. The folder holds the account's key, so it and all in it are the owner's only.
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
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, DiskFileStore.OwnerOnlyFolder);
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
            Narrow(folder);
        return new DataFolder(claim);
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// What an earlier version made may still be open to others. Only the folder's own files and folders are narrowed:
    /// nothing below a link, nor what a link names, which may be anyone's.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static void Narrow(string folder)
    {
        NarrowOne(folder);
        foreach (string entry in PlainFiles.Below(folder))
            NarrowOne(entry);
    }

    /// <summary>
    /// A file or folder, through the handle of what was opened, so that a link put in its place is not followed. A pipe or
    /// a device is left alone: opening some of them does something.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static void NarrowOne(string path)
    {
        try
        {
            if (PlainFiles.At(path) is not { Kind: PlainFiles.Kind.File or PlainFiles.Kind.Folder })
                return;
            using var opened = PlainFiles.OpenInside(Path.GetDirectoryName(path)!, Path.GetFileName(path));
            var kind = opened is null ? PlainFiles.Kind.Other : PlainFiles.Of(opened).Kind;
            if (kind is PlainFiles.Kind.File or PlainFiles.Kind.Folder)
                File.SetUnixFileMode(opened!, kind == PlainFiles.Kind.Folder ? DiskFileStore.OwnerOnlyFolder : DiskFileStore.OwnerOnly);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            // Another user's, or not the game's to change.
        }
    }
}
