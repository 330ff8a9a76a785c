/*
 * Fills a cell with one stake's amount, picture and bet range, and keeps the stake so that the tab
 * can read it back from the selected cell.
 */
namespace bvx.zuvor;

/// <summary>A Pokdeng stake and the range of its bets.</summary>
public sealed class LobbyPokdengExchangeRateCell : BankingStakeCell
{
    private const ulong HighestBetInStakes = 10;

    public PokdengExchangeRate ExchangeRate { get; private set; }

    public void SetPokdengExchangeRate(Action? action, PokdengExchangeRate stake)
    {
        ExchangeRate = stake;
        Fill(action, stake.exchangeRate, stake.icon);
        // Multiplied in UInt128, so a huge stake stops at ulong.MaxValue instead of wrapping; 500
        // shows 500 to 5000.
        m_minMaxExchangeRateText.Text = $"{Money(stake.exchangeRate)}-{Money(ulong.CreateSaturating((UInt128)stake.exchangeRate * HighestBetInStakes))}";
    }
}
