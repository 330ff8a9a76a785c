/*
 * Gives static access to the one shared store of Kawkea stakes, so that they can be set and read
 * without an instance of the tab.
 */
namespace bvx.zuvor;

public partial class LobbyKawkeaTabController
{
    private static BankingStakes<KawkeaExchangeRate> Stakes => Singleton.Get<BankingStakes<KawkeaExchangeRate>>();

    /// <summary>The stakes of the last login answer, lowest first.</summary>
    public static List<KawkeaExchangeRate> KawkeaExchangeRates => Stakes.Rates;

    public static void SetKawkeaExchangeRate(List<KawkeaExchangeRate> rates) => Stakes.Set(rates);

    public static int GetChipIconByExchangeRate(ulong rate) => Stakes.ChipIconOf(rate);
}
