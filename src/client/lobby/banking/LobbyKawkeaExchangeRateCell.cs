/*
 * Shows one stake's rate and its least and greatest buy-in, and keeps the stake itself so that the
 * tab can read it back from the selected cell.
 */
namespace bvx.zuvor;

/// <summary>A Kawkea stake and the limits of its buy-in.</summary>
public sealed class LobbyKawkeaExchangeRateCell : BankingStakeCell
{
    [Bind] private Label m_minChipText = null!;

    public KawkeaExchangeRate ExchangeRate { get; private set; }

    public void SetKawkeaExchangeRate(Action? action, KawkeaExchangeRate stake)
    {
        ExchangeRate = stake;
        Fill(action, stake.exchangeRate, stake.icon);
        m_minChipText.Text = Money(stake.minChip);
        m_minMaxExchangeRateText.Text = Money(stake.maxChip);
    }
}
