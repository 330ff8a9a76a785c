namespace bvx.zuvor;

public partial class LobbyPokdengTabController
{
    /// <summary>The stakes of the last login answer, lowest first.</summary>
    public static List<PokdengExchangeRate> PokdengExchangeRates => Singleton.Get<Stakes>().Rates;

    public static void SetPokdengExchangeRate(List<PokdengExchangeRate> rates) =>
        Singleton.Get<Stakes>().Rates = [.. rates.OrderBy(rate => rate.exchangeRate)];

    public static int GetChipIconByExchangeRate(ulong rate) => PokdengExchangeRates.Find(stake => stake.exchangeRate == rate).chipIcon;

    private sealed class Stakes
    {
        public List<PokdengExchangeRate> Rates = [];
    }
}
