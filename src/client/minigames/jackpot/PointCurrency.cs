namespace bvx.zuvor;

/// <summary>The points a jackpot's tickets are paid in; the value is also the point's id among the balances.</summary>
public enum PointCurrency
{
    None = 0,
    PointDeal = 1,
    PointAllNew = 2,
}
