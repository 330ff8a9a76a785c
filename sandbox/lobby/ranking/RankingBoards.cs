namespace Zuvor.Sandbox;

/// <summary>What a board counts, by its number on the wire.</summary>
public enum Feat { Games = 1, Knocks, ColourKnocks, DarkKnocks, Wins = 7, Score, ChipsWon }

public enum Period { Daily = 1, Weekly, Monthly }

/// <param name="Stakes">The least stake of each sub-menu; none for a board that takes every stake together.</param>
/// <param name="Periods">None for a hall of fame.</param>
/// <param name="Par">About what the best bot scores in a day.</param>
public sealed record Board(string Title, string Icon, Feat Feat, int[] Stakes, Period[] Periods, int Par = 0)
{
    public const int AllModes = 4;

    public string[] SubTitles => Stakes is [] ? [""] : [.. Stakes.Select(stake => $"{stake}")];
}

/// <summary>What some ranks of one board, sub-menu and period win.</summary>
public sealed record Tier(Board Board, string SubTitle, Period Period, int Best, int Worst, Prize[] Prizes)
{
    public string Code => $"{(int)Board.Feat}{Board.AllModes}{SubTitle}{Period}".ToLowerInvariant();
}

/// <summary>The boards and their prizes.</summary>
public static class RankingBoards
{
    private static readonly Period[] Always = [Period.Daily, Period.Weekly, Period.Monthly];
    private static readonly (int Best, int Worst, int Chips)[] Places =
        [(1, 1, 50_000), (2, 2, 30_000), (3, 3, 20_000), (4, 10, 10_000), (11, 30, 3_000)];

    public static IReadOnlyList<Board> All { get; } =
    [
        new("เซียนทำแต้ม", "emoji:🎯", Feat.Score, [10, 100, 1_000], Always, 9_000),
        new("เจ้าแห่งชัยชนะ", "emoji:🥇", Feat.Wins, [10, 100, 1_000], Always, 45),
        new("จอมน็อก", "emoji:👊", Feat.Knocks, [], Always, 70),
        new("ราชาน็อกมืด", "emoji:🌙", Feat.DarkKnocks, [], [Period.Weekly, Period.Monthly], 8),
        new(@"เศรษฐีชิป\nประจำเดือน", "emoji:💰", Feat.ChipsWon, [], [Period.Monthly], 900_000),
        new("น็อก", "emoji:👑", Feat.Knocks, [], []),
        new("น็อกสี", "emoji:👑", Feat.ColourKnocks, [], []),
        new("น็อกมืด", "emoji:👑", Feat.DarkKnocks, [], []),
        new("เล่นมากที่สุด", "emoji:👑", Feat.Games, [], []),
    ];

    public static IReadOnlyList<Tier> Tiers { get; } =
    [
        .. from board in All
           from subMenu in board.SubTitles.Index()
           from period in board.Periods
           from place in Places
           select new Tier(board, subMenu.Item, period, place.Best, place.Worst,
               [.. PrizesOf(place.Best, place.Chips * (subMenu.Index + 1), period)]),
    ];

    public static int DaysOf(Period period) => period switch { Period.Daily => 1, Period.Weekly => 7, _ => 30 };

    private static IEnumerable<Prize> PrizesOf(int rank, long chips, Period period)
    {
        const int kingsCrown = 7, jasmineFrame = 8;
        int weight = (int)period * (int)period;
        yield return new(Goods.Chip, chips * weight);
        if (rank <= 3)
            yield return new(Goods.Gold, (4 - rank) * 5 * weight);
        if (rank == 1)
            yield return new(Goods.Crown, DaysOf(period), kingsCrown);
        if (rank <= 2)
            yield return new(Goods.Frame, DaysOf(period), jasmineFrame);
    }
}
