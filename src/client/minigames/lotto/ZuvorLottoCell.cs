namespace bvx.zuvor;

/// <summary>One bet: its number and its chips.</summary>
public sealed class ZuvorLottoCell : Component
{
    [Bind] private Label m_lottoNumber = null!, m_lottoBetChip = null!;

    public string lottoNumber { set => m_lottoNumber.Text = value; }

    public long lottoBetChip { set => m_lottoBetChip.Text = ZuvorHelper.getTextMoney(value); }
}
