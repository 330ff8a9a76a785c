using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Zuvor.Engine;

/// <summary>
/// A folder on disk. Everything is done through handles opened from the folder's own, one step at a time and never
/// through a link: a name swapped for a link after a look leads nowhere outside. The folder itself is the caller's to name.
/// </summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <summary>The data folder holds the account's key.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    private readonly string root = Path.GetFullPath(folder);

    /// <summary>Whether anything stands by that name: a file, or a folder, link or pipe to be moved aside.</summary>
    public bool Exists(string name)
    {
        using var at = FolderOf(name, make: false);
        return at is not null && PlainFiles.At(at, Leaf(name)) is not null;
    }

    public byte[]? Read(string name)
    {
        using var at = FolderOf(name, make: false);
        using var file = at is null ? null : PlainFiles.OpenToRead(at, Leaf(name));
        return file is null || PlainFiles.Of(file).Kind != PlainFiles.Kind.File ? null : PlainFiles.ReadToEnd(file);
    }

    public byte[]? ReadWithin(string name, int mostBytes)
    {
        using var file = PlainFiles.OpenInside(root, name);
        return file is null ? null : PlainFiles.ReadWithin(file, mostBytes);
    }

    public void Move(string name, string newName)
    {
        using var from = FolderOf(name, make: false) ?? throw new FileNotFoundException($"There is no {name}.");
        using var to = FolderOf(newName, make: false) ?? throw new DirectoryNotFoundException($"There is no folder for {newName}.");
        PlainFiles.Rename(from, Leaf(name), to, Leaf(newName));
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var at = FolderOf(name, make: true)!;
        string leaf = Leaf(name), draft = $"{leaf}.{Environment.ProcessId}.tmp";
        DiscardOrphanedDrafts(at, leaf);
        try
        {
            // Made anew, so that a link planted under the draft's name is not followed.
            Discard(at, draft);
            using (var file = PlainFiles.CreateNew(at, draft))
            {
                PlainFiles.WriteAll(file, bytes);
                PlainFiles.Flush(file);
            }

            PlainFiles.Rename(at, draft, at, leaf);
        }
        catch (IOException)
        {
            // A full disk would otherwise keep half a copy beside the whole one.
            Discard(at, draft);
            throw;
        }
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var at = FolderOf(name, make: true)!;
        using var file = PlainFiles.OpenToAdd(at, Leaf(name));
        // A file made by something else may be readable by others: what the game adds to it is not.
        if (PlainFiles.Of(file).Mode != OwnerOnly)
            PlainFiles.Narrow(file);
        PlainFiles.WriteAll(file, bytes);
    }

    public void Delete(string name)
    {
        using var at = FolderOf(name, make: false);
        if (at is not null && PlainFiles.At(at, Leaf(name)) is not null)
            PlainFiles.Remove(at, Leaf(name));
    }

    /// <summary>Files and links, but not what is below a link: a linked folder is not the game's to look through.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        using var parent = folder == "" ? null : FolderOf(folder, make: false);
        using var at = folder == "" ? Root(make: false)
            : parent is not null && PlainFiles.At(parent, Leaf(folder)) is { Kind: PlainFiles.Kind.Folder } ? PlainFiles.OpenFolderInside(parent, Leaf(folder), make: false)
            : null;
        var names = new List<string>();
        if (at is not null)
            Gather(at, folder == "" ? "" : folder + "/", names);
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    public string FullPath(string name) => Path.Combine(root, FileNames.Checked(name));

    private static void Gather(SafeFileHandle folder, string prefix, List<string> names)
    {
        foreach (var (name, kind) in PlainFiles.Entries(folder))
        {
            if (kind != PlainFiles.Kind.Folder)
            {
                names.Add(prefix + name);
                continue;
            }

            SafeFileHandle? below;
            try
            {
                below = PlainFiles.OpenFolderInside(folder, name, make: false);
            }
            catch (IOException)
            {
                // Swapped for a link since it was listed.
                continue;
            }

            using (below)
            {
                if (below is not null)
                    Gather(below, prefix + name + "/", names);
            }
        }
    }

    private SafeFileHandle? Root(bool make)
    {
        if (make && !Directory.Exists(root))
            PlainFiles.MakeFolders(root);

        return Directory.Exists(root) ? PlainFiles.OpenFolder(root) : null;
    }

    /// <summary>The open folder that a name lies in, reached without following a link.</summary>
    private SafeFileHandle? FolderOf(string name, bool make) => OnDisk(() =>
    {
        string path = FileNames.Checked(name), parent = path.Contains('/') ? path[..path.LastIndexOf('/')] : "";
        using var top = Root(make);
        return top is null ? null : PlainFiles.OpenFolderInside(top, parent, make);
    });

    private static string Leaf(string name) => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>A program stopped in the middle of a write leaves its draft, named after its process, behind.</summary>
    private static void DiscardOrphanedDrafts(SafeFileHandle folder, string leaf)
    {
        var prefix = leaf + ".";
        foreach (var (draft, _) in PlainFiles.Entries(folder))
        {
            if (!draft.StartsWith(prefix, StringComparison.Ordinal) || !draft.EndsWith(".tmp", StringComparison.Ordinal))
                continue;
            var writer = draft[prefix.Length..^".tmp".Length];
            if (int.TryParse(writer, out int id) && id != Environment.ProcessId && !IsRunning(id))
                Discard(folder, draft);
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static void Discard(SafeFileHandle folder, string name)
    {
        try
        {
            if (PlainFiles.At(folder, name) is not null)
                PlainFiles.Remove(folder, name);
        }
        catch (IOException)
        {
            // The write's own failure is the one to report.
        }
    }

    // Callers handle one kind of failure.
    private static T OnDisk<T>(Func<T> action)
    {
        try
        {
            return action();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
