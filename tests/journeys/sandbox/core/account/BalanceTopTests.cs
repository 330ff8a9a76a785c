/*
 * Checks that a balance stops at the largest value of its type, and that a purchase charges only
 * for what can be booked. Each named case holds opening balances, an action and the balances
 * expected after it. The one test looks its case up by name, sets the balances, signs in, plays
 * the action and compares all three balances, so an unwanted charge shows up as well as an
 * overflow.
 */
using Zuvor.Sandbox;
using static bvx.zuvor.Packet.PacketId;

namespace Zuvor.Journeys;

/// <summary>What the sandbox books against a balance already at or near its top.</summary>
public sealed class BalanceTopTests
{
    /// <summary>
    /// Leaves room for 500 chips, so a case that ends at `long.MaxValue` must have been paid at
    /// least that much.
    /// </summary>
    private const long NearTopChips = long.MaxValue - 500;

    /// <summary>A player's opening balances and what they do; then the balances booked.</summary>
    private sealed record Case(long Chips, int Gold, int Tickets, Action<World, Line> Play, long ChipsAfter, int GoldAfter, int TicketsAfter);

    /// <summary>
    /// The test receives only the key and finds the rest here. Keys must differ: the indexer would
    /// silently let a later case overwrite an earlier one.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a day's stamp of chips past the top of 64 bits"] = new(NearTopChips, 0, 0,
            (_, line) => line.Send(new FrameWriter(CS_REQUEST_STAMP_DAILY_LOGIN).Bool(false)), long.MaxValue, 0, 0),
        ["a day's stamp of gold past the top of 32 bits"] = new(0, int.MaxValue - 10, 0, (world, line) =>
        {
            // These two controls bring the player to a stamp that pays gold. It exceeds the 10
            // still free, so gold ends at `int.MaxValue`.
            world.Controls.Type("stamp-day 5");
            world.Controls.Run("stamp-progress", 4, line.Account);
            line.Send(new FrameWriter(CS_REQUEST_STAMP_DAILY_LOGIN).Bool(false));
        }, 0, int.MaxValue, 0),
        ["chips left at a table that is gone, given back at sign-in"] = new(NearTopChips, 0, 0, (world, line) =>
        {
            // The 40,000 chips are recorded as being at a table, the line is dropped, and the next
            // sign-in gives them back into room for only 500.
            line.Account.State<KawkeaPurse>().AtTable = 40_000;
            world.Controls.Run("drop", line.Account);
            line.LogIn();
        }, long.MaxValue, 0, 0),
        ["99 tickets bought with room for one"] = new(100_000, 0, int.MaxValue - 1,
            (_, line) => line.Send(new FrameWriter(CS_REQUEST_BUY_TICKET).U32(99)), 100_000 - LoginAnswer.ChipsPerTicket, 0, int.MaxValue),
        ["a pack of tickets bought in the shop without room for it"] = new(10_000, 0, int.MaxValue - 5,
            (_, line) => line.Send(new FrameWriter(CS_MAKE_ORDER).U32(401).U8((int)Goods.Ticket)), 10_000, 0, int.MaxValue - 5),
        ["a deal's chips bought without room for them"] = new(long.MaxValue - 10, 100, 0, (world, line) =>
        {
            world.Controls.Run("offer-deal", "welcome", line.Account);
            line.Send(new FrameWriter(CS_REQUEST_MAKE_ORDER_TARGET_DEAL).U32(50102));
        }, long.MaxValue - 10, 100, 0),
        ["gold bought with points without room for it"] = new(0, int.MaxValue - 50, 0, (world, line) =>
        {
            world.Controls.Run("give-points", 300L, line.Account);
            line.Send(new FrameWriter(CS_REQUEST_BUY_ITEM_POINT_ID).U32(13));
            // Points are not among the balances of a `Case`, so the check that the refused
            // purchase cost none is made here.
            Assert.Equal(300, PointShop.Balance(line.Account));
        }, 0, int.MaxValue - 50, 0),
        ["a piggy bank broken without room for its chips"] = new(long.MaxValue - 10, 500, 0, (world, line) =>
        {
            world.Controls.Run("fill-piggy", 2_000, line.Account);
            line.Send(CS_REQUEST_OPEN_PIGGY_BANK);
        }, long.MaxValue - 10, 500, 0),
        ["a lotto bet raised at the top, its first stake coming back"] = new(long.MaxValue - 10_000, 0, 0, (world, line) =>
        {
            // From 10,000 below the top, the first bet leaves 20,000 of room and the gift fills it
            // exactly. The second bet then takes only the difference of 10,000. Were the old stake
            // paid back first and cut off at the top, the player would end 20,000 below it
            // instead.
            line.Send(new FrameWriter(CS_MAKE_LOTTO_ORDER).S("12").U32(10_000));
            world.Controls.Run("gm-gift", 20_000, line.Account);
            line.Send(new FrameWriter(CS_MAKE_LOTTO_ORDER).S("12").U32(20_000));
        }, long.MaxValue - 10_000, 0, 0),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ABalanceStopsAtItsTopAndAPurchaseChargesOnlyForWhatItBooks(string name)
    {
        var @case = Cases[name];
        var world = new World(DateTimeOffset.UnixEpoch, seed: 1, bundleFolder: "");
        var line = new Line(world);
        // The balances are set before sign-in, so each action begins on a line that is already
        // signed in.
        line.Account.Hold(@case.Chips, @case.Gold, @case.Tickets);
        line.LogIn();

        @case.Play(world, line);

        Assert.Equal((@case.ChipsAfter, @case.GoldAfter, @case.TicketsAfter), (line.Account.Chips, line.Account.Gold, line.Account.Tickets));
    }

    private sealed class Line(World world) : FrameLine(world, "top")
    {
        protected override void Read(FrameReader message) => message.SkipRest();
    }
}
