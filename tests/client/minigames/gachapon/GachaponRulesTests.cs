/*
 * Checks the gachapon rules on objects built in code, with no messages received. The catalogue is
 * filled in a fixed order: ClearAllGachapon, AddGachaponMachine for each machine, then
 * FinishAddGachapon, after which the open machines can be read and stale badge keys are gone. The
 * badge tests also read the app's preferences, where the seen marks are kept under a key for each
 * machine. The remaining tests cover the order of prizes, the mileage bar and the time left.
 */
namespace Zuvor.Client.Tests;

public sealed class GachaponRulesTests : IDisposable
{
    private readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    private static long Now => Time.UtcNow.ToUnixTimeSeconds();

    private static ZuvorGachaponMachineObject Machine(int id, long open, long close, long stamp = 0) =>
        new(id, "", open, close, "", "", 0, stamp, "1", "10", ShopCurrency.Gold, 10, false);

    private static ZuvorGachaponObject Prize(int id, ItemLevel level, bool highlight = false, ItemType type = ItemType.Ticket) =>
        new(id, $"{id}", 1, type, 0, false, highlight, "", level, false);

    [Fact]
    public void A_machine_is_open_from_its_first_second_to_its_last()
    {
        var catalogue = ZuvorGachaponManager.Instance;
        catalogue.ClearAllGachapon();
        // The clock is read once, so that all four machines are placed around the same second.
        long now = Now;
        catalogue.AddGachaponMachine(Machine(1, now, now + 100));
        catalogue.AddGachaponMachine(Machine(2, now - 100, now));
        catalogue.AddGachaponMachine(Machine(3, now - 100, now - 1));
        catalogue.AddGachaponMachine(Machine(4, now + 1, now + 100));

        catalogue.FinishAddGachapon();

        // Both ends count as open: machine 1 opens in this very second and machine 2 closes in it.
        // Machine 3 closed a second ago and machine 4 opens a second from now.
        Assert.Equal([1, 2], catalogue.GetAvailableGachaponMachine().Select(machine => machine.MachineID));
    }

    [Fact]
    public void A_badge_shows_until_seen_and_the_keys_of_machines_that_go_are_forgotten()
    {
        var (catalogue, prefs) = (ZuvorGachaponManager.Instance, wire.App.Preferences);
        long now = Now;
        var first = Machine(1, now - 10, now + 10, stamp: now - 5);
        catalogue.ClearAllGachapon();
        catalogue.AddGachaponMachine(first);
        catalogue.AddGachaponMachine(Machine(2, now - 10, now + 10, stamp: now - 5));
        catalogue.FinishAddGachapon();
        Assert.True(catalogue.IsHaveNotificationInGachaponMachine);

        first.SaveMachineShowNotification();
        catalogue.GetAvailableGachaponMachine()[1].SaveMachineShowNotification();
        Assert.False(catalogue.IsHaveNotificationInGachaponMachine);
        // This is a new object with the same id and stamp, so the seen mark is found by id in the
        // preferences and not on the machine. A later stamp, as on the next line, brings the badge
        // back.
        Assert.False(Machine(1, 0, 0, stamp: now - 5).MachineNeedShowNotification());
        Assert.True(Machine(1, 0, 0, stamp: now + 60).MachineNeedShowNotification());

        catalogue.ClearAllGachapon();
        catalogue.AddGachaponMachine(Machine(1, now - 10, now + 10));
        catalogue.FinishAddGachapon();
        // Machine 2 has left the catalogue, so its key is removed and drops out of the list.
        // Machine 1 is still there and keeps its mark.
        Assert.Equal(("MACHINENOTIFICATION1", true, false), (prefs.GetString("GACHAPONMACHINEALLKEY"), prefs.Has("MACHINENOTIFICATION1"), prefs.Has("MACHINENOTIFICATION2")));
    }

