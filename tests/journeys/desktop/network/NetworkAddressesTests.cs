using System.Net;
using System.Numerics;
using Zuvor.Desktop;

namespace Zuvor.Journeys;

public sealed class NetworkAddressesTests
{
    /// <summary>A range that is not the internet's is refused from its first address to its last, and its neighbours are not.</summary>
    [Theory]
    [InlineData("0.0.0.0", "0.255.255.255")]
    [InlineData("10.0.0.0", "10.255.255.255")]
    [InlineData("100.64.0.0", "100.127.255.255")]
    [InlineData("127.0.0.0", "127.255.255.255")]
    [InlineData("169.254.0.0", "169.254.255.255")]
    [InlineData("172.16.0.0", "172.31.255.255")]
    [InlineData("192.0.0.0", "192.0.0.255")]
    [InlineData("192.0.2.0", "192.0.2.255")]
    [InlineData("192.88.99.0", "192.88.99.255")]
    [InlineData("192.168.0.0", "192.168.255.255")]
    [InlineData("198.18.0.0", "198.19.255.255")]
    [InlineData("198.51.100.0", "198.51.100.255")]
    [InlineData("203.0.113.0", "203.0.113.255")]
    [InlineData("224.0.0.0", "255.255.255.255")]
    [InlineData("2001::", "2001:1ff:ffff:ffff:ffff:ffff:ffff:ffff")]
    [InlineData("2001:db8::", "2001:db8:ffff:ffff:ffff:ffff:ffff:ffff")]
    [InlineData("3fff::", "3fff:fff:ffff:ffff:ffff:ffff:ffff:ffff")]
    public void ARangeThatIsNotTheInternetsIsRefusedToItsEdges(string first, string last)
    {
        var (low, high) = (IPAddress.Parse(first), IPAddress.Parse(last));

        Assert.False(NetworkAddresses.IsPublic(low), first);
        Assert.False(NetworkAddresses.IsPublic(high), last);
        foreach (var neighbour in new[] { Step(low, -1), Step(high, +1) }.OfType<IPAddress>())
            Assert.True(NetworkAddresses.IsPublic(neighbour), neighbour.ToString());
    }

    [Theory]
    // Outside 2000::/3 nothing is the internet's: what lies below it, above it, and the ranges that IPv6 keeps apart.
    [InlineData("1fff:ffff:ffff:ffff:ffff:ffff:ffff:ffff", false)]
    [InlineData("2000::", true)]
    [InlineData("3fff:ffff:ffff:ffff:ffff:ffff:ffff:ffff", true)]
    [InlineData("4000::", false)]
    [InlineData("::", false)]
    [InlineData("::1", false)]
    [InlineData("100::1", false)]
    [InlineData("fc00::", false)]
    [InlineData("fdff:ffff:ffff:ffff:ffff:ffff:ffff:ffff", false)]
    [InlineData("fe80::1", false)]
    [InlineData("fec0::1", false)]
    [InlineData("ff02::1", false)]
    // An IPv4 address written as IPv6 is reached as that address, or not at all.
    [InlineData("::ffff:8.8.8.8", true)]
    [InlineData("::ffff:127.0.0.1", false)]
    [InlineData("::ffff:100.64.0.1", false)]
    [InlineData("::ffff:0:8.8.8.8", false)]
    [InlineData("::ffff:0:127.0.0.1", false)]
    [InlineData("::8.8.8.8", false)]
    // NAT64: the well-known prefix leads to the IPv4 address it ends with; anything beside it, or the local-use prefix, nowhere public.
    [InlineData("64:ff9b::8.8.8.8", true)]
    [InlineData("64:ff9b::127.0.0.1", false)]
    [InlineData("64:ff9b::192.168.1.20", false)]
    [InlineData("64:ff9b::100.127.255.255", false)]
    [InlineData("64:ff9b::1:808:808", false)]
    [InlineData("64:ff9a:ffff:ffff:ffff:ffff:808:808", false)]
    [InlineData("64:ff9b:1::808:808", false)]
    [InlineData("64:ff9b:1:ffff:ffff:ffff:ffff:ffff", false)]
    // 6to4 tunnels to the IPv4 address after its prefix.
    [InlineData("2002:808:808::1", true)]
    [InlineData("2002:a00:1::1", false)]
    [InlineData("2002:c0a8:114::1", false)]
    [InlineData("2002:6440::1", false)]
    [InlineData("2001:ffff:ffff:ffff:ffff:ffff:ffff:ffff", true)]
    [InlineData("2003::", true)]
    // Teredo: the server's IPv4 address, and the client's, inverted, in the last four bytes.
    [InlineData("2001:0:808:808::f7f7:f7f7", true)]
    [InlineData("2001:0:808:808::3f57:feeb", false)]
    [InlineData("2001:0:808:808::80ff:fffe", false)]
    [InlineData("2001:0:a00:1::f7f7:f7f7", false)]
    public void AnAddressIsJudgedByWhereItLeads(string address, bool isPublic) =>
        Assert.Equal(isPublic, NetworkAddresses.IsPublic(IPAddress.Parse(address)));

    /// <summary>The address so many steps on, or null past either end of its family.</summary>
    private static IPAddress? Step(IPAddress address, int steps)
    {
        var bytes = address.GetAddressBytes();
        var next = new BigInteger(bytes, isUnsigned: true, isBigEndian: true) + steps;
        return next.Sign < 0 || next.GetByteCount(isUnsigned: true) > bytes.Length
            ? null
            : new IPAddress([.. new byte[bytes.Length - next.GetByteCount(isUnsigned: true)], .. next.ToByteArray(isUnsigned: true, isBigEndian: true)]);
    }
}
