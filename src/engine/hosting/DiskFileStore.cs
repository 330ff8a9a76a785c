using System.Diagnostics;

namespace Zuvor.Engine;

/// <summary>A folder on disk.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <summary>The data folder holds the account's key.</summary>
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    private readonly string root = Path.GetFullPath(folder);

    /// <summary>Whether anything stands by that name: a file, or a folder, link or pipe to be moved aside.</summary>
    public bool Exists(string name) => PlainFiles.At(Inside(name)) is not null;

    public byte[]? Read(string name) => File.Exists(Inside(name)) ? OnDisk(() => File.ReadAllBytes(FullPath(name))) : null;

    public byte[]? ReadWithin(string name, int mostBytes)
    {
        using var file = PlainFiles.OpenInside(root, name);
        return file is null ? null : PlainFiles.ReadWithin(file, mostBytes);
    }

    public void Move(string name, string newName) => PlainFiles.Rename(Inside(name), Inside(newName));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        string path = Inside(name), draft = $"{path}.{Environment.ProcessId}.tmp";
        DiscardOrphanedDrafts(path);
        try
        {
            // Made anew, so that a link planted under the draft's name is not followed.
            Discard(draft);
            using (var file = OpenForWriting(draft, FileMode.CreateNew))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            OnDisk(() => File.Move(draft, path, overwrite: true));
        }
        catch (IOException)
        {
            // A full disk would otherwise keep half a copy beside the whole one.
            Discard(draft);
            throw;
        }
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        string path = Inside(name);
        if (PlainFiles.At(path) is { Kind: not PlainFiles.Kind.File })
            throw new IOException($"{name} is not a plain file to add to.");
        using var file = OpenForWriting(path, FileMode.Append);
        // A file made by something else may be readable by others: what the game adds to it is not.
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(file.SafeFileHandle) != OwnerOnly)
        {
            try
            {
                File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);
            }
            catch (UnauthorizedAccessException exception)
            {
                throw new IOException(exception.Message, exception);
            }
        }

        file.Write(bytes);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            OnDisk(() => File.Delete(FullPath(name)));
    }

    /// <summary>Files and links, but not what is below a link: a linked folder is not the game's to look through.</summary>
    public IReadOnlyList<string> List(string folder)
    {
        string path = folder == "" ? root : Inside(folder);
        if (PlainFiles.At(path) is not { Kind: PlainFiles.Kind.Folder })
            return [];
        return [.. OnDisk(() => PlainFiles.Below(path).Where(file => !Directory.Exists(file) || PlainFiles.At(file)?.Kind == PlainFiles.Kind.Link).ToList())
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    public string FullPath(string name) => Path.Combine(root, FileNames.Checked(name));

    /// <summary>The path of a name whose folders are the store's own: a link in place of one would lead out of it.</summary>
    private string Inside(string name)
    {
        string path = FullPath(name);
        for (int slash = name.IndexOf('/'); slash >= 0; slash = name.IndexOf('/', slash + 1))
        {
            if (PlainFiles.At(Path.Combine(root, name[..slash])) is { Kind: not PlainFiles.Kind.Folder })
                throw new IOException($"{name} lies below something that is not a folder of the store's own.");
        }

        return path;
    }

    /// <summary>A program stopped in the middle of a write leaves its draft, named after its process, behind.</summary>
    private static void DiscardOrphanedDrafts(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        if (!Directory.Exists(folder))
            return;
        var prefix = Path.GetFileName(path) + ".";
        foreach (var draft in Directory.EnumerateFiles(folder, prefix + "*.tmp"))
        {
            var writer = Path.GetFileName(draft)[prefix.Length..^".tmp".Length];
            if (int.TryParse(writer, out int id) && id != Environment.ProcessId && !IsRunning(id))
                Discard(draft);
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

    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one to report.
        }
    }

    private static FileStream OpenForWriting(string path, FileMode mode) => OnDisk(() =>
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        MakeFolder(Path.GetDirectoryName(path)!);
        return new FileStream(path, options);
    });

    /// <summary>Makes the folder and those above it that are missing, each one its owner's only.</summary>
    private static void MakeFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;
        MakeFolder(Path.GetDirectoryName(folder)!);
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnlyFolder);
    }

    private static void OnDisk(Action action) => OnDisk(() =>
    {
        action();
        return true;
    });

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
