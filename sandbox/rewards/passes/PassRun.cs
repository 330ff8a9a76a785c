namespace Zuvor.Sandbox;

/// <summary>One player's run of the login pass. A run that has ended gives way to a new one at the next request.</summary>
[Kept]
public sealed class PassRun
{
    public DateTimeOffset Opened { get; set; }

    public DateTimeOffset? LastClaim { get; set; }

    public HashSet<int> FreeClaimed { get; init; } = [];

    public HashSet<int> PremiumClaimed { get; init; } = [];

    public bool Premium { get; set; }

    public bool JackpotUnlocked { get; set; }

    public bool JackpotClaimed { get; set; }

    public int DaysClaimed => FreeClaimed.Count;

    public DateTimeOffset Ends => Opened.AddDays(PassBook.Days);

    /// <summary>Day boundaries crossed since the pass opened, as the client counts them.</summary>
    public int DaysOpen(DateTimeOffset now) =>
        (int)(Ends - Opened).TotalDays - (int)Math.Floor((Ends - now).TotalDays);

    /// <summary>The pass's days begin at the Thai midnight of its opening.</summary>
    public bool ClaimedToday(DateTimeOffset now) => LastClaim is { } last && DayIndex(last) == DayIndex(now);

    /// <summary>Moves the run on a day, as if a night had passed.</summary>
    public void Age()
    {
        Opened = Opened.AddDays(-1);
        LastClaim = LastClaim?.AddDays(-1);
    }

    private int DayIndex(DateTimeOffset moment) => (int)Math.Floor((moment - Opened).TotalDays);
}
