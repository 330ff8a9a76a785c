/*
 * Checks the player's turn at a Kawkea table: the automatic actions, the console and the light
 * that counts down. Seated gives a game in which the automatic actions can be pressed. A test then
 * presses one, hands the turn to seat 4 with its seconds and the fight to meet, and lets time pass
 * to see what is sent.
 */
namespace Zuvor.Client.Tests;

public class KawkeaTurnTests
{
    /// <summary>
    /// The same choice can send different things: AutoFight sends 01 against a fight of 300, but
    /// against none it sends 04, as AutoPass does.
    /// </summary>
    [Theory]
    [InlineData("AutoFight", 300, PacketId.CS_REQUEST_KAWKEA_FIGHT, "01 u64:0")]
    [InlineData("AutoFight", 0, PacketId.CS_REQUEST_KAWKEA_FIGHT, "04 u64:0")]
    [InlineData("AutoPass", 0, PacketId.CS_REQUEST_KAWKEA_FIGHT, "04 u64:0")]
    [InlineData("AutoPassAndFold", 300, PacketId.CS_REQUEST_KAWKEA_END_TURN, "")]
    [InlineData("AutoAllIn", 0, PacketId.CS_REQUEST_KAWKEA_FIGHT, "02 u64:2000")]
    public void A_chosen_automatic_action_plays_itself_at_seven_seconds_left(string toggle, long fight, PacketId sent, string fields)
    {
        using var wire = Seated();
        wire.Click(toggle);
        wire.Receive(PacketId.SC_KAWKEA_CHANGE_TURN, $"S:42 04 u16:15 u64:{fight} 01");
        wire.Wait(7.5);
        wire.AssertNothingSent();
        // With 7.5 of 15 seconds left the count rounds up to 8. Another 0.6 leaves 6.9, past the
        // seven at which the action goes out.
        Assert.Equal(8, wire.Read(() => Table.TurnLight.SecondsLeft));

        wire.Wait(0.6);
        wire.AssertSent(sent, fields);
        wire.AssertNothingSent();
    }

    [Fact]
    public void Passing_always_waits_for_the_player_once_a_fight_stands_and_a_second_press_switches_a_choice_off()
    {
        using var wire = Seated();
        wire.Click("AutoPass");
        wire.Receive(PacketId.SC_KAWKEA_CHANGE_TURN, "S:42 04 u16:15 u64:300 01");
        // Only 6.9 seconds are left, so a choice that applied would have been played by now.
        wire.Wait(8.1);
        wire.AssertNothingSent();
        Assert.True(wire.Read(() => Table.IsShowJuaYuuConsole));

        using var other = Seated();
        other.Click("AutoFight");
        other.Receive(PacketId.SC_KAWKEA_CHANGE_TURN, "S:42 04 u16:15 u64:300 01");
        // Chosen again in the player's own turn: no choice, and the console opens at once.
        other.Click("AutoFight");
        Assert.Equal((AutoFightType.None, true), other.Read(() => (Table.GetAutoType, Table.IsShowJuaYuuConsole)));
        other.AssertNothingSent();
    }

    [Fact]
    public void The_light_counts_a_turn_down_warns_at_three_and_a_short_turn_never_plays_an_action()
    {
        using var wire = Seated();
        wire.Click("AutoFight");
        // Five seconds start below the seven at which a choice is played, so that moment never
        // comes, even after 6.1 seconds.
        wire.Receive(PacketId.SC_KAWKEA_CHANGE_TURN, "S:42 04 u16:5 u64:300 01");
        Assert.Equal(5, wire.Read(() => Table.TurnLight.SecondsLeft));
        wire.Wait(2.1);
        // After 2.1 seconds 2.9 are left, just under the three at which the warning sounds.
        Assert.Contains(ZuvorSound.SFX_TIME_UP, wire.Heard);
        wire.Wait(4);
        wire.AssertNothingSent();

        wire.Receive(PacketId.SC_KAWKEA_MAKE_END_TURN, "04 01");
        Assert.False(wire.Read(() => Table.TurnLight.Node.Active || Table.TurnLight.m_setMyTurn));
    }

    private static KawkeaTableScene Table => KawkeaTableScene.GetInstance()!;

    /// <summary>
    /// The player at seat 4 of a game under way, with another at seat 2 whose turn has shown the automatic actions; what the
    /// table sent as it started has been taken.
    /// </summary>
    private static Wire Seated()
    {
        var wire = KawkeaMessageTests.Joined(KawkeaMessageTests.Me, KawkeaMessageTests.Rich);
        wire.Receive(PacketId.SC_KAWKEA_CHANGE_TURN, "S:43 02 u16:15 u64:0 00");
        wire.Step();
        return wire;
    }
}
