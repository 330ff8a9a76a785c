/*
 * Builds the text key that ties boards, reward tiers and claimable rewards together; both enums
 * enter it as numbers, so their values must not shift.
 */
namespace bvx.zuvor;

public enum RankingType
{
    NONE, PLAY_COUNT, KNOCK, KNOCK_COLOR, DARK_KNOCK, DARK_KNOCK_COLOR, DAI_NGO, WIN_NUMBER_1, TOTAL_SCORE, CHIP_GAIN,
}

public enum RankingGameMode { ONE_ROUND = 1, POINT_250, POINT_500, ALL_MODE }

/// <summary>Names one board, sub-menu and period, as in "84100weekly".</summary>
public readonly record struct RankingCode(string rankingType, string rankingGameMode, string subMenuKey, string duration)
{
    public RankingCode(RankingType type, RankingGameMode gameMode, string subMenuKey, string duration)
        : this($"{(int)type}", $"{(int)gameMode}", subMenuKey, duration)
    {
    }

    /// <summary>
    /// Joined without separators: TOTAL_SCORE, ALL_MODE, stake 100 and weekly give 8, 4, 100 and
    /// weekly, hence 84100weekly.
    /// </summary>
    public string fullCode => rankingType + rankingGameMode + subMenuKey + duration;

    public RankingCode EditSubKey(string newSubKey) => this with { subMenuKey = newSubKey };
}
