using System.Net;
using System.Net.Sockets;

namespace Zuvor.Desktop;

/// <summary>Which addresses of the network anyone may be sent to, and which belong to this machine or its neighbours.</summary>
internal static class NetworkAddresses
{
    /// <summary>
    /// False for this machine, the local network and every range that is not the public internet's: loopback, private,
    /// shared, link-local, unique-local, multicast, documentation and reserved addresses. An IPv6 address that carries an
    /// IPv4 one to be reached through it (mapped, NAT64, 6to4, Teredo) is judged by that IPv4 address.
    /// </summary>
    public static bool IsPublic(IPAddress address) => address.AddressFamily switch
    {
        AddressFamily.InterNetwork => IsPublicV4(address.GetAddressBytes()),
        AddressFamily.InterNetworkV6 => IsPublicV6(address.GetAddressBytes()),
        _ => false,
    };

    private static bool IsPublicV4(ReadOnlySpan<byte> b) => b switch
    {
        [0, ..] or [10, ..] or [127, ..] => false,
        [100, >= 64 and <= 127, ..] => false,
        [169, 254, ..] => false,
        [172, >= 16 and <= 31, ..] => false,
        [192, 0, 0, ..] or [192, 0, 2, ..] or [192, 88, 99, ..] or [192, 168, ..] => false,
        [198, 18 or 19, ..] or [198, 51, 100, ..] or [203, 0, 113, ..] => false,
        [>= 224, ..] => false,
        _ => true,
    };

    private static bool IsPublicV6(byte[] b) => b switch
    {
        // IPv4-mapped: the socket connects to the IPv4 address itself.
        [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0xFF, 0xFF, ..] => IsPublicV4(b.AsSpan(12)),
        // NAT64's well-known prefix leads to the IPv4 address that it ends with; its local-use prefix is outside the range below.
        [0x00, 0x64, 0xFF, 0x9B, 0, 0, 0, 0, 0, 0, 0, 0, ..] => IsPublicV4(b.AsSpan(12)),
        // Only 2000::/3 is the internet's; the rest (IPv4-compatible and -translated, discard, unique- and link-local,
        // multicast) reaches no public host.
        [< 0x20 or >= 0x40, ..] => false,
        // Teredo is relayed by its server to its client, whose address is kept inverted.
        [0x20, 0x01, 0, 0, ..] => IsPublicV4(b.AsSpan(4, 4)) && IsPublicV4([(byte)~b[12], (byte)~b[13], (byte)~b[14], (byte)~b[15]]),
        // The IETF's protocol assignments (benchmarking and the like), and documentation.
        [0x20, 0x01, 0x00 or 0x01, ..] or [0x20, 0x01, 0x0D, 0xB8, ..] or [0x3F, 0xFF, < 0x10, ..] => false,
        // 6to4 tunnels to the IPv4 address that follows its prefix.
        [0x20, 0x02, ..] => IsPublicV4(b.AsSpan(2, 4)),
        _ => true,
    };
}
