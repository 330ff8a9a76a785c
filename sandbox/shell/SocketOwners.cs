using System.Globalization;
using System.Net;
using System.Runtime.InteropServices;

namespace Zuvor.Sandbox;

/// <summary>
/// Which user of this machine opened the far end of a loopback connection, as the kernel's tables of TCP sockets tell:
/// the row whose local address is the connection's remote end and whose remote address is its local end.
/// </summary>
public static partial class SocketOwners
{
    private static readonly string[] Tables = ["/proc/net/tcp", "/proc/net/tcp6"];

    /// <summary>The user whose sockets are this process's own.</summary>
    public static uint ThisUser => geteuid();

    /// <summary>The owner of the socket at <paramref name="remote"/> that is connected to <paramref name="local"/>; null when the kernel does not tell.</summary>
    public static uint? OwnerOf(IPEndPoint remote, IPEndPoint local)
    {
        try
        {
            // A machine without IPv6 has no second table.
            return Find(Tables.Where(File.Exists).SelectMany(File.ReadLines), remote, local);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The owner that the table's <paramref name="rows"/> give the far end; null when no row is that socket.</summary>
    public static uint? Find(IEnumerable<string> rows, IPEndPoint remote, IPEndPoint local)
    {
        var (far, near) = (Plain(remote), Plain(local));
        foreach (string row in rows)
        {
            if (Parse(row) is var (from, to, owner) && from.Equals(far) && to.Equals(near))
                return owner;
        }
        return null;
    }

    /// <summary>
    /// A row: "sl local remote st queues timer retransmits uid timeout inode ...", the header and any other line being
    /// null. So is a socket that no process holds any longer (inode 0), whose row may name root for whoever closed it.
    /// </summary>
    private static (IPEndPoint Local, IPEndPoint Remote, uint Owner)? Parse(string row)
    {
        string[] fields = row.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 10 || !fields[0].EndsWith(':') || fields[9] == "0")
            return null;
        return EndOf(fields[1]) is { } local && EndOf(fields[2]) is { } remote
            && uint.TryParse(fields[7], NumberStyles.None, CultureInfo.InvariantCulture, out uint owner)
            ? (local, remote, owner)
            : null;
    }

    /// <summary>"ADDRESS:PORT" in hex, the address as 32-bit words printed in the machine's own byte order.</summary>
    private static IPEndPoint? EndOf(string text)
    {
        int colon = text.IndexOf(':');
        if (colon is not (8 or 32)
            || !ushort.TryParse(text.AsSpan(colon + 1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort port))
            return null;
        var address = new byte[colon / 2];
        for (int word = 0; word < address.Length / 4; word++)
        {
            if (!uint.TryParse(text.AsSpan(word * 8, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
                return null;
            MemoryMarshal.Write(address.AsSpan(word * 4), in value);
        }
        return new IPEndPoint(Plain(new IPAddress(address)), port);
    }

    /// <summary>An IPv4 client of a dual-stack socket is listed in the IPv6 table as a mapped address.</summary>
    private static IPEndPoint Plain(IPEndPoint end) => new(Plain(end.Address), end.Port);

    private static IPAddress Plain(IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;

    [LibraryImport("libc")]
    private static partial uint geteuid();
}
