namespace Zuvor.Engine;

/// <summary>
/// Tries a downloaded bundle as the game would use it, all of it once, in a process of its own under limits of time and
/// memory that the system holds: a bundle's cost cannot be bounded shape by shape.
/// </summary>
public interface IBundleChecker
{
    Task<BundleVerdict> Check(byte[] zip, CancellationToken cancellation);
}

/// <summary>What a check found: nothing, or why the bundle is left out ("took more than 2 s of the processor").</summary>
/// <param name="Spent">What the check cost, for the log, where it is known.</param>
/// <param name="IsLasting">It holds for these bytes on any later run; not so for one that a busy machine may have caused.</param>
public sealed record BundleVerdict(string? Refusal, string Spent = "", bool IsLasting = true)
{
    public static BundleVerdict Passed { get; } = new((string?)null);

    public bool IsPassed => Refusal == null;
}
