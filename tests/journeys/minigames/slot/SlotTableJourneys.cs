/*
 * Runs the slot machine from the top bar of a rummy table and cuts the line in the middle of an
 * automatic run. After the client has come back to its table, the machine must have its rates and
 * limits again and be ready for a new spin, while the broken run is not taken up.
 */
namespace Zuvor.Journeys;

/// <summary>The machine beside a rummy game: opened from the table's top bar, and carried across a cut line.</summary>
public sealed class SlotTableJourneys : RummyJourney
{
    private static ZuvorSlotmachineManager Machine(Player player) => player.Read(() => ZuvorSlotmachineManager.Instance);

    [Fact]
    public void A_line_cut_during_a_run_leaves_the_machine_open_with_its_rates_and_limits()
    {
        var seat = StartGame();
        var client = seat.Client;
        client.WaitUntil(() => Machine(client).isOpenAdsClaimBuff);
        client.Click("icon");
        client.WaitFor<ZuvorSlotmachinePopup>();
        client.Screenshot("slot-machine-at-the-table", 0.6);
        client.Click("อัตโนมัติ");
        client.WaitFor<ZuvorSlotmachineAutoSpinPopup>();
        client.Click("เริ่มหมุน");
        client.WaitUntil(() => Machine(client).SlotmachineHistories.Count == 1, seconds: 10);
        // Kept because the reconnected client gets a new table object, so a changed reference
        // shows that the seat is back.
        var table = seat.Table;

        Control("drop", client);
        client.WaitUntil(() => seat.Table != table, seconds: 30);

        var machine = Machine(client);
        Assert.True(machine.isOpenSlotmachine);
        Assert.Equal(9, machine.payoutRateList.Count);
        Assert.Equal((100, 10_000, 500), (machine.baseBetAmount, machine.maxBetAmount, machine.massiveStep));
        // The run ends with the line: no round is left over, and the spin button must be free
        // again.
        Assert.Equal((false, 0), (machine.IsSpinning, machine.AutoRound));
        client.Click("icon");
        client.WaitFor<ZuvorSlotmachinePopup>();
        Assert.True(client.CanClick("หมุน!"));
    }
}
