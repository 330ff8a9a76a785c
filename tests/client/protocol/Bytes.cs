using System.Text;
using System.Text.RegularExpressions;

namespace Zuvor.Client.Tests;

/// <summary>
/// Bytes written by hand, independent of the client's codec. Fields are separated by blanks: <c>ff00</c> is raw hex,
/// <c>u8:1 u16:2 u32:-3 u64:4</c> are integers, signed or up to 2^64 - 1,, <c>S:abc Z:'two words'</c> the two string forms, and <c>u32:0*34</c> repeats.
/// </summary>
internal static partial class Bytes
{
    public static byte[] Of(string fields) => [.. Field().Matches(fields).SelectMany(Encode)];

    public static byte[] Frame(PacketId id, string fields = "") => Of($"u16:{Of(fields).Length} u16:{(int)id} {fields}");

    private static IEnumerable<byte> Encode(Match field)
    {
        var value = field.Groups["value"].Value;
        var text = Encoding.UTF8.GetBytes(value);
        byte[] once = field.Groups["kind"].Value switch
        {
            "" => Convert.FromHexString(value),
            "S" => [.. BitConverter.GetBytes((long)text.Length), .. text],
            "Z" => [.. text, 0],
            var width => BitConverter.GetBytes(long.TryParse(value, out long signed) ? signed : (long)ulong.Parse(value))[..(int.Parse(width[1..]) / 8)],
        };
        var times = field.Groups["times"] is { Success: true } count ? int.Parse(count.Value) : 1;
        return Enumerable.Repeat(once, times).SelectMany(bytes => bytes);
    }

    [GeneratedRegex(@"(?=\S)(?:(?<kind>\w+):)?(?:'(?<value>[^']*)'|(?<value>[^\s*]*))(?:\*(?<times>\d+))?")]
    private static partial Regex Field();
}
