/*
 * Drives the slot machine manager over a test wire: requests are compared with hand-written bytes,
 * and hand-written server messages are fed in and the manager's state is read back. The manager is
 * reached through its shared Instance, so a test first puts in values that a message must replace
 * or leave alone. After a rejected message the tests check that nothing of it was stored.
 */
namespace Zuvor.Client.Tests;

/// <summary>The slot machine's messages, byte by byte.</summary>
public sealed class SlotmachineMessageTests
{
    private static ZuvorSlotmachineManager Machine => ZuvorSlotmachineManager.Instance;

    [Fact]
    public void Requests_carry_the_bet_and_the_free_flag_and_an_ads_spin_goes_by_its_own_message()
    {
        using var wire = new Wire();
        var state = wire.State;

        state.SendRequestSlotmachineSpin(500, isFreeSpin: false, isAdsSpinFree: false);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:500 00");
        state.SendRequestSlotmachineSpin(70_000, isFreeSpin: true, isAdsSpinFree: false);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_START, "u32:70000 01");
        state.SendRequestSlotmachineSpin(500, isFreeSpin: false, isAdsSpinFree: true);
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_ADS_START, "u32:500 00");
        state.SendRequestClaimSlotMachineAdsBuff();
        wire.AssertSent(PacketId.CS_REQUEST_CLAM_SLOTMACHINE_ADS_BUFF);
        state.sendRequestSlotmachineHistory();
        wire.AssertSent(PacketId.CS_REQUEST_SLOTMACHINE_HISTORY);
        wire.AssertNothingSent();
    }

    [Theory]
    [InlineData("00", false, 0, 0, false)]
    [InlineData("01 02 03 01", true, 2, 3, true)]
    public void A_result_reads_five_cards_then_the_wildcards_before_the_bonus_and_the_ads_counters_only_when_flagged(
        string tail, bool hasAds, int freeSpins, int blessedSpins, bool isBlessed)
    {
        using var wire = new Wire();
        wire.Enter();
        // Starts the counter at 9 to show whether the message touches it: tail 00 must leave the
        // 9, tail 01 02 03 01 must turn it into 2.
        Machine.adsSpinFreeCount = 9;
        Machine.BetAmount = 500;

        // Rank, five cards, reward, wildcard count, bonus, then the ads flag. No field holds the
        // bet, so the expected bet matches the BetAmount set above; the count of 2 shows only as
        // gotWildCard being true.
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_RESULT, $"09 05 30 0a 0b 34 u32:500 u8:2 u32:250 {tail}");

        var result = Machine.slotmachineResult;
        Assert.Equal((500L, PokerRank.Pair, 500, 250, true, false), (result.bet, result.pokerRank, result.reward, result.bonus, result.gotWildCard, result.gotAdsSpinFree));
        Assert.Equal([5, 48, 10, 11, 52], result.cardList);
        Assert.Equal(hasAds ? (freeSpins, blessedSpins, isBlessed) : (9, 0, false), (Machine.adsSpinFreeCount, Machine.adsUsedBuffCount, Machine.isAdsClaimBuff));
    }

    [Fact]
    public void A_result_with_bytes_left_over_or_a_card_out_of_the_deck_changes_nothing()
    {
        using var wire = new Wire();
        wire.ExpectError("not completed!");
        wire.Enter();
        Machine.BetAmount = 500;

        // Flag 00 ends the message, so the last 00 is left over. In the next message flag 01 takes
        // three more bytes, and the final 01 is left over.
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_RESULT, "09 05 30 0a 0b 34 u32:500 u8:2 u32:250 00 00");
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_RESULT, "09 05 30 0a 0b 34 u32:500 u8:2 u32:250 01 02 03 01 01");
        wire.ExpectError("Dropped the message");
        // 0x35 is card 53, one past the 52 that the test above accepts.
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_RESULT, "09 05 30 0a 0b 35 u32:500 u8:2 u32:250 00");

        Assert.Equal(default, Machine.slotmachineResult);
    }

    [Fact]
    public void The_payout_rates_are_decimal_texts_and_set_the_limits_but_not_the_bet_with_one_notification()
    {
        using var wire = new Wire();
        wire.Enter();
        Machine.BetAmount = 300;
        var heard = new Heard();
        Machine.addObserver(heard);

        // 4294967396 is 2^32 + 100, so a bonus cut to 32 bits would arrive as 100.
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_PAYOUT_RATE,
            "u8:9 S:250 S:60 S:12 S:10 S:8 S:6 S:4 S:2.5 S:1 u32:200 u32:20000 u16:1000 u8:3 u8:5 u64:4294967396 01");

        Assert.Equal([250f, 60, 12, 10, 8, 6, 4, 2.5f, 1], Machine.payoutRateList);
        Assert.Equal((200, 20000, 1000, PokerRank.Straight, 5), (Machine.baseBetAmount, Machine.maxBetAmount, Machine.massiveStep, Machine.choiceMultiple, Machine.ChanceUpMultiple));
        // The bet of 300 stays although the message brings a base bet of 200, and the observer
        // hears once for the whole message.
        Assert.Equal((4_294_967_396, true, 300, 1), (Machine.spetoBonusChip, Machine.isShowEvent, Machine.BetAmount, heard.Count));
    }

    [Fact]
    public void A_payout_rate_that_is_not_a_number_drops_the_message()
    {
        using var wire = new Wire();
        wire.ExpectError("Dropped the message");
        wire.Enter();

        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_PAYOUT_RATE, "u8:2 S:250 S:x2 u32:200 u32:20000 u16:1000 u8:3 u8:5 u64:0 01");

        // The limits in the message were well formed, yet 100 and 1000 still stand: one unreadable
        // rate must keep the rest from being stored.
        Assert.Equal((100, 1000), (Machine.baseBetAmount, Machine.maxBetAmount));
    }

    [Fact]
    public void The_history_sends_the_wildcards_before_the_bonus_and_reads_its_cards_from_text()
    {
        using var wire = new Wire();
        wire.Enter();

        // A row is bet, rank, cards, reward, wildcard count, bonus and ads flag. The first has a
        // wildcard and no bonus, the second a bonus and no wildcard, so reading those two fields
        // in the wrong order would fail. The bet of 5000000000 needs 64 bits.
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY,
            "u8:2 u64:5000000000 u8:10 S:5,9,13,17,22 u32:0 u8:1 u32:0 00 u64:500 u8:9 S:1,2,33,40,44 u32:500 u8:0 u32:250 01");

        Assert.Equal(
        [
            (5_000_000_000L, PokerRank.Waste, "5 9 13 17 22", 0, 0, true, false),
            (500L, PokerRank.Pair, "1 2 33 40 44", 500, 250, false, true),
        ],
        Machine.SlotmachineHistories.Select(row => (row.bet, row.pokerRank, string.Join(" ", row.cardList), row.reward, row.bonus, row.gotWildCard, row.gotAdsSpinFree)));
    }

    [Fact]
    public void A_history_row_whose_cards_do_not_read_leaves_the_history_as_it_was()
    {
        using var wire = new Wire();
        wire.ExpectError("Dropped the message");
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY, "u8:1 u64:500 u8:9 S:1,2,33,40,44 u32:500 u8:0 u32:0 00");

        // The first row reads well and only the second, with its card "two", fails. The history
        // must still hold one row, so no row may be stored before the whole list has been read.
        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_HISTORY, "u8:2 u64:500 u8:9 S:1,2,33,40,44 u32:500 u8:0 u32:0 00 u64:100 u8:10 S:1,two u32:0 u8:0 u32:0 00");

        Assert.Single(wire.Read(() => Machine.SlotmachineHistories));
    }

    [Fact]
    public void The_ads_settings_and_the_players_ads_counters_are_stored_as_they_come()
    {
        using var wire = new Wire();
        wire.Enter();

        wire.Receive(PacketId.SC_RESPONSE_SLOTMACHINE_ADS_CONFIGURATION, "03 02 05 32 u16:500");
        wire.Receive(PacketId.SC_UPDATE_SLOTMACHINE_ADS_USER_DATA, "01 02 03 01 01 00");

        Assert.Equal((3, 2, 5, 50, 500), (Machine.adsMaxSpinFree, Machine.adsMaxSpinBuff, Machine.adsMaxUsedBuff, Machine.adsBuffBonusPercentage, Machine.adsSpinFreeBetRate));
        Assert.Equal((1, 2, 3, true, true, false), (Machine.adsSpinFreeCount, Machine.adsSpinBuffCount, Machine.adsUsedBuffCount, Machine.isAdsClaimBuff, Machine.isOpenAdsSpinFree, Machine.isOpenAdsClaimBuff));
        // Remaining is the maximum less the count: 3 - 1, 2 - 2 and 5 - 3. Here 0 buff spins are
        // left and the claim is not open, so none can be claimed.
        Assert.Equal((2, 0, 2, true, false), (Machine.RemainingAdsSpinFree, Machine.RemainingAdsSpinBuff, Machine.RemainingAdsUsedBuff, Machine.CanAdsSpinFree, Machine.CanAdsClaimBuff));

        wire.Receive(PacketId.SC_RESPONSE_RECEIVE_SLOTMACHINE_ADS_BUFF, "02 00 01");
        Assert.Equal((2, 0, true), (Machine.adsSpinBuffCount, Machine.adsUsedBuffCount, Machine.isAdsClaimBuff));
    }

    private sealed class Heard : IBVXObserver
    {
        public int Count { get; private set; }

        public void notify(IBVXSubject o) => Count++;
    }
}
