/*
 * Follows the machine where it acts over several spins: automatic rounds, free spins, blessed
 * wins, the history drawer and a raised chance. The popup only starts and shows a run;
 * ZuvorSlotmachineManager carries it, which is why a run goes on after the popup is destroyed.
 * Most journeys queue their hands with Control before the spin that uses them, then wait on the
 * manager's history count or IsSpinning, not on fixed times. OpenMachine is the common way in, and
 * Spins counts the requests that left the client.
 */
namespace Zuvor.Journeys;

/// <summary>The machine's own runs: automatic rounds, free spins, and a blessing bought with a video.</summary>
public sealed class SlotRunJourneys : SlotJourney
{
    /// <summary>
    /// Counts start requests of both kinds, staked and free, so a wildcard's extra spin is
    /// included.
    /// </summary>
    private static int Spins(Player player) => player.Sent.Count(id => id == PacketId.CS_REQUEST_SLOTMACHINE_START);

    [Fact]
    public void Five_rounds_with_one_wildcard_make_six_spins_and_five_stakes_and_go_on_with_the_machine_closed()
    {
        var player = Guest(account => account.Hold(chips: 10_000));
        var popup = OpenMachine(player);
        player.Click("อัตโนมัติ");
        player.WaitFor<ZuvorSlotmachineAutoSpinPopup>();
        player.Click("autoRoundIncreaseButton");
        player.Wait(0.2);
        // The total is bet times rounds: 100 * 10 = 1000 after one step up from five rounds. The
        // step down below restores the five that the rest relies on.
        Assert.Equal("1000", player.Read(() => player.Find<ZuvorSlotmachineAutoSpinPopup>()!.Node.Find("totalAutoSpinBetAmountText")!.Get<Label>()!.Text));
        player.Screenshot("slot-machine-auto-spin", 0.6);
        player.Click("autoRoundDecreaseButton");
        player.Wait(0.2);
        // Six hands for five rounds, since the 2c in the first earns a free spin. None of the six
        // holds a pair, so no winnings blur the count of stakes.
        Control("slot-next", "2c,7d,9h,Js,Kd; 3c,8d,9h,Js,Kd; 4c,8d,9h,Js,Kd; 5c,8d,9h,Js,Kd; 6c,8d,9h,Js,Kd; 7c,8d,9h,Js,Kd", player);

        player.Click("เริ่มหมุน");
        player.Wait(0.5);
        Assert.True(player.Sees("หยุด") && !player.CanClick("หมุน!"));
        player.Click("Close");
        // From here on no popup exists, and the run's progress shows only in the top bar's bubble.
        player.WaitUntil(() => popup.IsDestroyed);

        var bubble = player.Read(() => ZuvorSlotmachineOnTopbar.Instance!.Bubble);
        player.WaitUntil(() => bubble.Node.Active, seconds: 3);
        player.Screenshot("slot-topbar-bubble", 0.3);
        player.WaitUntil(() => !Machine(player).IsSpinning, seconds: 60);

        Assert.Equal(6, Spins(player));
        // The reader takes fields in the order they were written, so the bet must be read before
        // the free flag. Exactly one request may carry the flag, and it still names a bet above
        // zero.
        Assert.Equal(1, player.Network.Sent.Count(frame => new Sandbox.FrameReader(frame) is { Id: PacketId.CS_REQUEST_SLOTMACHINE_START } free && free.U32() > 0 && free.U8() == 1));
        Assert.Equal(6, Machine(player).SlotmachineHistories.Count);
        Assert.Equal(player.Account.Chips, Chips(player));
    }

