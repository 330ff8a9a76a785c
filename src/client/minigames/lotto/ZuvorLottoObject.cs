namespace bvx.zuvor;

/// <summary>A bet (a number and chips) or a past draw (a number and a date).</summary>
public record ZuvorLottoObject(string lottoNumber, long lottoBetChip, string lottoDate = "")
{
    public ZuvorLottoObject(string lottoNumber, string lottoDate) : this(lottoNumber, 0, lottoDate)
    {
    }
}
