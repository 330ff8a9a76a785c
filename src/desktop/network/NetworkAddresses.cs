using System.Net;
using System.Net.Sockets;

namespace Zuvor.Desktop;

/// <summary>Which addresses of the network anyone may be sent to, and which belong to this machine or its neighbours.</summary>
internal static class NetworkAddresses
{
    /// <summary>
    /// False for this machine, the local network and every range that is not the public internet's: loopback, private,
    /// shared, link-local, unique-local, multicast, documentation and reserved addresses, and IPv4 ones written as IPv6.
    /// </summary>
    public static bool IsPublic(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily == AddressFamily.InterNetwork)
            return IsPublicV4(address.GetAddressBytes());
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return false;
        byte[] b = address.GetAddressBytes();
        if (IPAddress.IsLoopback(address) || address.Equals(IPAddress.IPv6None) || address.IsIPv6LinkLocal || address.IsIPv6SiteLocal
            || address.IsIPv6Multicast || address.IsIPv6UniqueLocal || address.IsIPv6Teredo)
            return false;
        // NAT64 and 6to4 carry an IPv4 address that is judged by itself.
        if (b is [0x00, 0x64, 0xFF, 0x9B, 0, 0, 0, 0, 0, 0, 0, 0, ..])
            return IsPublicV4(b[12..]);
        if (b is [0x20, 0x02, ..])
            return IsPublicV4(b[2..6]);
        // Documentation, and the IPv4-compatible and discard ranges.
        return b is not ([0x20, 0x01, 0x0D, 0xB8, ..] or [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, ..] or [0x01, 0, 0, 0, 0, 0, 0, 0, ..]);
    }

    private static bool IsPublicV4(byte[] b) => b switch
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
}
