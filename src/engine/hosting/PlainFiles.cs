using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zuvor.Engine;

/// <summary>
/// Files reached with the system's own calls, for what .NET does only by a path that it follows: a file is opened without
/// following a link or waiting on a pipe, and judged by what was opened, so that nothing swapped in after a look is read.
/// </summary>
public static partial class PlainFiles
{
    public enum Kind { File, Folder, Link, Other }

    /// <summary>
    /// What a name stands for. Two names are one file when both their device and their number agree. <paramref name="Written"/>
    /// is the time of its last change, in nanoseconds since 1970.
    /// </summary>
    public readonly record struct Entry(Kind Kind, long Length, ulong Device, ulong Number, uint Links, UnixFileMode Mode, long Written);

    private const int ReadOnly = 0, NonBlocking = 0x800, CloseOnExec = 0x80000;
    private const int NoSuchFile = 2, Denied = 13, NotAFolder = 20, LinkLoop = 40;
    private const int CurrentFolder = -100, DoNotFollow = 0x100, ThisHandle = 0x1000;
    private const int ExclusiveLock = 2, DoNotWait = 4;

    // Their values differ between the processors that Linux runs on.
    private static readonly bool IsArm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;
    private static readonly int NoFollow = IsArm ? 0x8000 : 0x20000, OnlyFolder = IsArm ? 0x4000 : 0x10000;

    /// <summary>
    /// Opens <paramref name="name"/>, a path inside <paramref name="folder"/>, for reading: null when it is not there. Neither
    /// the file nor a folder on the way may be a link; the folder itself is the caller's and may be one. A pipe opens at once.
    /// </summary>
    /// <exception cref="InvalidDataException">A link stands on the way.</exception>
    /// <exception cref="IOException">The system refused, as a file that is another user's.</exception>
    public static SafeFileHandle? OpenInside(string folder, string name)
    {
        var steps = FileNames.Checked(name).Split('/');
        var at = Opened(openat(CurrentFolder, folder, ReadOnly | OnlyFolder | CloseOnExec, 0), ReadOnly, folder);
        try
        {
            foreach (string step in steps[..^1])
            {
                if (at is null)
                    return null;
                var next = Open(at, step, ReadOnly | OnlyFolder | NoFollow, name);
                at.Dispose();
                at = next;
            }

            return at is null ? null : Open(at, steps[^1], ReadOnly | NonBlocking | NoFollow, name);
        }
        finally
        {
            at?.Dispose();
        }
    }

    /// <summary>Opens a file that the player named, link or not, without waiting on a pipe: null when it is not there.</summary>
    /// <exception cref="IOException">The system refused.</exception>
    public static SafeFileHandle? OpenNamed(string path) =>
        Opened(openat(CurrentFolder, path, ReadOnly | NonBlocking | CloseOnExec, 0), ReadOnly, path);

    /// <summary>The bytes of a plain file that the player named, link or not, of 1 to <paramref name="mostBytes"/> bytes.</summary>
    /// <exception cref="InvalidDataException">It is anything else; the message says what.</exception>
    /// <exception cref="IOException">It is not there, or the system refused.</exception>
    public static byte[] ReadNamed(string path, int mostBytes)
    {
        using var file = OpenNamed(path) ?? throw new FileNotFoundException($"Could not find file '{Path.GetFullPath(path)}'.", path);
        return ReadWithin(file, mostBytes);
    }

    /// <summary>Opens a folder, link or not, to lock it.</summary>
    /// <exception cref="IOException">The system refused, or it is not a folder.</exception>
    public static SafeFileHandle OpenFolder(string path) =>
        Opened(openat(CurrentFolder, path, ReadOnly | OnlyFolder | CloseOnExec, 0), ReadOnly, path)
        ?? throw new DirectoryNotFoundException($"There is no folder {path}.");

