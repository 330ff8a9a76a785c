namespace bvx.zuvor;

/// <summary>A stake of a banking game: its pile of chips and its amounts.</summary>
public abstract class BankingStakeCell : Component
{
    [Bind] protected Image m_exchangeIcon = null!;
    [Bind] protected Sprite[] m_iconImage = [];
    [Bind] protected Label m_minExchangeRateText = null!, m_minMaxExchangeRateText = null!;
    [Bind] protected Node m_hilight = null!;

    public void SetButtonAction(Action? action) => Node.Require<Button>().Click += action;

    public void SetSelected(bool flag) => m_hilight.Active = flag;

    protected static string Money(ulong amount) => ZuvorHelper.getTextMoneyWithMoreThanTenM($"{amount}");

    /// <param name="icon">The picture's number, from 1. One that we lack gives the nearest.</param>
    protected void Fill(Action? action, ulong rate, string icon)
    {
        SetButtonAction(action);
        m_exchangeIcon.Sprite = m_iconImage[int.TryParse(icon, out int number) ? Math.Clamp(number, 1, m_iconImage.Length) - 1 : 0];
        m_minExchangeRateText.Text = Money(rate);
    }
}