    [Fact]
    public void The_whole_runs_stake_is_counted_past_what_32_bits_hold()
    {
        var player = Guest(account => account.Hold(chips: 10_000));
        // Raises the highest bet to 50,000,000, so that a run of 100 rounds stakes more than 32
        // bits hold.
        player.Push(new Sandbox.FrameWriter(PacketId.SC_RESPONSE_SLOTMACHINE_PAYOUT_RATE)
            .List8(Sandbox.SlotMachine.Rates, (frame, rate) => frame.S(rate)).U32(100).U32(50_000_000).U16(500).U8(0).U8(0).U64(0).Bool(false));
        // The limit must have arrived before the machine is opened and its highest bet is chosen.
        player.WaitUntil(() => Machine(player).maxBetAmount == 50_000_000);
        OpenMachine(player);
        player.Click("อัตโนมัติ");
        var autoSpin = player.WaitFor<ZuvorSlotmachineAutoSpinPopup>();
        player.Click("betAmountMaxButton");
        // The button is held, not clicked: holding repeats the step, and 2.5 seconds are enough to
        // reach the limit of 100 rounds.
        player.PressAt(player.Read(() => autoSpin.Node.Find("autoRoundIncreaseButton")!.WorldXY));
        player.Wait(2.5);
        player.Release();

        Assert.Equal((50_000_000, 100), player.Read(() => (autoSpin.DisplayBetAmount, autoSpin.DisplayAutoRound)));
        // 50,000,000 * 100 is 5,000,000,000, above the 4,294,967,296 values of an unsigned 32-bit
        // number.
        Assert.True(player.Sees("5000000000"));
        Assert.False(player.CanClick("autoRoundIncreaseButton"));
    }

    [Fact]
    public void Cancel_between_rounds_sends_nothing_more()
    {
        var player = Guest(account => account.Hold(chips: 10_000));
        OpenMachine(player);
        player.Click("อัตโนมัติ");
        player.WaitFor<ZuvorSlotmachineAutoSpinPopup>();
        Control("slot-next", "3c,7d,9h,Js,Kd", player);
        player.Click("เริ่มหมุน");
        // The first round is in the history and the second has not been sent, so the stop below
        // falls between the two.
        player.WaitUntil(() => Machine(player).SlotmachineHistories.Count == 1, seconds: 8);
        Assert.Equal(1, Spins(player));

        player.Click("หยุด");
        // Long enough for another round to have started if the stop had not taken hold.
        player.Wait(4);

        Assert.Equal((1, false), (Spins(player), Machine(player).IsSpinning));
        Assert.True(player.CanClick("หมุน!"));
        Assert.Equal(player.Account.Chips, Chips(player));
    }

    [Fact]
    public void A_blessing_bought_with_a_video_is_counted_and_the_next_win_lands_in_its_group()
    {
        var player = Guest(account => account.Hold(chips: 10_000));
        // The offer depends on both the ad service being ready and the server allowing a claim,
        // and each arrives in its own time after login.
        player.WaitUntil(() => BVXAdsController.GetInstance().IsInitialized && Machine(player).CanAdsClaimBuff);
        OpenMachine(player);

        player.Click("zantoBlessButton");
        player.WaitForText("รับอวยพรจากแซนโต");
        Assert.True(player.Sees("มีสิทธิ์อีก 3/3 ครั้ง"));
        player.Screenshot("slot-machine-blessing-offer", 0.6);
        player.Click("ดูวีดีโอ");
        player.WaitForText("ปิดโฆษณา", seconds: 10);
        player.Click("ปิดโฆษณา");
        player.WaitUntil(() => Machine(player).isAdsClaimBuff, seconds: 5);
        player.Wait(0.6);
        Assert.True(player.Sees("อวยพรจากแซนโต") && player.Sees("50%"));
        // A blessing covers five spins; the one below uses one, and the journey ends by finding 4
        // here.
        Assert.Equal("5", player.Read(() => player.Find<ZuvorSlotmachinePopup>()!.Node.Find("remainBuffText")!.Get<Label>()!.Text));
        player.Screenshot("slot-machine-blessed", 0.2);

        Control("slot-next", "7c,7d,9h,Js,Kd", player);
        player.Click("หมุน!");
        player.WaitUntil(() => Machine(player).SlotmachineHistories.Count == 1, seconds: 8);
        // Closed, the drawer's top edge is tucked under the cabinet's rim and only its tab shows below it.
        var drawer = player.Read(() => player.Find<ZuvorSlotmachineHistoryPanel>()!);
        var cabinet = player.Read(() => drawer.Node.Parent!.GetAllInChildren<Occluder>().Single().Node);
        // Read in one go, so that all three values belong to the same moment of the layout. The
        // sibling indexes tell the drawing order, in which a higher index lies in front.
        var (top, rim, behind) = player.Read(() => (drawer.Node.WorldRect.Top, cabinet.WorldRect.Y, drawer.Node.SiblingIndex < cabinet.Parent!.SiblingIndex));
        Assert.True(behind, "the closed drawer is drawn in front of the machine");
        // Its 44-unit tab goes some way under the rim and shows most of itself below it.
        Assert.InRange(top - rim, 8, 20);
        player.Click("ประวัติการหมุน");
        player.Wait(1);
        // The drawer must be at its open position and at rest, because the drawing order checked
        // next belongs to the open drawer.
        Assert.Equal((-30f, false), player.Read(() => (drawer.Node.Y, drawer.IsMoving)));
        Assert.True(player.Read(() => drawer.Node.SiblingIndex > cabinet.Parent!.SiblingIndex), "the open drawer lies behind the machine");

        // A pair pays the stake of 100 once, and the blessing adds half of that, which makes 150.
        Assert.True(player.Sees("+ 150 ชิป"), string.Join(" | ", player.Texts));
        Assert.True(player.Read(() => player.Find<ZuvorSlotmachineHistoryLog>()!.Node.Find("blessGroup")!.Active));
        player.Screenshot("slot-machine-history", 0.2);
        Assert.Equal("4", player.Read(() => player.Find<ZuvorSlotmachinePopup>()!.Node.Find("remainBuffText")!.Get<Label>()!.Text));
    }

