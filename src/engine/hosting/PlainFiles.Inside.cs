using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zuvor.Engine;

/// <summary>
/// What is done to a folder's files through the folder's open handle, one name at a time and never through a link: a name
/// swapped for a link after a look leads nowhere outside.
/// </summary>
public static partial class PlainFiles
{
    private const int WriteOnly = 1, Create = 0x40, Exclusive = 0x80, AddOnly = 0x400;
    private const int AlreadyThere = 17, NotAPlace = 6, CopyOfHandle = 1030;
    private const int OwnerOnlyFile = 0b110_000_000, OwnerOnlyFolder = 0b111_000_000;

    /// <summary>
    /// Opens the folder at <paramref name="path"/>, relative to an open one ("" for that one itself), each step without
    /// following a link. With <paramref name="make"/>, missing ones are made, their owner's only; without, a missing one
    /// gives null.
    /// </summary>
    /// <exception cref="IOException">A link or a file stands where a folder should, or the system refused.</exception>
    public static SafeFileHandle? OpenFolderInside(SafeFileHandle folder, string path, bool make)
    {
        string[] steps = path == "" ? ["."] : FileNames.Checked(path).Split('/');
        var at = folder;
        try
        {
            foreach (string step in steps)
            {
                var next = OpenStep(at, step, make, path);
                if (at != folder)
                    at.Dispose();
                at = next;
                if (at is null)
                    return null;
            }

            return at;
        }
        catch
        {
            if (at != folder)
                at?.Dispose();
            throw;
        }
    }

    /// <summary>What the name stands for in an open folder, a link being a link: null when there is nothing by it.</summary>
    public static Entry? At(SafeFileHandle folder, string name) => Stat(folder, name, follow: false);

    private static unsafe Entry? Stat(SafeFileHandle folder, string name, bool follow)
    {
        byte* found = stackalloc byte[StatxSize];
        if (statx(folder, name, follow ? 0 : DoNotFollow, Wanted, found) == 0)
            return Read(found);
        int error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder ? null : throw Failure(error, name);
    }

    /// <summary>Opens a name of an open folder for reading, without following a link or waiting on a pipe: null when it is not there.</summary>
    /// <exception cref="IOException">It is a link, or the system refused.</exception>
    public static SafeFileHandle? OpenToRead(SafeFileHandle folder, string name) =>
        Handle(openat(folder, name, ReadOnly | NonBlocking | NoFollow | CloseOnExec, 0), name, orNull: true);

    /// <summary>Makes a new file, its owner's only, to write. One that stands by the name already, a link among them, is an error.</summary>
    public static SafeFileHandle CreateNew(SafeFileHandle folder, string name) =>
        Handle(openat(folder, name, WriteOnly | Create | Exclusive | NoFollow | CloseOnExec, OwnerOnlyFile), name, orNull: false)!;

    /// <summary>Opens a plain file to add to, made its owner's only if it is not there. A link, a pipe or a device is refused.</summary>
    public static SafeFileHandle OpenToAdd(SafeFileHandle folder, string name)
    {
        var file = Handle(openat(folder, name, WriteOnly | AddOnly | Create | NoFollow | NonBlocking | CloseOnExec, OwnerOnlyFile), name, orNull: false)!;
        if (Of(file).Kind == Kind.File)
            return file;
        file.Dispose();
        throw new IOException($"{name} is not a plain file to add to.");
    }

