/*
 * Holds the fixed catalogue of gachapon machines with their prices, prizes and mileage rewards.
 * VendingMachines draws in two steps that this data feeds: HighlightPercent helps choose between
 * the highlighted and the ordinary group, then the weights choose a prize within that group.
 */
namespace Zuvor.Sandbox;

/// <param name="Weight">Its share of its group's draws.</param>
public sealed record GachaPrize(int Id, string Name, int Weight, Prize Goods, int Level = 0, bool Limited = false, string Icon = "")
{
    /// <summary>
    /// Puts the prize in the highlighted group, so its weight competes only with other highlighted
    /// ones. On machine 1, prize 201 takes 2 of 3 shares of that group, and prize 101 takes 40 of
    /// 100 of the ordinary one.
    /// </summary>
    public bool Highlight { get; init; }
}

/// <param name="Art">The colours of its picture: the ground's two and the body's two.</param>
public sealed record Machine(int Id, string Name, Money Money, int PriceOfOne, int PriceOfTen, int HighlightPercent, string[] Art)
{
    /// <summary>
    /// Turns on the guarantee, the free play and the mileage boxes; without it HighlightPercent
    /// alone decides the group.
    /// </summary>
    public bool HasEvent { get; init; }

    public IReadOnlyList<GachaPrize> Prizes { get; init; } = [];

    /// <summary>
    /// Both groups of a machine need a prize with a positive weight, or a draw that lands on the
    /// empty one finds nothing and throws.
    /// </summary>
    public IEnumerable<GachaPrize> Group(bool highlight) => Prizes.Where(prize => prize.Highlight == highlight);
}

/// <summary>The machines and what each gives. The rules are in docs/rules.md.</summary>
public static class Machines
{
    public const int GuaranteeEvery = 30;
    public const int FreePlayEveryHours = 24;
    /// <summary>
    /// Plays needed for each box. MileagePrizes matches it by position, and VendingMachines fixes
    /// the number of boxes at four in its claim check and its Claimed array, so all of them change
    /// together.
    /// </summary>
    public static readonly int[] Mileage = [10, 30, 60, 100];

    public static readonly Prize[] MileagePrizes =
        [new(Goods.Chip, 20_000), new(Goods.Gold, 20), new(Goods.Chip, 150_000), new(Goods.Crown, Prize.Forever, 5)];

    public static IReadOnlyList<Machine> All { get; } =
    [
        new(1, "ตู้ดวงดาว", Money.Ticket, 5, 45, 10, ["#3B2A7A", "#140C33", "#E0453F", "#8E1B2A"])
        {
            HasEvent = true,
            Prizes =
            [
                new(101, "5,000 ชิป", 40, new(Goods.Chip, 5_000), Icon: "shop_icon_chip1"),
                new(102, "30,000 ชิป", 15, new(Goods.Chip, 30_000), Level: 1, Icon: "shop_icon_chip2"),
                new(103, "3 ทิกเก็ต", 25, new(Goods.Ticket, 3), Icon: "shop_icon_Ticket1"),
                new(104, "10 โกลด์", 10, new(Goods.Gold, 10), Level: 1, Icon: "shop_icon_gold2"),
                new(105, "สติกเกอร์ของอร่อย", 6, new(Goods.Sticker, Prize.Forever, 105), Limited: true),
                new(106, "ชิ้นส่วนหยก", 4, new(Goods.Fragment, 1, 22)),
                new(201, "มงกุฎบัวหลวง 7 วัน", 2, new(Goods.Crown, 7, 5), Limited: true) { Highlight = true },
                new(202, "กรอบช่อชัยพฤกษ์ 7 วัน", 1, new(Goods.Frame, 7, 6), Limited: true) { Highlight = true },
            ],
        },
        new(2, "ตู้ทองคำ", Money.Gold, 20, 180, 15, ["#7A4A0A", "#2A1404", "#F2B233", "#A8650C"])
        {
            Prizes =
            [
                new(301, "50,000 ชิป", 50, new(Goods.Chip, 50_000), Level: 1, Icon: "shop_icon_chip3"),
                new(302, "200,000 ชิป", 10, new(Goods.Chip, 200_000), Level: 2, Icon: "shop_icon_chip4"),
                new(303, "สติกเกอร์หวานใจ", 20, new(Goods.Sticker, Prize.Forever, 106), Limited: true),
                new(304, "ชิ้นส่วนทับทิม", 20, new(Goods.Fragment, 1, 23)),
                new(401, "มงกุฎเงินถาวร", 1, new(Goods.Crown, Prize.Forever, 3), Limited: true) { Highlight = true },
            ],
        },
    ];

    public static Machine? Find(int id) => All.FirstOrDefault(machine => machine.Id == id);
}
