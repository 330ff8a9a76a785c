/*
 * Checks the gachapon catalogue and the plays made on its machines, from the raw messages to the
 * state they leave. A catalogue message fills the machine manager and the random box manager
 * together, so nearly every test receives one first. Play replies update the balances and the bag,
 * but their counters go to the selected machine, so tests that read counters set
 * selectedGachaponMachine beforehand. Several tests send a damaged message and check that the
 * earlier state stands whole. The two machine texts are shared, and some tests edit them with
 * Replace to spoil one value.
 */
namespace Zuvor.Client.Tests;

public sealed class GachaponMessageTests : IDisposable
{
    // A machine with an event: a guarantee, a free play, mileage 10/30/60/100 and 12 plays; then one prize of each group.
    private const string EventMachine =
        "u32:1 S:ดาว u64:100 u64:9000000000 S:https://p/b S:https://p/m 00 u64:50 S:5 S:45 02 u32:10 01 "
        + "01 u64:9000000000 u32:18 01 u64:200 u32:10 u32:30 u32:60 u32:100 u32:12 01 00 00 00 "
        + "u32:2 u32:101 S:ชิป u32:40 03 u32:0 00 00 S:shop_icon_chip1 00 00 "
        + "u32:201 S:มงกุฎ u32:2 06 u32:5 01 01 S: 00 01";

    // A machine without an event, priced in the store, with one plain prize.
    internal const string PlainMachine =
        "u32:2 S:ทอง u64:100 u64:9000000000 S:https://p/b2 S:https://p/m2 00 u64:0 S:ios.one,android.one S:ios.ten,android.ten 03 "
        + "u32:15 00 u32:1 u32:301 S:ชิป u32:50 03 u32:0 00 00 S: 01 00";

    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    private static ZuvorGachaponManager Catalogue => ZuvorGachaponManager.Instance;

    [Fact]
    public void The_catalogue_reads_machines_with_and_without_their_event_and_the_boxes_after_them()
    {
        // The machines come first with their count, then the boxes with theirs. The event machine
        // is longer than the plain one, so a wrong length for either would shift all that follows.
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:2 {EventMachine} {PlainMachine} u32:1 u32:901 S:หีบ S:ของดี S:https://p/c,https://p/o");

        var (stars, gold) = (Catalogue.Machines[0], Catalogue.Machines[1]);
        Assert.Equal((18, 12, 200L, true), (stars.MachineOpenUntilGuarantee, stars.TotalOpenGachapon, stars.MachineNextPlayFreeTime, stars.MachineIsHaveGuarantee));
        // Boxes count from 1. The flags 01 00 00 00 mark only the first as opened, so box 2 reads
        // as 30 plays and still closed.
        Assert.Equal((10, true), stars.MachineMileage!.MileageBox(1));
        Assert.Equal((30, false), stars.MachineMileage.MileageBox(2));
        // The highlight flag splits the prizes: 101 goes to the normal list and 201 to the
        // highlights.
        Assert.Equal((101, 201, true), (stars.GachaponList.Single().GachaponID, stars.GachaponHighlightList.Single().GachaponID, stars.IsShowHighLight));
        Assert.Equal((ShopCurrency.Ticket, "45"), (stars.MachineCurrency, stars.MachinePriceTenTime));
        // A machine priced in the store sends two product names in one text, and the second,
        // android.one, is the one used here. Without an event it has no mileage object at all.
        Assert.Equal(("android.one", null), (gold.MachinePriceOneTime, gold.MachineMileage));
        Assert.Equal(ItemLevel.Rare, gold.GachaponList.Single().GachaponLevel);
        Assert.Equal(2, Catalogue.GetAvailableGachaponMachine().Count);
        var box = ZuvorRandomBoxManager.Instance.GetRandomByBoxID(901)!;
        Assert.Equal(("หีบ", "https://p/c", "https://p/o"), (box.boxName, box.boxCloseURLImage, box.boxOpenURLImage));
    }

    [Fact]
    public void A_catalogue_with_bytes_left_over_leaves_the_one_before()
    {
        // A good catalogue goes in first, so that there is something to lose.
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:1 {PlainMachine} u32:0");
        wire.ExpectError("Dropped the message");
        // The machine and the box both read well and only the trailing ff is wrong. Machine 2 must
        // stay and box 902 must stay unknown, so nothing may be stored before the whole message
        // has been read.
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:1 {EventMachine} u32:1 u32:902 S:หีบ S:ของดี S:https://p/c ff");

        Assert.Equal(2, Assert.Single(Catalogue.Machines).MachineID);
        Assert.Single(Catalogue.GetAvailableGachaponMachine());
        Assert.Null(ZuvorRandomBoxManager.Instance.GetRandomByBoxID(902));
    }

