namespace Zuvor.Sandbox;

/// <summary>What a mission asks of a player's games.</summary>
public enum Chore { Play, Win }

/// <summary>A mission as the book lays it out: a feat so many times, a prize, and a big prize for who unlocked the board.</summary>
public sealed record MissionPlan(Chore Chore, int Times, Prize Prize, Prize? BigPrize);

/// <summary>The four boards, one for each tab: a day, a week, a month, and a festival's.</summary>
public sealed record BoardPlan(int Id, string Name, int ResetType, Money Money, long Price, IReadOnlyList<MissionPlan> Missions, Prize Special)
{
    public const string Product = "zuvor.mission.1.thb59";

    /// <summary>The text that the board's price is sent as: an amount, or the two stores' products.</summary>
    public string PriceText => Money == Money.Baht ? $"ios.mission,{Product}" : $"{Price}";
}

public static class MissionBook
{
    public static IReadOnlyList<BoardPlan> Boards { get; } =
    [
        new(1, "ภารกิจรายวัน", 1, Money.Gold, 30,
        [
            new(Chore.Play, 1, new(Goods.Chip, 2_000), new(Goods.Ticket, 5)),
            new(Chore.Play, 3, new(Goods.Chip, 5_000), new(Goods.Gold, 20)),
            new(Chore.Win, 1, new(Goods.Chip, 3_000), new(Goods.Chip, 10_000)),
        ], new(Goods.Chip, 20_000)),
        new(2, "ภารกิจรายสัปดาห์", 2, Money.Ticket, 20,
        [
            new(Chore.Play, 10, new(Goods.Chip, 20_000), new(Goods.Gold, 50)),
            new(Chore.Win, 5, new(Goods.Ticket, 10), new(Goods.Crown, 7, 3)),
            new(Chore.Play, 20, new(Goods.Chip, 15_000), new(Goods.Chip, 50_000)),
        ], new(Goods.Frame, 7, 4)),
        new(3, "ภารกิจรายเดือน", 3, Money.Baht, 59,
        [
            new(Chore.Play, 40, new(Goods.Chip, 100_000), new(Goods.Gold, 200)),
            new(Chore.Win, 20, new(Goods.Fragment, 3, 31), new(Goods.Chip, 300_000)),
        ], new(Goods.Chip, 500_000)),
        new(4, "ภารกิจเทศกาล", 4, Money.Chip, 50_000,
        [
            new(Chore.Play, 2, new(Goods.Sticker, 7, 106), new(Goods.Chip, 30_000)),
            new(Chore.Win, 2, new(Goods.Chip, 8_000), new(Goods.Fragment, 2, 32)),
        ], new(Goods.Gold, 100)),
    ];

    /// <summary>A fresh mission for one that a player changed: the next feat in turn, asked a little more often.</summary>
    public static MissionPlan Swap(MissionPlan old) =>
        old with { Chore = old.Chore == Chore.Play ? Chore.Win : Chore.Play, Times = old.Times + 1 };

    public static string Text(MissionPlan plan) => plan.Chore switch
    {
        Chore.Play => $"เล่นเกมใดก็ได้ให้ครบ {plan.Times} ตา",
        _ => $"ชนะเกมใดก็ได้ {plan.Times} ตา",
    };
}
