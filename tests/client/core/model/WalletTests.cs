/*
 * Checks that chips, gold, tickets and credit stay within their types' ranges whatever amounts
 * arrive, and that a refused message leaves the wallet as it was. The constructor gives each test
 * the same user on its own Wire. The theories feed in messages and read the balances back, while
 * two facts call the wallet's methods directly and compare the shown balance with the server's.
 */
namespace Zuvor.Client.Tests;

public sealed class WalletTests : IDisposable
{
    /// <summary>
    /// This is 807 below long.MaxValue, so adding it to the starting 1,000 chips goes 193 past the
    /// top.
    /// </summary>
    private const long NearTheTop = 9_223_372_036_854_775_000;
    /// <summary>
    /// Leaves room for 147,483,647 more before int.MaxValue, so a payment of 500,000,000 would
    /// wrap.
    /// </summary>
    private const int FullGold = 2_000_000_000;

    private readonly Wire wire = new();

    public WalletTests() => wire.State.m_zuvorUser = new ZuvorUser("42", "me") { currentChip = 1_000, gold = FullGold, ticket = FullGold };

    public void Dispose() => wire.Dispose();

    private ZuvorUser User => wire.State.zuvorUser;

    public static TheoryData<PacketId, string, long, int> Paid => new()
    {
        { PacketId.SC_LOTTO_REWARD_CHIP, $"u64:{NearTheTop}", long.MaxValue, FullGold },
        { PacketId.SC_RESPONSE_FINISHED_TUTORIAL_REWARD, $"u64:{NearTheTop}", long.MaxValue, FullGold },
        { PacketId.SC_RESPONSE_BUY_SEASONAL_PROMOTION, $"S:ok u64:{NearTheTop} u32:500000000 u32:500000000", long.MaxValue, int.MaxValue },
    };

    [Theory, MemberData(nameof(Paid))]
    public void A_payment_past_the_top_fills_the_wallet_rather_than_wrapping_it_to_nothing(PacketId id, string fields, long chips, int goldAndTickets)
    {
        wire.Receive(id, fields);
        Assert.Equal((chips, goldAndTickets, goldAndTickets), (User.currentChip, User.gold, User.ticket));
    }

    /// <summary>
    /// HalfWay is 2^63, the smallest amount that turns negative when read as a long. PastTheTop
    /// lies between that and 2^64, so it still fits a u64.
    /// </summary>
    private const string PastTheTop = "10000000000000000000", HalfWay = "9223372036854775808";

    /// <summary>Unsigned amounts from 2^63 (or 2^31) up: each lands at the top of its width, and none turns negative.</summary>
    public static TheoryData<PacketId, string, long, int, int, long> Unsigned => new()
    {
        { PacketId.SC_LOTTO_REWARD_CHIP, $"u64:{PastTheTop}", long.MaxValue, FullGold, FullGold, 0 },
        { PacketId.SC_LOGGED_IN, $"S:42 S:me 00 u64:{PastTheTop} u64:0 u32:3000000000", long.MaxValue, 0, int.MaxValue, 0 },
        { PacketId.SC_ORDER_RESULT, $"01 u64:{PastTheTop} u32:3000000000 u32:3000000000 u8:0 00", long.MaxValue, int.MaxValue, int.MaxValue, 0 },
        { PacketId.SC_BATCH_ITEM, $"u64:{PastTheTop} u32:3000000000 u32:3000000000 u64:{HalfWay} S:t S:m u32:0 u8:0 u64:0 u8:0 u32:0", long.MaxValue, int.MaxValue, int.MaxValue, long.MaxValue },
        { PacketId.SC_RESPONSE_BUY_CREDIT, $"01 u64:{HalfWay} u64:{PastTheTop} u32:0 u32:0 u32:0", long.MaxValue, FullGold, FullGold, long.MaxValue },
        { PacketId.SC_RESPONSE_RECEIVED_TICKET, $"u32:3000000000 u64:{PastTheTop}", long.MaxValue, FullGold, int.MaxValue, 0 },
        { PacketId.SC_RESPONSE_OPEN_PIGGY_BANK, $"u32:3000000000 u64:{PastTheTop} u32:3000000000 u32:3000000000", long.MaxValue, int.MaxValue, int.MaxValue, 0 },
        { PacketId.SC_RESPONSE_DAILY_ABSORB_CHIP, "u32:3000000000", 3_000_000_000, FullGold, FullGold, 0 },
        { PacketId.SC_LEVEL_UP, "S:42 S:me u8:1 u8:5 u32:0 u32:100 u32:3000000000", 1_000 + (long)int.MaxValue, FullGold, FullGold, 0 },
        // A price at the top takes all there is; read as -2^63 it had raised the tickets to the top.
        { PacketId.SC_RESPONSE_UPATE_USER_BUY_PASS_PREMIUM, $"S:pass u32:1 u8:0 u8:1 01 u8:0 u8:2 u64:{HalfWay}", 1_000, FullGold, 0, 0 },
    };

    /// <summary>
    /// The columns are whole balances afterwards, since some messages set and others add.
    /// SC_RESPONSE_DAILY_ABSORB_CHIP sets the chips to 3,000,000,000, while SC_LEVEL_UP cuts the
    /// same number to int.MaxValue and adds it to the 1,000.
    /// </summary>
    [Theory, MemberData(nameof(Unsigned))]
    public void An_unsigned_amount_past_the_top_lands_at_the_top_of_its_width(PacketId id, string fields, long chips, int gold, int tickets, long credit)
    {
        wire.Receive(id, fields);
        Assert.Equal((chips, gold, tickets, credit), (User.currentChip, User.gold, User.ticket, User.tournamentCredit));
    }

