namespace bvx.zuvor;

/// <summary>One board of the catalogue. Its sub-titles are as a rule stakes.</summary>
public sealed record ZuvorRankingListObject(
    string RankingTitle, string RankingIcon, RankingType RankingType, RankingGameMode RankingGameMode, string[] RankingSubTitle,
    bool IsHallOfFame, bool IsHaveDaily = false, bool IsHaveWeekly = false, bool IsHaveMonthly = false)
{
    /// <summary>On the combined hall of fame, the event behind each sub-title.</summary>
    public RankingType[] RankingHallOfFameKey { get; init; } = [];

    public string APartOfRankingCode => CodeOf("", "").fullCode;

    /// <summary>The words of the periods that the board has, shortest first.</summary>
    public IEnumerable<string> Durations =>
        ZuvorRankingController.Durations.Where((_, index) => index switch { 0 => IsHaveDaily, 1 => IsHaveWeekly, _ => IsHaveMonthly });

    /// <summary>The halls of fame as one board, each a sub-menu of it.</summary>
    public static ZuvorRankingListObject Combine(IReadOnlyList<ZuvorRankingListObject> halls) =>
        new("ปรมาจารย์เคมโบ", halls[0].RankingIcon, RankingType.NONE, RankingGameMode.ALL_MODE,
            [.. halls.Select(hall => hall.RankingTitle)], IsHallOfFame: true)
        {
            RankingHallOfFameKey = [.. halls.Select(hall => hall.RankingType)],
        };

    /// <summary>A stake with its thousands separated; any other sub-title as it stands.</summary>
    public static string SubTitleText(string subTitle) =>
        long.TryParse(subTitle, out long stake) ? ZuvorHelper.getTextMoney(stake) : subTitle;

    public RankingCode CodeOf(string subMenuKey, string duration) => new(RankingType, RankingGameMode, subMenuKey, duration);
}