    /// <summary>
    /// Each row spoils one time and leaves the other as it was. A negative closing time is refused,
    /// and so is 300,000,000,000 seconds, which lies past the year 9999, the last that .NET dates
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData("u64:-1", "u64:200")]
    [InlineData("u64:9000000000", "u64:300000000000")]
    public void A_time_that_no_calendar_holds_drops_the_catalogue_and_the_play(string closeTime, string nextFree)
    {
        wire.ExpectError("Dropped the message");
        // The number 9000000000 occurs twice in the machine. Including the start of the next text
        // in the pattern limits the change to the closing time.
        var machine = EventMachine.Replace("u64:9000000000 S:https", closeTime + " S:https").Replace("u64:200", nextFree);
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:1 {machine} u32:0");
        Assert.Empty(Catalogue.GetAvailableGachaponMachine());

        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:1 {EventMachine} u32:0");
        Catalogue.selectedGachaponMachine = Catalogue.Machines[0];
        // The catalogue is good this time and the play carries the bad time, -5. The machine must
        // keep its 200.
        wire.Receive(PacketId.SC_RESPONSE_OPEN_GACHAPON, $"00 u64:1 u32:1 u32:0 01 u32:1 u64:-5 u32:8 u32:22 u32:0 u32:0");
        Assert.Equal(200L, Catalogue.Machines[0].MachineNextPlayFreeTime);
    }

    [Fact]
    public void A_play_and_a_mileage_claim_go_in_the_servers_order_and_a_claim_marks_its_box_at_once()
    {
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:1 {EventMachine} u32:0");
        var machine = Catalogue.Machines[0];

        wire.State.SendRequestOpenGachapon(machine, 10, isNeedExchangeTicket: true, isRequestFreeOpen: false);
        // The exchange flag leads as 01, then come the machine's id, ten plays as 0a and the free
        // play flag as 00.
        wire.AssertSent(PacketId.CS_REQUEST_OPEN_GACHAPON, "01 u32:1 0a 00");
        wire.State.SendRequestOpenMileageBox(machine, 2);
        wire.AssertSent(PacketId.CS_REQUEST_CLAIM_GACHAPON_MILEAGE_REWARD, "u32:1 02");
        // No reply has been received yet: sending the claim is enough to mark the box.
        Assert.True(machine.MachineMileage!.MileageBox(2).isOpened);
    }

    [Fact]
    public void A_plays_prizes_reach_the_bag_and_the_balances_and_its_counters_reach_only_the_machine_on_show()
    {
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:1 {EventMachine} u32:0");
        var machine = Catalogue.Machines[0];
        Catalogue.selectedGachaponMachine = machine;
        // Two prizes: item 105, which must reach the bag, and 5,000 chips.
        const string Rows = "u32:2 u32:105 05 u32:1 u64:0 u32:105 i32:0 i32:0 u32:0 03 u32:5000 u64:0 u32:101 i32:0 i32:0 u32:0";

        wire.Receive(PacketId.SC_RESPONSE_OPEN_GACHAPON, $"00 u64:70000 u32:12 u32:0 01 u32:1 u64:999 u32:8 u32:22 {Rows}");

        // The balances are those at the head of the reply. The 5,000 chips won are not added on
        // top, or this would read 75,000.
        Assert.Equal((70_000, 12, 0), (wire.State.zuvorUser.currentChip, wire.State.zuvorUser.gold, wire.State.zuvorUser.ticket));
        Assert.True(wire.State.inventory.HasItem(105));
        Assert.Equal((999L, 8, 22), (machine.MachineNextPlayFreeTime, machine.MachineOpenUntilGuarantee, machine.TotalOpenGachapon));
        wire.Step();
        Assert.NotNull(wire.Find<ZuvorGachaponResultSummon>());

        // This reply is for machine 7 while machine 1 is selected, so its counter of 1 must not
        // replace the 22.
        wire.Receive(PacketId.SC_RESPONSE_OPEN_GACHAPON, $"00 u64:70000 u32:12 u32:0 01 u32:7 u64:1 u32:1 u32:1 u32:0 u32:0");
        Assert.Equal(22, machine.TotalOpenGachapon);
    }

    /// <summary>
    /// The first row adds a byte after a complete message; the second has the right length but
    /// gives its prize an expiry of -1.
    /// </summary>
    [Theory]
    [InlineData("u32:0 00", "not completed!")]
    [InlineData("u32:0", "-1 is not a time.")]
    public void A_play_that_does_not_read_whole_grants_nothing_and_counts_nothing(string end, string fault)
    {
        wire.Receive(PacketId.SC_GACHAPON_ITEMS, $"u32:1 {EventMachine} u32:0");
        var machine = Catalogue.Machines[0];
        Catalogue.selectedGachaponMachine = machine;
        wire.ExpectError(fault);

        string expiry = fault.StartsWith("-1", StringComparison.Ordinal) ? "u64:-1" : "u64:0";
        wire.Receive(PacketId.SC_RESPONSE_OPEN_GACHAPON, $"00 u64:70000 u32:12 u32:0 01 u32:1 u64:999 u32:8 u32:22 u32:1 u32:105 05 u32:1 {expiry} u32:105 i32:0 i32:0 {end}");

        // The bad part comes after the balances and counters in the message, so the reply has to
        // be checked to its end before any of it is applied. The total stays at the catalogue's 12
        // and does not become 22.
        Assert.False(wire.State.inventory.HasItem(105));
        Assert.NotEqual(22, machine.TotalOpenGachapon);
    }
}
