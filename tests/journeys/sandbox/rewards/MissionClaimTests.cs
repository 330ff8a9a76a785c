using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>A mission's claim and what it pays are one piece of work: a stop right after it keeps both.</summary>
public sealed class MissionClaimTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuvor-claims");
    private WorldFile? file;

    private string PathOfFile => Path.Combine(folder.FullName, "world.db");

    public void Dispose()
    {
        file?.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1, 1, false)] // 2,000 chips
    [InlineData(2, 2, true)] // the unlocked board's big prize: seven days of crown 3
    [InlineData(3, 2, false)] // 3 of fragment 31
    public void A_prize_claimed_just_before_a_stop_is_booked_and_taken_once(int board, int number, bool isBigPrize)
    {
        var world = Open();
        var player = new Claimer(world);
        player.Account.Hold(chips: 1_000, tickets: 100);
        world.Controls.Run("finish-mission", board, number, player.Account);
        player.Send(new FrameWriter(PacketId.CS_REQUEST_SPECIAL_MISSION).U32(board));
        if (isBigPrize)
            player.Send(new FrameWriter(PacketId.CS_REQUEST_UNLOCK_SPECIAL_MISSION).U32(board));
        var plan = MissionBook.Boards.Single(plan => plan.Id == board).Missions[number - 1];
        var prize = isBigPrize ? plan.BigPrize! : plan.Prize;
        var before = Holding(player.Account, prize);

        // The claim is a piece of work, saved as the host saves each one; the sandbox stops before the clock moves on.
        player.Send(new FrameWriter(PacketId.CS_REQUEST_CLAIM_SPECIAL_MISSION).U8(number).Bool(isBigPrize).U8(1));
        world.Save();

        var again = Open();
        var back = again.Accounts.Find(player.Account.Uid)!;
        var booked = Holding(back, prize);
        Assert.Equal(Expected(before, prize), booked);

        // Claimed again after the restart, it pays nothing more.
        var line = new Claimer(again, back);
        line.Send(new FrameWriter(PacketId.CS_REQUEST_SPECIAL_MISSION).U32(board));
        line.Send(new FrameWriter(PacketId.CS_REQUEST_CLAIM_SPECIAL_MISSION).U8(number).Bool(isBigPrize).U8(2));
        again.Clock.Advance(1);
        Assert.Equal(booked, Holding(back, prize));
    }

    /// <summary>What the player holds of the prize's kind: a balance, or the count and expiry of an item.</summary>
    private static (long, DateTimeOffset?) Holding(Account account, Prize prize) => Belongings.BalanceOf(prize.Kind) is { } balance
        ? (account.Held(balance), null)
        : Belongings.Find(account, prize.Kind, prize.ItemId) is { } held ? (held.Count, held.Expiry) : (0, null);

    private static (long, DateTimeOffset?) Expected((long Amount, DateTimeOffset? Expiry) before, Prize prize) =>
        prize.Kind is Goods.Crown or Goods.Frame or Goods.Sticker ? (1, Start.AddDays(prize.Amount)) : (before.Amount + prize.Amount, null);

    private static readonly DateTimeOffset Start = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A start of the sandbox on the file that the one before let go of, as a stopped one does.</summary>
    private World Open()
    {
        file?.Dispose();
        file = WorldFile.Open(PathOfFile);
        return new World(Start, seed: 1, Path.Combine(Repository.Root, "bundles"), file);
    }

    private sealed class Claimer : FrameLine
    {
        public Claimer(World world) : base(world, "claimer") => LogIn();

        public Claimer(World world, Account account) : base(world, account) => LogIn();

        protected override void Read(FrameReader message) => message.SkipRest();
    }
}
