using Zuvor.Desktop;

namespace Zuvor.Journeys;

/// <summary>The check of a downloaded bundle in a child process of the game's program, held to its limits from outside.</summary>
public sealed class BundleCheckTests
{
    private static readonly TimeSpan Long = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task TheLargestBundleThatShipsPassesWithinTheStandardLimits()
    {
        var verdict = await new CheckedApart().Check(HostileBundles.Planted(new Dictionary<string, byte[]>()), default);
        Assert.True(verdict.IsPassed, verdict.Refusal);
    }

    /// <summary>
    /// Each limit ends the child by itself. The memory counted is resident: the picture's pixels are the drawing library's,
    /// which the runtime's own limit does not see.
    /// </summary>
    [Theory]
    [InlineData("a picture of 4096 x 4096 that no layout shows", "memory", "used more than 224 MB")]
    [InlineData("a template of 1,000 parameters included 1,000 times", "processor", "took more than 3 s of the processor")]
    [InlineData("a template of 1,000 parameters included 1,000 times", "clock", "took more than 3 s")]
    public async Task ABundleOverALimitIsRefusedNamingIt(string bundle, string limit, string refusal)
    {
        var limits = limit switch
        {
            "memory" => new BundleCheckLimits(Long, Long, Long, 224L << 20),
            "processor" => new BundleCheckLimits(Long, Long, TimeSpan.FromSeconds(3), 4L << 30),
            _ => new BundleCheckLimits(Long, TimeSpan.FromSeconds(3), Long, 4L << 30),
        };
        var files = HostileBundles.All[bundle]();

        var verdict = await new CheckedApart(limits).Check(HostileBundles.Planted(files), default);

        Assert.Equal(refusal, verdict.Refusal);
        // A slow clock may be the machine's fault: only that verdict is not kept.
        Assert.Equal(limit != "clock", verdict.IsLasting);
    }

    /// <summary>A set that does not read leaves the game no layout of its bundle: the check does not pass it, though it costs little.</summary>
    [Theory]
    [InlineData("a damaged zip", "found it damaged: ")]
    [InlineData("a damaged set", "found that no layout of it reads: Damaged.set.xml:1: Unexpected end of file")]
    public async Task ABundleThatDoesNotReadIsRefusedSayingWhy(string bundle, string refusal)
    {
        byte[] zip = bundle == "a damaged zip" ? "PK\u0005\u0006 and nothing"u8.ToArray() : HostileBundles.Planted(HostileBundles.All[bundle]());
        var verdict = await new CheckedApart().Check(zip, default);
        Assert.StartsWith(refusal, verdict.Refusal, StringComparison.Ordinal);
    }
}
