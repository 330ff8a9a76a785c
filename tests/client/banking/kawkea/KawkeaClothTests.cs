namespace Zuvor.Client.Tests;

public class KawkeaClothTests
{
    // The player, uid 42, with 2,000 and nothing at stake: the sit-down answer's fields after the seat.
    private const string MyChips = "09 u64:2000 u16:1 u64:100 S:3 u32:0 u32:0 00";

    /// <summary>The player sits on seat 4 (the bottom chair, 3); the winner named opens the game.</summary>
    [Theory]
    [InlineData(4, new[] { false, false, false, false, false, false, false })] // the player's own cloth goes
    [InlineData(5, new[] { false, false, false, false, true, false, false })]  // the next chair's stays
    [InlineData(2, new[] { false, true, false, false, false, false, false })]
    public void Standing_up_takes_away_the_cloth_of_the_players_own_chair_and_no_other(int winner, bool[] laidAfter)
    {
        using var wire = Joined();
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_SIT, $"S:42 05 S:me 04 {MyChips}");
        wire.Receive(PacketId.SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY, $"01 {winner:x2}");
        Assert.True(wire.Read(() => Table.IsClothShown(winner - 1)));

        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_STAND_UP, "S:42 S:me 04");
        Assert.Equal(laidAfter, wire.Read(() => Enumerable.Range(0, 7).Select(Table.IsClothShown).ToArray()));
    }

    [Fact]
    public void The_winners_cloth_follows_their_chair_round_and_the_start_banner_takes_it_away()
    {
        using var wire = Joined();
        wire.Receive(PacketId.SC_KAWKEA_SET_LASTWINNER_FIRST_PLAY, "01 02");
        Assert.True(wire.Read(() => Table.IsClothShown(1)));

        // Seat 6 comes to the bottom: everyone moves on five chairs, so seat 2 goes from chair 1 to chair 6.
        wire.Receive(PacketId.SC_RESPONSE_KAWKEA_SIT, $"S:42 05 S:me 06 {MyChips}");
        Assert.False(wire.Read(() => Enumerable.Range(0, 7).Any(Table.IsClothShown)));
        wire.Wait(1.2);
        Assert.Equal([6], wire.Read(() => Enumerable.Range(0, 7).Where(Table.IsClothShown).ToArray()));

        wire.Receive(PacketId.SC_KAWKEA_START_GAME_ANI, "00");
        wire.Wait(4);
        Assert.False(wire.Read(() => Enumerable.Range(0, 7).Any(Table.IsClothShown) || Table.GetPlayerSlot(2)!.IsWinner));
    }

    [Fact]
    public void A_return_while_the_chairs_turn_lays_the_cloth_where_the_winners_chair_lands()
    {
        using var wire = KawkeaMessageTests.Table();
        // The player back on seat 2, and the winner on seat 4: seat 2 comes to the bottom, seat 4 moves from chair 3 to 5.
        const string back = "S:42 05 S:me 02 09 u64:2000 u16:1 S:3 u32:0 u32:0 u8:100 00";
        const string winner = "S:43 01 S:you 04 07 u64:5000 u16:1 S:1 u32:0 u32:0 u8:100 00";
        wire.Receive(PacketId.SC_KAWKEA_USER_RECONNECTED, $"S:700001 u64:100 u64:2000 00 01 04 02 {back} {winner}");
        wire.Step(2);
        wire.WaitFor<KawkeaTableScene>();
        wire.Wait(1.2);
        Assert.Equal([5], wire.Read(() => Enumerable.Range(0, 7).Where(Table.IsClothShown).ToArray()));
    }

    private static KawkeaTableScene Table => KawkeaTableScene.GetInstance()!;

    /// <summary>A watcher at a table where another player sits on seat 2.</summary>
    private static Wire Joined() => KawkeaMessageTests.Joined(KawkeaMessageTests.Rich);
}
