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

    /// <summary>Each limit ends the child by itself; the memory counted is resident, the drawing library's with the runtime's.</summary>
    [Theory]
    [InlineData("a list of 10,000 words in a repeat of 1,000", "memory", "used more than 512 MB")]
    [InlineData("a template of 1,000 parameters included 1,000 times", "processor", "took more than 3 s of the processor")]
    [InlineData("a template of 1,000 parameters included 1,000 times", "clock", "took more than 3 s")]
    public async Task ABundleOverALimitIsRefusedNamingIt(string bundle, string limit, string refusal)
    {
        var limits = limit switch
        {
            "memory" => new BundleCheckLimits(Long, Long, Long, 512L << 20),
            "processor" => new BundleCheckLimits(Long, Long, TimeSpan.FromSeconds(3), 4L << 30),
            _ => new BundleCheckLimits(Long, TimeSpan.FromSeconds(3), Long, 4L << 30),
        };
        var files = HostileBundles.Bytes(HostileBundles.All[bundle]());

        var verdict = await new CheckedApart(limits).Check(HostileBundles.Planted(files), default);

        Assert.Equal(refusal, verdict.Refusal);
        // A slow clock may be the machine's fault: only that verdict is not kept.
        Assert.Equal(limit != "clock", verdict.IsLasting);
    }

    [Fact]
    public async Task ADamagedZipIsRefusedAsDamaged()
    {
        var verdict = await new CheckedApart().Check("PK\u0005\u0006 and nothing"u8.ToArray(), default);
        Assert.StartsWith("found it damaged: ", verdict.Refusal, StringComparison.Ordinal);
    }
}
