namespace bvx.zuvor;

/// <summary>How a draw went for the user.</summary>
public record LottoResult(bool isWin, string lottoNumber, int lottoChip, string rewardDate);