    /// <summary>The bytes of what was opened, when it is a plain file of 1 to <paramref name="mostBytes"/> bytes.</summary>
    /// <exception cref="InvalidDataException">It is anything else; the message says what.</exception>
    /// <exception cref="IOException">The disk failed.</exception>
    public static byte[] ReadWithin(SafeFileHandle file, int mostBytes)
    {
        var entry = Of(file);
        if (entry.Kind != Kind.File)
            throw new InvalidDataException(entry.Kind == Kind.Folder ? "it is a folder" : "it is not a plain file");
        if (entry.Length is < 1 || entry.Length > mostBytes)
            throw new InvalidDataException($"it is not a file of 1 to {mostBytes} bytes");

        // One that grows as it is read is read no further than the bound.
        var bytes = new byte[entry.Length];
        int length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(file, bytes.AsSpan(length), length)) > 0;)
            length += read;
        Span<byte> more = stackalloc byte[1];
        if (length == bytes.Length && RandomAccess.Read(file, more, length) > 0)
            throw new InvalidDataException($"it grew as it was read, past {entry.Length} bytes");
        return length == bytes.Length ? bytes : bytes[..length];
    }

    /// <summary>All the bytes of what was opened, however many.</summary>
    /// <exception cref="IOException">The disk failed.</exception>
    public static byte[] ReadToEnd(SafeFileHandle file)
    {
        using var bytes = new MemoryStream((int)Math.Clamp(Of(file).Length, 0, 1 << 20));
        var buffer = new byte[1 << 16];
        for (int read; (read = RandomAccess.Read(file, buffer, bytes.Length)) > 0;)
            bytes.Write(buffer, 0, read);
        return bytes.ToArray();
    }

    /// <summary>What an open file is.</summary>
    public static unsafe Entry Of(SafeFileHandle file)
    {
        byte* found = stackalloc byte[StatxSize];
        return statx(file, "", ThisHandle, Wanted, found) == 0 ? Read(found) : throw Failure(Marshal.GetLastPInvokeError(), "the open file");
    }

    /// <summary>What a name leads to, through any links: null when nothing is there.</summary>
    public static Entry? Behind(string path)
    {
        using var here = new SafeFileHandle(CurrentFolder, ownsHandle: false);
        return Stat(here, path, follow: true);
    }

    /// <summary>Takes the lock that one process at a time may hold on a file or folder, until the handle is closed.</summary>
    /// <returns>False when another holds it.</returns>
    public static bool TryLock(SafeFileHandle handle)
    {
        if (flock(handle, ExclusiveLock | DoNotWait) == 0)
            return true;
        int error = Marshal.GetLastPInvokeError();
        return error == 11 ? false : throw Failure(error, "the lock");
    }

    private static SafeFileHandle? Open(SafeFileHandle folder, string name, int flags, string whole) =>
        Opened(openat(folder, name, flags | CloseOnExec, 0), flags, whole);

    private static SafeFileHandle? Opened(int handle, int flags, string whole)
    {
        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        return error switch
        {
            NoSuchFile => null,
            LinkLoop when (flags & NoFollow) != 0 => throw new InvalidDataException("it is a link, or reached through one"),
            NotAFolder when (flags & NoFollow) != 0 => throw new InvalidDataException("a link or a file stands where its folder should"),
            _ => throw Failure(error, whole),
        };
    }

    private const int StatxSize = 256;
    private const uint Wanted = 0x1 | 0x2 | 0x4 | 0x40 | 0x100 | 0x200; // type, mode, links, modification time, number, size

    /// <summary>The fields of a <c>struct statx</c>, which is laid out alike on every processor.</summary>
    private static unsafe Entry Read(byte* found)
    {
        int mode = *(ushort*)(found + 28) & 0xF000;
        var kind = mode switch { 0x8000 => Kind.File, 0x4000 => Kind.Folder, 0xA000 => Kind.Link, _ => Kind.Other };
        ulong device = ((ulong)*(uint*)(found + 136) << 32) | *(uint*)(found + 140);
        var permissions = (UnixFileMode)(*(ushort*)(found + 28) & 0xFFF);
        long written = *(long*)(found + 112) * 1_000_000_000 + *(uint*)(found + 120);
        return new Entry(kind, *(long*)(found + 40), device, *(ulong*)(found + 32), *(uint*)(found + 16), permissions, written);
    }

    private static IOException Failure(int error, string path)
    {
        string message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        return error == Denied ? new IOException(message, new UnauthorizedAccessException(message)) : new IOException(message);
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openat(SafeFileHandle folder, string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int openat(int folder, string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int statx(SafeFileHandle folder, string path, int flags, uint mask, byte* found);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);
}
