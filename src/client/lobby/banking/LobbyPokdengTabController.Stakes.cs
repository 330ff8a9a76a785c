/*
 * Keeps the Pokdeng stakes in a singleton rather than in the tab, so they can be set and read
 * while no tab is loaded.
 */
namespace bvx.zuvor;

public partial class LobbyPokdengTabController
{
    private static BankingStakes<PokdengExchangeRate> Stakes => Singleton.Get<BankingStakes<PokdengExchangeRate>>();

    /// <summary>The stakes of the last login answer, lowest first.</summary>
    public static List<PokdengExchangeRate> PokdengExchangeRates => Stakes.Rates;

    public static void SetPokdengExchangeRate(List<PokdengExchangeRate> rates) => Stakes.Set(rates);

    public static int GetChipIconByExchangeRate(ulong rate) => Stakes.ChipIconOf(rate);
}
