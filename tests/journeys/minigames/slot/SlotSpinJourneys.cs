/*
 * Checks that the client's wallet and the sandbox's account agree after spins of every kind: won,
 * lost, refused, blessed, free, or overlapped by another wallet update. Most spins skip the popup
 * and go through Spin, which sets the bet on the manager and starts it. The client takes the stake
 * at once and adds winnings when the reels settle, so the two sides may differ in between. The
 * journeys therefore wait for IsSpinning to end before comparing, and use IsAwaitingSettle to act
 * in the middle of a spin.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>Spins against the sandbox: what the client takes and adds is what the server took and paid.</summary>
public sealed class SlotSpinJourneys : SlotJourney
{
    [Fact]
    public void After_login_the_machine_is_open_with_its_rates_limits_and_ads()
    {
        var player = Guest();
        player.WaitUntil(() => Machine(player).isOpenAdsClaimBuff);

        var machine = Machine(player);
        Assert.True(machine.isOpenSlotmachine);
        // Rates run from the royal flush's 250 down to the pair's 1, one for each paying hand.
        Assert.Equal([250f, 60, 12, 10, 8, 6, 4, 2.5f, 1], machine.payoutRateList);
        Assert.Equal((SlotMachine.MinBet, SlotMachine.MaxBet, SlotMachine.MassiveStep, SlotMachine.MinBet), (machine.baseBetAmount, machine.maxBetAmount, machine.massiveStep, machine.BetAmount));
        Assert.Equal((true, true, SlotMachine.AdSpinBet), (machine.CanAdsSpinFree, machine.CanAdsClaimBuff, machine.adsSpinFreeBetRate));
    }

    /// <summary>
    /// A null amount marks the wildcard, whose free spin draws a hand that is not queued here, so
    /// its winnings cannot be named beforehand. The other two end at 5750 and 4500.
    /// </summary>
    [Theory]
    [InlineData("7c,7d,2h,2s,Kd", 5000L - 500 + 1250)]
    [InlineData("3c,8d,9h,Js,Kd", 5000L - 500)]
    [InlineData("2c,Qh,Qd,5s,9c", null)]
    public void The_chips_that_the_client_counts_are_those_that_the_server_keeps(string cards, long? chips)
    {
        var player = Guest(account => account.Hold(chips: 5000));
        Control("slot-next", cards, player);

        Spin(player, 500);
        player.WaitUntil(() => !Machine(player).IsSpinning, seconds: 30);

        Assert.Equal(player.Account.Chips, Chips(player));
        // With null this repeats the check above, leaving the account as the only measure.
        Assert.Equal(chips ?? player.Account.Chips, Chips(player));
        // A wildcard's free spin follows by itself.
        Assert.Equal(chips == null ? 2 : 1, Machine(player).SlotmachineHistories.Count);
    }

    [Fact]
    public void A_refused_spin_costs_nothing_on_either_side()
    {
        var player = Guest(account => account.Hold(chips: 5000));
        Control("slot-refuse", player);

        Spin(player, 500);
        player.WaitUntil(() => !Machine(player).IsSpinning);

        // The stake was taken on the press, so an unchanged wallet means that the refusal gave it
        // back.
        Assert.Equal((5000, 5000), (Chips(player), player.Account.Chips));
        Assert.Empty(Machine(player).SlotmachineHistories);
    }

    [Fact]
    public void A_blessing_pays_half_again_on_a_win_and_a_new_session_brings_the_history_back()
    {
        var player = Guest(account => account.Hold(chips: 5000));
        // Claims the blessing straight from the server, without the video or the popup.
        player.Read(() => { GameState.Instance.SendRequestClaimSlotMachineAdsBuff(); return 0; });
        player.WaitUntil(() => Machine(player).isAdsClaimBuff);
        Control("slot-next", "7c,7d,9h,Js,Kd", player);

        Spin(player, 1000);
        player.WaitUntil(() => !Machine(player).IsSpinning, seconds: 30);

        var row = Machine(player).SlotmachineHistories[0];
        Assert.Equal((PokerRank.Pair, 1000, 500), (row.pokerRank, row.reward, row.bonus));
        // A pair returns the 1000 staked and the blessing adds 500: 5000 - 1000 + 1500 = 5500.
        Assert.Equal((5500, 5500), (Chips(player), player.Account.Chips));

        var again = Restart(player, "LoginScene");
        // The history must come from the server, as the restarted client has spun nothing itself.
        again.WaitUntil(() => again.IsSignedIn && Machine(again).SlotmachineHistories.Count == 1);
        Assert.Equal((1, 1), (Machine(again).adsSpinBuffCount, Machine(again).adsUsedBuffCount));
    }

    [Theory]
    [InlineData("a restart"), InlineData("a cut line")]
    public void A_free_spin_owed_across_a_restart_or_a_cut_line_is_the_next_press_at_the_bet_that_earned_it(string between)
    {
        var player = Guest(account => account.Hold(chips: 9000));
        // The 2c earns the free spin, and the second hand, which pays nothing, is what that free
        // spin will draw.
        Control("slot-next", "2c,7d,9h,Js,Kd; 3c,8d,9h,Js,Kd", player);
        Spin(player, 500);
        // The result has come but is not settled, so the break falls before the free spin can
        // follow by itself.
        player.WaitUntil(() => Machine(player).IsAwaitingSettle, 5);

        if (between == "a restart")
            player = Restart(player, "LoginScene");
        else
        {
            Control("drop", player);
            player.WaitForText("ขาดการเชื่อมต่อ");
            player.Click("ตกลง");
        }
        // CanAdsSpinFree has to be true again, or the ad button pressed below could be refused for
        // want of an ad and not because of the spin owed.
        player.WaitUntil(() => player.IsSignedIn && player.Scene == BVXSceneController.LobbyScene && Machine(player).CanAdsSpinFree, 60);
        player.Click("สล็อต");
        var popup = player.WaitFor<ZuvorSlotmachinePopup>();
        player.WaitUntil(() => SpinText(player, popup) == ZuvorSlotmachinePopup.SPIN_FREE_TEXT && player.Sees("500"), 5);
        player.Screenshot("slot-machine-free-spin-owed", 0.3);
        // An ad's free spin would come before the one owed, which the server takes first.
        player.Click("spinFreeButton");
        player.WaitForText("นายท่านยังไม่สามารถรับสิทธิ์หมุนฟรีได้นะขอรับ");
        player.Click("spinButton");
        player.WaitUntil(() => Machine(player).SlotmachineHistories.Count == 2 && !Machine(player).IsSpinning, seconds: 30);

        var free = new FrameReader(player.Network.Sent.Last(frame => new FrameReader(frame).Id == PacketId.CS_REQUEST_SLOTMACHINE_START));
        // The request carries the bet that earned the free spin, 500, and not the minimum that a
        // new session starts with.
        Assert.Equal((500L, true), (free.U32(), free.Bool()));
        // Only the first spin was paid for: 9000 - 500 = 8500, and neither hand won.
        Assert.Equal((8500, 8500), (player.Account.Chips, Chips(player)));
        Assert.Equal(ZuvorSlotmachinePopup.SPIN_TEXT, SpinText(player, popup));
    }

    private static int Received(Player player, PacketId id) => player.Network.Received.Count(frame => new FrameReader(frame).Id == id);

    private static string SpinText(Player player, ZuvorSlotmachinePopup popup) =>
        player.Read(() => popup.Node.Find("spinButton")!.GetInChildren<Label>()!.Text);

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_spin_asked_for_by_a_client_that_has_not_heard_of_a_free_spin_owed_is_refused_and_told_the_history(bool isAdSpin)
    {
        // Seeds the account with an earlier spin and the free spin it earned. Card 5 is the
        // wildcard 2c, by (2 - 1) * 4 + 1.
        var player = Guest(account =>
        {
            account.Hold(chips: 9000);
            var machine = account.State<SlotPlayer>();
            machine.Remember(new SlotSpin(500, SlotHand.Waste, [5, 26, 35, 42, 52], 0, 1, 0, false));
            machine.FreeSpinBet = 500;
        });
        // The login's own history must be counted first, so that the second one can only be the
        // answer to the refused spin.
        player.WaitUntil(() => Received(player, PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY) == 1, 5);

        // Goes past the manager, which would ask for the free spin owed, and sends a staked or ad
        // spin as an unaware client would.
        player.Read(() => { GameState.Instance.SendRequestSlotmachineSpin(100, isFreeSpin: false, isAdSpin); return 0; });

        player.WaitUntil(() => Received(player, PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY) == 2, 5);
        Assert.Equal(1, Received(player, PacketId.SC_MAKE_CANCEL_SLOTMACHINE));
        var machine = player.Account.State<SlotPlayer>();
        // The refusal changes nothing: chips are whole, the free spin is still owed at 500, no ad
        // spin is used and no row is added.
        Assert.Equal((9000, 500, 0, 1), (player.Account.Chips, machine.FreeSpinBet, machine.AdSpinsUsed, machine.History.Count));
    }

    /// <summary>
    /// An order's answer, or the player's own profile, tells the wallet whole, as the server has it: the stake of a spin that
    /// it had not yet heard of is still in it, the winnings of one whose reels still turn are already in it.
    /// </summary>
    [Theory]
    [InlineData("an order before the spin"), InlineData("an order while the reels turn"), InlineData("the profile while the reels turn")]
    public void A_wallet_told_whole_while_a_spin_is_under_way_counts_its_stake_and_its_winnings_once(string told)
    {
        var player = Guest(account => account.Hold(chips: 5000));
        // The order below needs the shop's list, which arrives some time after login.
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count > 0);
        Control("slot-next", "7c,7d,2h,2s,Kd", player);
        long bought = 0;
        if (told.StartsWith("an order", StringComparison.Ordinal))
        {
            bought = 50_000;
            ZuvorShopManager.Instance.MakeShopOrder(301, ItemType.Chip);
            player.WaitForText("ยืนยัน");
        }
        if (told == "an order before the spin")
        {
            // There is no wait between confirming and spinning, so the order is on its way when
            // the stake is taken.
            player.Click("ตกลง");
            Spin(player, 500);
        }
        else
        {
            Spin(player, 500);
            // The server has already paid the win into the account while the client still holds it
            // back, so a wallet told now includes it.
            player.WaitUntil(() => Machine(player).IsAwaitingSettle, 5);
            if (bought > 0)
                player.Click("ตกลง");
            else
                player.Read(() => { GameState.Instance.requestZuvorUserProfileData(player.Account.Uid); return 0; });
        }

        // The account must reach 5750, or 55,750 with the order, before the client is compared
        // with it.
        player.WaitUntil(() => player.Account.Chips == 5000 - 500 + 1250 + bought, 5);
        player.WaitUntil(() => !Machine(player).IsSpinning, seconds: 30);
        Assert.Equal(player.Account.Chips, Chips(player));
    }

    private static void Spin(Player player, int bet) => player.Read(() =>
    {
        var machine = ZuvorSlotmachineManager.Instance;
        // The bet has to be set first, since SpinSlotmachine takes no amount and stakes what the
        // manager holds.
        machine.BetAmount = bet;
        machine.SpinSlotmachine();
        return 0;
    });
}