    [Fact]
    public void Of_the_keys_listed_as_the_machines_only_those_that_a_badge_writes_are_forgotten()
    {
        var (catalogue, prefs) = (ZuvorGachaponManager.Instance, wire.App.Preferences);
        // Near misses that must survive: another feature's key, a number with leading zeros, the
        // wrong case and a prefix without a number. A badge writes the exact prefix followed by a
        // plain integer, so MACHINENOTIFICATION-4 does count as one of its keys.
        string[] others = [BVXGameAccountController.KEYACCOUNTID, "MACHINENOTIFICATION007", "machinenotification3", "MACHINENOTIFICATION"];
        string[] listed = ["MACHINENOTIFICATION2", "MACHINENOTIFICATION-4", .. others];
        foreach (string key in listed)
            prefs.SetString(key, "kept");
        // The stored list alone is no licence to delete: it names the account key too, and that
        // must remain.
        prefs.SetString("GACHAPONMACHINEALLKEY", string.Join(",", listed));

        catalogue.ClearAllGachapon();
        catalogue.AddGachaponMachine(Machine(1, 0, 0));
        catalogue.FinishAddGachapon();

        Assert.Equal(others, listed.Where(prefs.Has));
    }

    [Fact]
    public void Prizes_sort_best_first_a_lookup_prefers_the_normal_group_and_owned_highlights_go_last()
    {
        var machine = Machine(1, 0, 0);
        // Id 7 is added twice, as a Normal highlight and as an Epic normal prize, so the lookup
        // below has to choose between them.
        machine.AddGachapon(Prize(7, ItemLevel.Normal, highlight: true));
        machine.AddGachapon(Prize(1, ItemLevel.Normal));
        machine.AddGachapon(Prize(2, ItemLevel.Legend));
        machine.AddGachapon(Prize(7, ItemLevel.Epic));

        machine.SortGachapon();

        Assert.Equal([2, 7, 1], machine.GachaponList.Select(prize => prize.GachaponID));
        Assert.Equal(ItemLevel.Epic, machine.GetGachaponByID(7)!.GachaponLevel);
        Assert.False(machine.IsShowHighLight);
        Assert.Equal((ItemLevel.Legend, 4), (ZuvorGachaponResultSummon.MaxLevel(machine, [1, 2]), ZuvorGachaponResultSummon.SummonState(ItemLevel.Limited)));
        // Id 99 is not in the machine and is passed over, leaving the level of prize 1.
        Assert.Equal(1, ZuvorGachaponResultSummon.SummonState(ZuvorGachaponResultSummon.MaxLevel(machine, [1, 99])));
    }

    /// <summary>
    /// Each quarter is filled in proportion to its own stretch. For 20 plays, 10 of the 20 between
    /// the first two boxes are done: 0.25 + 0.5 × 0.25 = 0.375. For 45, half of 30 to 60 gives
    /// 0.625, and past 100 the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(10, 0.25f)]
    [InlineData(20, 0.375f)]
    [InlineData(45, 0.625f)]
    [InlineData(100, 1f)]
    [InlineData(150, 1f)]
    public void The_mileage_fills_a_quarter_to_each_box(int plays, float fill) =>
        Assert.Equal(fill, ZuvorGachaponMileageBar.Fill(new(10, 30, 60, 100, false, false, false, false), plays), 5);

    [Fact]
    public void Mileage_boxes_past_four_are_nothing()
    {
        var mileage = new ZuvorGachaponMachineMileage(10, 30, 60, 100, false, false, false, false);
        // There is no box 5, so this must neither throw nor mark another box. Numbers 0 and 5 both
        // read as zero plays and not opened.
        mileage.SetMileageOpened(5);
        Assert.Equal([(0, false), (10, false), (0, false)], new[] { 0, 1, 5 }.Select(mileage.MileageBox));
    }

    [Fact]
    public void A_deadline_that_has_passed_reads_as_nothing_left() =>
        Assert.Equal("0 วัน 00:00:00", BVXHelper.GetTimeLeft(Now - 90_000));
}
