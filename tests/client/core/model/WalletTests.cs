namespace Zuvor.Client.Tests;

public sealed class WalletTests : IDisposable
{
    private const long NearTheTop = 9_223_372_036_854_775_000;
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

    [Fact]
    public void What_is_on_its_way_stops_at_the_ends_too()
    {
        User.CountIn(NearTheTop);
        User.Settle(taken: 0, paidLater: NearTheTop);
        Assert.Equal((long.MaxValue, long.MaxValue), (User.currentChip, User.serverChip));

        User.Gain(5_000_000_000, Wallet.Gold);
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

    [Theory, MemberData(nameof(Short))]
    public void A_message_that_leaves_a_balance_out_is_dropped_and_the_wallet_stays(PacketId id, string fields)
    {
        wire.ExpectError("Dropped the message");
        wire.Receive(id, fields);
        Assert.Equal((1_000, FullGold, FullGold), (User.currentChip, User.gold, User.ticket));
        Assert.Contains(wire.Logged, entry => entry.Text.StartsWith($"Dropped the message {id}", StringComparison.Ordinal));
    }

    [Fact]
    public void The_daily_top_up_with_its_balance_sets_it_and_may_be_longer()
    {
        wire.Receive(PacketId.SC_RESPONSE_DAILY_ABSORB_CHIP, "u32:4000000000 ff");
        Assert.Equal(4_000_000_000, User.currentChip);
    }
}