    [Fact]
    public void Every_hand_reads_whole_in_the_history_beside_its_cards_and_its_winnings()
    {
        var player = Guest(account => account.Hold(chips: 100_000));
        OpenMachine(player);
        // One hand for each of the nine paying ranks, rising from a pair to a royal flush.
        string[] hands =
        [
            "3d,3h,8c,9d,Jh", "4c,4d,9h,9s,Kd", "7c,7d,7h,Js,Kd", "3s,4h,5d,6c,7s", "2d,6d,9d,Jd,Kd",
            "8c,8d,8h,5s,5c", "Kc,Kd,Kh,Ks,3c", "5s,6s,7s,8s,9s", "Ah,Kh,Qh,Jh,10h",
        ];
        Control("slot-next", string.Join("; ", hands), player);
        for (var spin = 1; spin <= hands.Length; spin++)
        {
            player.Click("หมุน!");
            // Both conditions are needed: the count shows that this hand was recorded, and the end
            // of the spinning frees the button for the next press.
            player.WaitUntil(() => Machine(player).SlotmachineHistories.Count == spin && !Machine(player).IsSpinning, seconds: 10);
        }

        player.Click("ประวัติการหมุน");
        player.Wait(1);
        // A royal flush pays 250 times the stake of 100, and the history writes the sum without a
        // comma.
        Assert.True(player.Sees("รอยัลสเตรทฟลัช") && player.Sees("+ 25000 ชิป"), string.Join(" | ", player.Texts));
        player.Screenshot("slot-machine-history-hands", 0.2);
    }

    [Fact]
    public void A_chance_up_shows_on_the_payout_button_and_in_the_event_panel_and_the_table_lists_every_rate()
    {
        var player = Guest();
        Control("slot-chance", Sandbox.SlotHand.Straight, 5, true);
        player.WaitUntil(() => Machine(player).ChanceUpMultiple == 5);
        OpenMachine(player);
        player.Wait(0.5);
        // One is the badge on the payout button, the other stands in the event panel.
        Assert.Equal(2, player.Texts.Count(text => text == "x5"));
        Assert.True(player.Sees("สเตรท") && player.Sees("โอกาส"));

        player.Click("payoutTableButton");
        player.Wait(0.5);
        Assert.True(player.Sees("x 250") && player.Sees("x 2.5") && player.Sees("อัตราจ่าย"));
        player.Screenshot("slot-machine-payout-table", 0.2);
        // A press away from the table closes it.
        player.ClickAt(new Vector2(880, 80));
        player.Wait(0.3);
        Assert.False(player.Sees("อัตราจ่าย"));

        Control("slot-chance", Sandbox.SlotHand.Straight, 0, false);
        player.WaitUntil(() => Machine(player).ChanceUpMultiple == 0);
        player.Wait(0.2);
        // The badge follows the server at once; the event panel keeps what it read until the machine is opened again.
        Assert.Single(player.Texts, "x5");
    }

    private static ZuvorSlotmachinePopup OpenMachine(Player player)
    {
        player.Click("สล็อต");
        return player.WaitFor<ZuvorSlotmachinePopup>();
    }
}
