/*
 * Plays whole spins against the slot machine manager, with a test wire in place of the server.
 * Spin sets the bet and presses, Result feeds in the server's answer, and Wait passes the two
 * marks the tests rely on: settling about seven seconds after the result, and the next round's
 * request within 8.6 seconds. The constructor gives the player 1000 chips and clears the first
 * history request, so chips and messages are counted from there.
 */
namespace Zuvor.Client.Tests;

/// <summary>A spin from the request to its settling, and the rounds that follow it by themselves.</summary>
public sealed class SlotmachineSpinTests : IDisposable
{
    /// <summary>
    /// A hand is the rank byte, 09 for a pair or 0a for nothing, and five cards. The wildcard count
    /// is not part of it, so a test that wants a wildcard must also pass one to Result.
    /// </summary>
    private const string Pair = "09 01 02 0d 11 15";
    private const string PairWithWildcard = "09 05 06 0d 11 15";
    private const string Lost = "0a 01 06 0d 11 16";

    private readonly Wire wire = new();

    public SlotmachineSpinTests()
    {
        wire.State.m_zuvorUser = new ZuvorUser("42", "me") { currentChip = 1000 };
        _ = Machine;
        // The step lets the machine send its history request, which is checked here so that it
        // does not turn up among a test's own messages.
        wire.Step();
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_HISTORY);
        Assert.Equal(100, Machine.BetAmount);
    }

    /// <summary>
    /// Looked up on each use rather than kept, so after ResetKeepingSettings a test reads whichever
    /// machine is current.
    /// </summary>
    private ZuvorSlotmachineManager Machine => wire.Read(() => ZuvorSlotmachineManager.Instance);

    private long Chips => wire.State.zuvorUser.currentChip;

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_spin_takes_its_stake_at_once_and_pays_reward_and_bonus_seven_seconds_after_its_result()
    {
        Spin(bet: 500);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:500 00");
        Assert.Equal((500, true), (Chips, Machine.IsSpinning));

        Result(Pair, reward: 500, bonus: 250);
        // 6.9 and then 0.2 seconds straddle the seventh: before it only the stake is gone, after
        // it the chips are 500 + 500 + 250 = 1250.
        wire.Wait(6.9);
        Assert.Equal((500, true, 0), (Chips, Machine.IsSpinning, Machine.SlotmachineHistories.Count));
        wire.Wait(0.2);

        Assert.Equal((1250, false), (Chips, Machine.IsSpinning));
        Assert.Equal((500L, PokerRank.Pair, 750L), (Machine.SlotmachineHistories[0].bet, Machine.SlotmachineHistories[0].pokerRank, Machine.SlotmachineHistories[0].Paid));
        wire.Wait(3);
        wire.AssertNothingSent();
    }

    [Fact]
    public void A_wildcard_earns_a_free_spin_at_the_same_bet_that_starts_by_itself_and_takes_nothing()
    {
        Spin(bet: 500);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:500 00");
        Result(PairWithWildcard, reward: 500, wildcards: 1);
        wire.Wait(7.1);
        // Chips are 1000 - 500 + 500. The owed spin is counted in AutoRound, and IsSpinning stays
        // true through the pause before it.
        Assert.Equal((1000, 1, true), (Chips, Machine.AutoRound, Machine.IsSpinning));

        wire.Wait(1.5);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:500 01");
        Assert.Equal(1000, Chips);
        Result(Lost, reward: 0);
        wire.Wait(7.1);

        Assert.Equal((1000, false, 0), (Chips, Machine.IsSpinning, Machine.AutoRound));
        Assert.Equal(2, Machine.SlotmachineHistories.Count);
        wire.AssertNothingSent();
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Cancel_in_the_pause_between_rounds_sends_nothing_more_unless_a_wildcard_spin_is_owed(bool isWildcard, int sentAfter)
    {
        wire.Read(() => Machine.AutoRound = 5);
        Spin(bet: 100);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:100 00");
        Result(isWildcard ? PairWithWildcard : Pair, reward: 100, wildcards: isWildcard ? 1 : 0);
        // 7.5 seconds lies after the settling and before the next request, so the cancel lands in
        // the pause.
        wire.Wait(7.5);

        wire.Read(() => { Machine.OnClickCancelSpin(); return 0; });
        wire.Wait(1.5);

        // With a wildcard the owed spin still goes out once, flagged free, in spite of the cancel;
        // without one the remaining rounds are dropped. Both cases end at 1000 - 100 + 100 chips,
        // as the free spin takes no stake.
        for (int i = 0; i < sentAfter; i++)
            wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:100 01");
        wire.AssertNothingSent();
        Assert.Equal(sentAfter == 1, Machine.IsSpinning);
        Assert.Equal(1000, Chips);
    }

    [Fact]
    public void Rounds_go_on_alone_and_stop_when_none_are_left()
    {
        // AutoRound includes the spin started by hand: 2 gives two requests in all and leaves 1000
        // - 2 * 200 = 600 chips.
        wire.Read(() => Machine.AutoRound = 2);
        Spin(bet: 200);
        for (int round = 0; round < 2; round++)
        {
            wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:200 00");
            Result(Lost, reward: 0);
            wire.Wait(8.6);
        }

        wire.AssertNothingSent();
        Assert.Equal((600, false, 2), (Chips, Machine.IsSpinning, Machine.SlotmachineHistories.Count));
    }

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 1000)]
    public void A_refused_spin_gives_back_a_stake_that_was_taken_and_nothing_else(bool afterWildcard, long chips)
    {
        if (afterWildcard)
        {
            Spin(bet: 300);
            Result(PairWithWildcard, reward: 300, wildcards: 1);
            wire.Wait(8.6);
            wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:300 00");
            wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:300 01");
        }
        else
        {
            Spin(bet: 300);
            wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:300 00");
        }

        // A refused paid spin goes from 700 back to 1000. After the wildcard spin the chips
        // already stand at 1000 and the free spin took nothing, so giving back 300 there would
        // make 1300.
        wire.Receive(PacketId.SC_MAKE_CANCEL_SLOTMACHINE);

        Assert.Equal((chips, false, 0, 0), (Chips, Machine.IsSpinning, Machine.BetAmount, Machine.AutoRound));
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(999, false)]
    public void A_paid_spin_needs_chips_at_least_its_bet_and_without_them_nothing_is_sent(long chips, bool isSent)
    {
        // Chips equal to the bet are enough. With 999 the bet falls to 0, and the player's notice
        // is looked for after one more step.
        wire.State.zuvorUser.currentChip = chips;
        Spin(bet: 1000);

        if (isSent)
            wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:1000 00");
        else
        {
            Assert.Equal((0, false), (Machine.BetAmount, Machine.IsSpinning));
            wire.Step();
            Assert.Contains("ชิปไม่เพียงพอต่อการเดิมพัน", string.Join(" ", wire.Texts));
        }
        wire.AssertNothingSent();
    }

    [Fact]
    public void An_ads_free_spin_bets_what_the_server_set_takes_nothing_and_marks_its_row()
    {
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_ADS_CONFIGURATION, "03 02 05 32 u16:700");
        wire.Read(() => { Machine.SpinSlotmachine(isAdsSpinFree: true); return 0; });
        // The 700 comes from the configuration message, not from BetAmount, which the constructor
        // found at 100.
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_ADS_START, "u32:700 00");
        Result(Lost, reward: 0, ads: "01 01 00 00");
        Assert.True(Machine.GotAdsSpinFree);
        wire.Wait(7.1);

        Assert.Equal((1000, 1, false), (Chips, Machine.adsSpinFreeCount, Machine.GotAdsSpinFree));
        Assert.True(Machine.SlotmachineHistories[0].gotAdsSpinFree);
    }

    /// <summary>A fresh machine learns of a free spin owed from the history: the newest row shows its wildcard.</summary>
    [Theory]
    [InlineData("u8:2 u64:700 u8:10 S:5,6,13,17,22 u32:0 u8:1 u32:0 00 u64:100 u8:10 S:1,6,13,17,22 u32:0 u8:0 u32:0 00", "u32:700 01", 1000)]
    [InlineData("u8:2 u64:100 u8:10 S:1,6,13,17,22 u32:0 u8:0 u32:0 00 u64:700 u8:10 S:5,6,13,17,22 u32:0 u8:1 u32:0 00", "u32:100 00", 900)]
    public void A_history_whose_newest_spin_showed_a_wildcard_makes_the_next_press_that_free_spin(string history, string sent, long chips)
    {
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY, history);

        // The bet of 100 gives way when the first, newest row has the wildcard: the spin goes out
        // free at that row's 700. A wildcard in the older row no longer counts, so that press is
        // paid and leaves 900.
        Spin(bet: 100);

        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, sent);
        Assert.Equal(chips, Chips);
    }

    [Fact]
    public void A_reconnect_starts_the_machine_afresh_but_keeps_what_the_server_said_of_it()
    {
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_PAYOUT_RATE, "u8:2 S:250 S:1.5 u32:200 u32:20000 u16:1000 u8:3 u8:5 u64:0 00");
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_ADS_CONFIGURATION, "03 02 05 32 u16:700");
        wire.Read(() => Machine.isOpenSlotmachine = true);
        wire.Read(() => Machine.AutoRound = 4);
        Spin(bet: 400);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:400 00");

        wire.Read(() => { ZuvorSlotmachineManager.ResetKeepingSettings(); return 0; });
        wire.Step();

        Assert.Equal((true, 200, 20000, 1000, 5, 700), (Machine.isOpenSlotmachine, Machine.baseBetAmount, Machine.maxBetAmount, Machine.massiveStep, Machine.ChanceUpMultiple, Machine.adsSpinFreeBetRate));
        Assert.Equal([250f, 1.5f], Machine.payoutRateList);
        // The bet returns to the base bet of 200 that the server sent, not to the first 100, and
        // the running spin and its rounds are gone.
        Assert.Equal((false, 0, 200), (Machine.IsSpinning, Machine.AutoRound, Machine.BetAmount));
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_HISTORY);
    }

    [Fact]
    public void A_result_that_came_before_a_reconnect_is_paid_though_it_was_never_shown()
    {
        Spin(bet: 500);
        Result(Pair, reward: 500, bonus: 250);
        wire.Wait(3);

        wire.Read(() => { ZuvorSlotmachineManager.ResetKeepingSettings(); return 0; });
        // Three seconds before the reset and five after it pass the seventh, so a reward paid
        // twice would show as more than 500 + 750 = 1250.
        wire.Wait(5);

        Assert.Equal(1250, Chips);
    }

    private void Spin(int bet) => wire.Read(() =>
    {
        Machine.BetAmount = bet;
        Machine.SpinSlotmachine();
        return 0;
    });

    /// <summary>
    /// The message puts the wildcards before the bonus, unlike the parameters. The ads text is 00
    /// alone, or 01 followed by the free spin count, the used buffs and the claim flag.
    /// </summary>
    private void Result(string cards, int reward, int bonus = 0, int wildcards = 0, string ads = "00") =>
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_RESULT, $"{cards} u32:{reward} u8:{wildcards} u32:{bonus} {ads}");
}
