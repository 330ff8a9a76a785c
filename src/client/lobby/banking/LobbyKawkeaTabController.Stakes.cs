namespace bvx.zuvor;

public partial class LobbyKawkeaTabController
{
    /// <summary>The stakes of the last login answer, lowest first.</summary>
    public static List<KawkeaExchangeRate> KawkeaExchangeRates => Singleton.Get<Stakes>().Rates;

    public static void SetKawkeaExchangeRate(List<KawkeaExchangeRate> rates) =>
        Singleton.Get<Stakes>().Rates = [.. rates.OrderBy(rate => rate.exchangeRate)];

    public static int GetChipIconByExchangeRate(ulong rate) => KawkeaExchangeRates.Find(stake => stake.exchangeRate == rate).chipIcon;

    private sealed class Stakes
    {
        public List<KawkeaExchangeRate> Rates = [];
    }
}
