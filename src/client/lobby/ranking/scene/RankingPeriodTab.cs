namespace bvx.zuvor;

/// <summary>The tab of one period, with the dot of a reward that waits there.</summary>
public sealed class RankingPeriodTab : BVXButton
{
    [Bind] public string duration = "";
    [Bind] public Node redDot = null!;

    /// <summary>The last moment of the period that a local time lies in. Weeks begin on Wednesday.</summary>
    public static DateTime EndOf(string duration, DateTime now) => (duration switch
    {
        ZuvorRankingController.RankingDurationDaily => now.Date.AddDays(1),
        ZuvorRankingController.RankingDurationWeekly => now.Date.AddDays((DayOfWeek.Tuesday - now.DayOfWeek + 7) % 7 + 1),
        _ => now.Date.AddDays(1 - now.Day).AddMonths(1),
    }).AddTicks(-1);
}