    /// <exception cref="IOException">The disk refused, as when it is full.</exception>
    public static unsafe void WriteAll(SafeFileHandle file, ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes)
        {
            for (int done = 0; done < bytes.Length;)
            {
                nint wrote = write(file, start + done, bytes.Length - done);
                if (wrote < 0)
                    throw Failure(Marshal.GetLastPInvokeError(), "the open file");
                done += (int)wrote;
            }
        }
    }

    /// <summary>Waits until what was written is on the disk.</summary>
    public static void Flush(SafeFileHandle file)
    {
        if (fsync(file) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), "the open file");
    }

    /// <summary>Renames a name of one open folder to a name of another, unopened, replacing a file of the new name.</summary>
    public static void Rename(SafeFileHandle fromFolder, string from, SafeFileHandle toFolder, string to)
    {
        if (renameat(fromFolder, from, toFolder, to) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), from);
    }

    /// <summary>Removes a name of an open folder, whatever it stands for but a folder; a link goes, not what it names.</summary>
    public static void Remove(SafeFileHandle folder, string name)
    {
        if (unlinkat(folder, name, 0) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), name);
    }

    /// <summary>Makes a folder that the caller names, and those above it that are missing, each its owner's only.</summary>
    public static void MakeFolders(string path)
    {
        // The one folder made by path: the data folder itself, which is the caller's to name.
#pragma warning disable RS0030
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, (UnixFileMode)OwnerOnlyFolder);
#pragma warning restore RS0030
    }

    /// <summary>Changes the mode of what was opened: a name swapped after the look is not what changes.</summary>
    public static void Narrow(SafeFileHandle opened)
    {
        int mode = Of(opened).Kind == Kind.Folder ? OwnerOnlyFolder : OwnerOnlyFile;
        if (fchmod(opened, mode) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), "the open file");
    }

    /// <summary>
    /// The names in an open folder and what each stands for, a link being a link. It is the opened folder that is listed,
    /// not whatever its path leads to by then.
    /// </summary>
    public static unsafe List<(string Name, Kind Kind)> Entries(SafeFileHandle folder)
    {
        // The listing takes the handle that it is given, and so is given a copy of the caller's.
        int copy = fcntl(folder, CopyOfHandle, 0);
        if (copy < 0)
            throw Failure(Marshal.GetLastPInvokeError(), "the open folder");
        nint listing = fdopendir(copy);
        if (listing == 0)
        {
            int error = Marshal.GetLastPInvokeError();
            close(copy);
            throw Failure(error, "the open folder");
        }

        try
        {
            // A copy shares its place in the folder with the caller's handle, which another listing may have moved.
            rewinddir(listing);
            var entries = new List<(string, Kind)>();
            while (readdir(listing) is var entry && entry != null)
            {
                // A struct dirent: its type at byte 18 and its name from byte 19, alike on every 64-bit processor.
                string name = Marshal.PtrToStringUTF8((nint)(entry + 19))!;
                if (name is "." or "..")
                    continue;
                var kind = entry[18] switch { 4 => Kind.Folder, 8 => Kind.File, 10 => Kind.Link, 0 => At(folder, name)?.Kind, _ => Kind.Other };
                if (kind is { } known)
                    entries.Add((name, known));
            }

            int failure = Marshal.GetLastPInvokeError();
            return failure == 0 ? entries : throw Failure(failure, "the open folder");
        }
        finally
        {
            closedir(listing);
        }
    }

    private static SafeFileHandle? OpenStep(SafeFileHandle at, string step, bool make, string path)
    {
        int flags = ReadOnly | OnlyFolder | NoFollow | CloseOnExec;
        int handle = openat(at, step, flags, 0);
        if (handle < 0 && make && Marshal.GetLastPInvokeError() == NoSuchFile)
        {
            if (mkdirat(at, step, OwnerOnlyFolder) != 0 && Marshal.GetLastPInvokeError() is var error and not AlreadyThere)
                throw Failure(error, path);
            handle = openat(at, step, flags, 0);
        }

        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);
        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchFile when make => throw new IOException($"{path} was taken away as it was made."),
            NoSuchFile => null,
            LinkLoop or NotAFolder => throw new IOException($"{path} lies below something that is not a folder of the store's own."),
            var other => throw Failure(other, path),
        };
    }

    private static SafeFileHandle? Handle(int handle, string name, bool orNull)
    {
        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);
        return Marshal.GetLastPInvokeError() switch
        {
            NoSuchFile when orNull => null,
            LinkLoop => throw new IOException($"{name} is a link, which is not the store's to follow."),
            NotAPlace => throw new IOException($"{name} is a pipe or a device, not a plain file."),
            var other => throw Failure(other, name),
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkdirat(SafeFileHandle folder, string path, int mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat(SafeFileHandle fromFolder, string from, SafeFileHandle toFolder, string to);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unlinkat(SafeFileHandle folder, string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static unsafe partial nint write(SafeFileHandle file, byte* bytes, nint count);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(SafeFileHandle file);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fcntl(SafeFileHandle file, int command, int argument);

    [LibraryImport("libc", SetLastError = true)]
    private static partial nint fdopendir(int handle);

    [LibraryImport("libc")]
    private static partial void rewinddir(nint listing);

    [LibraryImport("libc", SetLastError = true)]
    private static unsafe partial byte* readdir(nint listing);

    [LibraryImport("libc")]
    private static partial int closedir(nint listing);

    [LibraryImport("libc")]
    private static partial int close(int handle);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fchmod(SafeFileHandle file, int mode);
}
