using bvx.zuvor;

namespace Zuvor.Client.Tests;

public sealed class KeptTextTests
{
    private const string Face = "\U0001F600";

    /// <summary>A name is cut to its bound, and never between the two halves of a character written as a pair.</summary>
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(63, Face, "")]
    [InlineData(64, "", "")]
    [InlineData(64, "ก", "")]
    [InlineData(63, Face + "ก", "")]
    [InlineData(62, Face + Face, Face)]
    [InlineData(62, "ก" + Face, "ก")]
    [InlineData(60, Face + Face + "ก", Face + Face)]
    public void A_name_is_cut_to_its_bound_between_whole_characters(int plain, string after, string keptOfAfter)
    {
        string name = new string('a', plain) + after;

        string kept = KeptText.Name(name)!;

        Assert.Equal(new string('a', plain) + keptOfAfter, kept);
        Assert.InRange(kept.Length, 0, KeptText.MostNameLength);
        Assert.False(kept.Length > 0 && char.IsHighSurrogate(kept[^1]));
    }
}
