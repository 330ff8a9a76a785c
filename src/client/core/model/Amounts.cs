namespace bvx.zuvor;

/// <summary>
/// Sums of money stop at the ends of their width instead of wrapping: a prize near the top of a 64-bit wallet leaves it
/// full, where a wrapped sum would have turned negative and emptied it. Every addition to a balance goes through here.
/// </summary>
public static class Amounts
{
    public static long Add(long amount, long more) => long.CreateSaturating((Int128)amount + more);

    public static long Less(long amount, long taken) => long.CreateSaturating((Int128)amount - taken);

    /// <summary>A whole share of an amount, rounded towards zero: 999 at 10 percent is 99.</summary>
    public static long Percent(long amount, long percent) => long.CreateSaturating((Int128)amount * percent / 100);

    /// <summary>An amount held in 32 bits, as gold and tickets are.</summary>
    public static int Narrow(long amount) => int.CreateSaturating(amount);
}
