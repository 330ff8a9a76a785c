/*
 * Checks the stakes of the two banking games: their order, the icon found for a rate and the chips
 * needed to sit down. Rates go in through each tab's setter and are read back from its static
 * members.
 */
namespace Zuvor.Client.Tests;

public sealed class StakeTests
{
    [Fact]
    public void BankingStakesAreKeptLowestFirstAndAnUnknownOneHasNoChips()
    {
        using var wire = new Wire();
        LobbyPokdengTabController.SetPokdengExchangeRate([new(1, 10_000_000_000, "3", 7), new(2, 100, "1", 5), new(3, 500, "2", 6)]);
        LobbyKawkeaTabController.SetKawkeaExchangeRate([new(1, ulong.MaxValue, 1, 1, "4", 9, [1]), new(2, 50, 2, 10, "1", 4, [3])]);

        Assert.Equal([100UL, 500, 10_000_000_000], LobbyPokdengTabController.PokdengExchangeRates.Select(stake => stake.exchangeRate));
        Assert.Equal([50UL, ulong.MaxValue], LobbyKawkeaTabController.KawkeaExchangeRates.Select(stake => stake.exchangeRate));
        // The icon is looked up by the exact rate: 500 finds 6, while 501 matches no stake and
        // gives 0.
        Assert.Equal((6, 0), (LobbyPokdengTabController.GetChipIconByExchangeRate(500), LobbyPokdengTabController.GetChipIconByExchangeRate(501)));
        Assert.Equal((9, 0), (LobbyKawkeaTabController.GetChipIconByExchangeRate(ulong.MaxValue), LobbyKawkeaTabController.GetChipIconByExchangeRate(0)));
        // After sorting, the first stake is the one of 50. Its least is 50 x 2 = 100 chips and its
        // most 100 x 10 = 1,000.
        Assert.Equal((100UL, 1_000UL), (LobbyKawkeaTabController.KawkeaExchangeRates[0].minChip, LobbyKawkeaTabController.KawkeaExchangeRates[0].maxChip));
    }

    [Fact]
    public void A_buy_in_past_what_64_bits_hold_asks_for_all_of_them_rather_than_wrap()
    {
        // 2^62 x 8 is 2^65, which would wrap to 0 in 64 bits and let anyone sit down.
        KawkeaExchangeRate stake = new(1, 1UL << 62, 8, 20, "4", 9, [1]);
        Assert.Equal((ulong.MaxValue, ulong.MaxValue), (stake.minChip, stake.maxChip));
    }
}
