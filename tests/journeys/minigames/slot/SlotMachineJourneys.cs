/*
 * Opens the slot machine from the lobby and works it through its own buttons, checking what the
 * player sees and when. Control queues the next hand, so that payouts and card faces are known
 * beforehand. The journeys cover a bonus too large for 32 bits, the full course of a winning spin
 * from stake to payout, and a spin after the rules were closed. Machine and Chips, from the base
 * class, read the client's state to set beside the sandbox's account.
 */
namespace Zuvor.Journeys;

/// <summary>The machine, opened from the lobby and played by its buttons.</summary>
public sealed class SlotMachineJourneys : SlotJourney
{
    // Cut to 32 bits, five thousand million chips of bonus were 705,032,704.
    [Fact]
    public void A_wildcards_banner_shows_the_servers_bonus_whole()
    {
        var player = Guest(account => account.Hold(chips: 5000));
        player.Push(new Sandbox.FrameWriter(PacketId.SC_RESPONSE_SLOTMACHINE_PAYOUT_RATE)
            .List8(Sandbox.SlotMachine.Rates, (frame, rate) => frame.S(rate)).U32(Sandbox.SlotMachine.MinBet).U32(Sandbox.SlotMachine.MaxBet)
            .U16(Sandbox.SlotMachine.MassiveStep).U8(0).U8(0).U64(5_000_000_000).Bool(false));
        // The pushed bonus has to reach the manager before the machine is opened and spun, or the
        // banner could show the earlier one.
        player.WaitUntil(() => Machine(player).spetoBonusChip != 0);
        player.Click("สล็อต");
        player.WaitFor<ZuvorSlotmachinePopup>();
        // The 2c is the wildcard that brings up the banner; twos of other suits are plain cards.
        Control("slot-next", "2c,Qh,Qd,5s,9c", player);

        player.Click("หมุน!");
        player.WaitForText("+5,000,000,000 ชิป", seconds: 10);
        player.Screenshot("slot-machine-wildcard-bonus", 0.3);
    }

    [Fact]
    public void A_spin_of_500_stakes_at_once_stops_two_seconds_after_its_result_and_pays_at_seven()
    {
        var player = Guest(account => account.Hold(chips: 5000));
        player.Screenshot("lobby-with-slot-machine", 1);
        Assert.Single(player.Texts, "สล็อต");
        player.Click("สล็อต");
        var popup = player.WaitFor<ZuvorSlotmachinePopup>();
        player.Screenshot("slot-machine", 1);

        // Four steps of 100 raise the bet from its minimum of 100 to 500.
        for (int step = 0; step < 4; step++)
        {
            player.Click("betAmountIncreaseButton");
            player.Wait(0.2);
        }
        Assert.Equal(500, player.Read(() => popup.DisplayBetAmount));
        Control("slot-next", "7c,7d,2h,2s,Kd", player);

        player.Click("หมุน!");
        // The stake leaves the client's wallet on the press itself, before the result is shown.
        Assert.Equal(4500, Chips(player));
        var reels = popup.GetAnimController().Columns;
        Assert.All(reels, reel => Assert.True(reel.IsSpinning));
        player.Screenshot("slot-machine-spinning", 0.5);

        player.Wait(1.4);
        Assert.All(reels, reel => Assert.True(reel.IsSpinning));
        player.Wait(1.6);
        Assert.All(reels, reel => Assert.False(reel.IsSpinning));
        // A card's number is (rank - 1) * 4 plus its suit, with clubs 1, diamonds 2, hearts 3 and
        // spades 4. So 7c is 6 * 4 + 1 = 25 and Kd is 12 * 4 + 2 = 50.
        Assert.Equal([25, 26, 7, 8, 50], reels.Select(reel => reel.ShownCard));

        player.WaitFor<ZuvorSlotmachineResult>();
        player.Screenshot("slot-machine-win", 0.6);
        Assert.True(player.Sees("2 คู่") && player.Sees("x 2.5") && player.Sees("1,250"), string.Join(" | ", player.Texts));
        // The result is already on show, but its winnings are not yet in the client's wallet.
        Assert.Equal(4500, Chips(player));

        // Two pairs pay 2.5 times the stake: 4500 + 500 * 2.5 = 5750.
        player.WaitUntil(() => Chips(player) == 5750, seconds: 4);
        Assert.True(player.Read(() => player.App.World.Nodes.Any(node => node.Name == "winning chip")));
        player.Screenshot("slot-machine-winnings", 0.3);
        Assert.Equal((5750, 1), (player.Account.Chips, Machine(player).SlotmachineHistories.Count));
    }

    [Fact]
    public void After_the_rules_are_read_and_closed_the_machine_still_spins()
    {
        var player = Guest(account => account.Hold(chips: 5000));
        player.Click("สล็อต");
        player.WaitFor<ZuvorSlotmachinePopup>();

        player.Click("ruleButton");
        player.WaitForText("วิธีเล่นสล็อต");
        player.Screenshot("slot-machine-rules", 1);
        player.Click("Close");
        player.Wait(0.5);

        player.Click("หมุน!");
        Assert.Contains(PacketId.CS_REQUEST_SLOTMACHINE_START, player.Sent);
        // The bet was not touched, so the spin costs the minimum of 100.
        Assert.Equal(4900, Chips(player));
    }
}