    /// <summary>Signed amounts that a message only pays: below 0 they would take money away.</summary>
    public static TheoryData<PacketId, string> WrongWay => new()
    {
        { PacketId.SC_RESPONSE_FINISHED_TUTORIAL_REWARD, "u64:-5" },
        { PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP_BIGPRIZE, "u8:0 u8:0 u64:-1000 u64:0 u32:0 u32:0 u8:0" },
        { PacketId.SC_RESPONSE_DAILY_LOGIN_STAMP_BIGPRIZE, "u8:0 u8:0 u64:0 u64:0 u32:0 u32:-3 u8:0" },
    };

    /// <summary>
    /// The expected cause ties the drop to the sign, so a message refused for its length would not
    /// pass. One negative amount is enough to refuse the message, even when the others are 0.
    /// </summary>
    [Theory, MemberData(nameof(WrongWay))]
    public void An_amount_that_would_move_a_balance_the_wrong_way_drops_its_message(PacketId id, string fields) =>
        AssertDropped(id, fields, because: ": an amount of -");

    [Fact]
    public void What_is_on_its_way_keeps_in_step_with_the_server_at_the_ends()
    {
        User.CountIn(5_000_000_000, Wallet.Gold);
        Assert.Equal((int.MaxValue, FullGold), (User.gold, User.serverGold));
        // What is on its way was cut to the room there was, 147,483,647. Lowering the server's
        // balance therefore shows 1,000 plus that, and not the full five billion again.
        User.serverGold = 1_000;
        Assert.Equal((1_000 + (int.MaxValue - FullGold), 1_000), (User.gold, User.serverGold));

        // Only the 1,000 that were there count as spent. Had all 5,000 been kept, 4,000 would
        // outlast the Settle below and a server balance of 300 would show as 0.
        User.SpendAhead(5_000);
        Assert.Equal((0, 1_000), (User.currentChip, User.serverChip));
        User.Settle(taken: 1_000, paidLater: 0);
        User.serverChip = 300;
        Assert.Equal((300, 300), (User.currentChip, User.serverChip));
    }

    [Fact]
    public void What_is_on_its_way_stops_at_the_ends_too()
    {
        User.CountIn(NearTheTop);
        // Settling moves the amount into the server's balance, which has to stop at the top just
        // as the shown one does.
        User.Settle(taken: 0, paidLater: NearTheTop);
        Assert.Equal((long.MaxValue, long.MaxValue), (User.currentChip, User.serverChip));

        User.Gain(5_000_000_000, Wallet.Gold);
        // Losing a negative amount is a gain, and long.MinValue has no positive counterpart in a
        // long, so simply negating it would overflow.
        User.Lose(long.MinValue, Wallet.Ticket);
        Assert.Equal((int.MaxValue, int.MaxValue), (User.gold, User.ticket));
    }

    public static TheoryData<PacketId, string> Short => new()
    {
        { PacketId.SC_RESPONSE_DAILY_ABSORB_CHIP, "" },
        { PacketId.SC_RESPONSE_DAILY_ABSORB_CHIP, "u16:1" },
        { PacketId.SC_RESPONSE_RECEIVED_TICKET, "u32:5" },
        { PacketId.SC_RESPONSE_USER_TICKET_LEFT, "" },
        { PacketId.SC_LOTTO_RESULT, "01 S:07" },
        { PacketId.SC_ORDER_RESULT, "01" },
        { PacketId.SC_RESULT_CHANGE_NAME, "" },
        { PacketId.SC_RESPONSE_UNLOCK_SPECIAL_MISSION, "u64:7" },
        { PacketId.SC_RESPONSE_OPEN_PIGGY_BANK, "u32:100" },
        { PacketId.SC_RESPONSE_OPEN_GACHAPON, "01" },
        { PacketId.SC_RESPONSE_BUY_CREDIT, "01" },
    };

    /// <summary>
    /// Some rows break off after a valid first amount, such as SC_RESPONSE_RECEIVED_TICKET with its
    /// u32 but no u64. The wallet may therefore change only once the whole message has been read.
    /// </summary>
    [Theory, MemberData(nameof(Short))]
    public void A_message_that_leaves_a_balance_out_is_dropped_and_the_wallet_stays(PacketId id, string fields) =>
        AssertDropped(id, fields, because: "");

    /// <summary>
    /// Compares with the constructor's balances, so it fits only tests that have not moved the
    /// wallet before. The error must be expected before the message is received.
    /// </summary>
    private void AssertDropped(PacketId id, string fields, string because)
    {
        wire.ExpectError("Dropped the message");
        wire.Receive(id, fields);
        Assert.Equal((1_000, FullGold, FullGold), (User.currentChip, User.gold, User.ticket));
        Assert.Contains(wire.Logged, entry => entry.Text.StartsWith($"Dropped the message {id}{because}", StringComparison.Ordinal));
    }

    [Fact]
    public void The_daily_top_up_with_its_balance_sets_it_and_may_be_longer()
    {
        // The amount replaces the 1,000 chips, or the result would be 4,000,001,000. The extra
        // byte ff at the end must not get the message dropped.
        wire.Receive(PacketId.SC_RESPONSE_DAILY_ABSORB_CHIP, "u32:4000000000 ff");
        Assert.Equal(4_000_000_000, User.currentChip);
    }
}
