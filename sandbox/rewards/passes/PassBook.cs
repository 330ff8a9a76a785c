namespace Zuvor.Sandbox;

/// <summary>The login pass as it is laid out: seven days of a free and a premium prize, the jackpot and the unlock.</summary>
public static class PassBook
{
    public const int PassId = 1, Days = 7, JackpotRow = 108, UnlockRow = 109;
    public const string Layout = "LoginPass_1", Product = "zuvor.pass.1.thb99";

    /// <summary>Day d's row is 100 + d.</summary>
    public static IReadOnlyList<(Prize Free, Prize Premium)> Prizes { get; } =
    [
        (new(Goods.Chip, 1_000), new(Goods.Chip, 5_000)),
        (new(Goods.Ticket, 5), new(Goods.Gold, 20)),
        (new(Goods.Chip, 2_000), new(Goods.Crown, 7, 3)),
        (new(Goods.Sticker, 7, 105), new(Goods.Chip, 10_000)),
        (new(Goods.Chip, 3_000), new(Goods.Ticket, 15)),
        (new(Goods.Fragment, 2, 31), new(Goods.Frame, 7, 4)),
        (new(Goods.Gold, 10), new(Goods.Chip, 50_000)),
    ];

    public static Prize Jackpot { get; } = new(Goods.Chip, 200_000);

    public static int RowOf(int day) => 101 + day;

    /// <summary>The day of a day's row, or -1.</summary>
    public static int DayOf(int row) => row - 101 is var day and >= 0 and < Days ? day : -1;
}
