/*
 * Checks three display rules of the shop scene by calling them with plain numbers and dates: how
 * full the payment bar is, how many days the month has left and when a deal is sold out. Only the
 * last depends on the client's state, where purchases are counted by deal id.
 */
namespace Zuvor.Client.Tests;

public sealed class ShopSceneRulesTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Between two thresholds the fill is linear: 650 is halfway from 300 to 1 000, so it is
    /// halfway from 0.2 to 0.48, which is 0.34. Past the last tier it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 0.1f)]
    [InlineData(300, 0.2f)]
    [InlineData(650, 0.34f)]
    [InlineData(1_000, 0.48f)]
    [InlineData(3_000, 0.75f)]
    [InlineData(10_000, 1)]
    [InlineData(50_000, 1)]
    public void ThePaidBarFillsEachTierItsShare(int paid, float fill) =>
        Assert.Equal(fill, ZuvorShopPaidUserReward.Fill(paid, [300, 1_000, 3_000, 10_000]), 4);

    [Theory]
    [InlineData("2026-04-30T23:00:00", 0)]
    [InlineData("2026-04-30T00:00:00", 1)]
    [InlineData("2026-12-01T12:00:00", 30)]
    public void TheMonthsDaysLeftDropTheirFraction(string now, int days) =>
        Assert.Equal(days, ZuvorShopPaidUserReward.DaysLeftOfMonth(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture)));

    /// <summary>
    /// A limit of 0 means no limit, so nine purchases leave that deal on sale.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(4, 5, false)]
    [InlineData(5, 5, true)]
    [InlineData(6, 5, true)]
    [InlineData(9, 0, false)]
    public void ADealIsSoldOutOnceItsCountReachesItsLimit(int bought, int limit, bool isSoldOut)
    {
        var deal = new ZuvorShopDealObject(ItemType.Deal, 10, "deal", ShopCurrency.Gold, "5", "", limit, 0, false);
        // IsSoldOut gets only the deal, so it has to find the count in the shared state under id
        // 10.
        for (int i = 0; i < bought; i++)
            wire.State.IncreaseUserBuyShopDeal(10);

        Assert.Equal(isSoldOut, ZuvorShopDealCell.IsSoldOut(deal));
    }
}
