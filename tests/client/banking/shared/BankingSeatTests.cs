namespace Zuvor.Client.Tests;

public class BankingSeatTests
{
    /// <summary>
    /// A press on a player's seat, released after they stood up and another took the chair: the tap was aimed at the one who
    /// left, and opens nobody's profile. The next tap opens the newcomer's.
    /// </summary>
    [Theory]
    [InlineData("Pokdeng", "S:44 u8:5 S:ใหม่ u8:2 u8:3 u64:5000 S:1 u32:0 u32:0 u8:100")]
    [InlineData("Kawkea", "S:44 05 S:ใหม่ 02 03 u64:5000 u16:1 u64:100 S:1 u32:0 u32:0 u8:100")]
    [InlineData("Rummy", "S:44 05 S:ใหม่ 01 03 u32:0 u32:0 00 00 S:1 u32:0 u32:0 u8:100")]
    public void A_tap_on_a_seat_that_changes_hands_under_it_opens_nobody(string game, string newcomer)
    {
        using var wire = game switch
        {
            "Pokdeng" => PokdengTable(),
            "Kawkea" => KawkeaMessageTests.Joined(KawkeaMessageTests.Rich),
            _ => RummyTable(),
        };
        var (stoodUp, sat, leaving) = game switch
        {
            "Pokdeng" => (PacketId.SC_RESPONSE_POKDENG_STAND_UP, PacketId.SC_RESPONSE_POKDENG_SIT, "S:43 S:you 02"),
            "Kawkea" => (PacketId.SC_RESPONSE_KAWKEA_STAND_UP, PacketId.SC_RESPONSE_KAWKEA_SIT, "S:43 S:you 02"),
            _ => (PacketId.SC_ZUVOR_STANDUP, PacketId.SC_ZUVOR_SIT, "S:43 S:you 01 u8:3 00"),
        };
        var profile = wire.Read(() => wire.App.World.FindAll<SocialSeat>().Single(seat => seat.m_user?.uid == "43").Node.Find("Profile")!);
        var point = wire.Read(() => profile.WorldRect.Center);

        wire.PressAt(point);
        wire.Receive(stoodUp, leaving);
        wire.Receive(sat, newcomer);
        wire.Step();
        wire.Release();
        wire.Step(3);
        wire.AssertNothingSent();

        wire.ClickAt(point);
        wire.AssertSent(PacketId.CS_ZUVOR_USER_PROFILE, "S:44");
    }

    /// <summary>A rummy table come back to in the middle of a game: the player at seat 3, another at seat 1.</summary>
    private static Wire RummyTable()
    {
        var wire = new Wire();
        wire.State.m_zuvorUser = new ZuvorUser("42", "me");
        wire.Receive(PacketId.SC_RECONNECT_ROOM_STATE, "S:7 S:key S:name 02 S:easy u8:30 u32:500 02 04 01 00 01 02"
            + " S:42 02 S:me 03 09 u32:10 u32:3 01 00 00 u16:65486 S:1 02 05 06 00 01 02 00 u32:2 u32:1"
            + " S:43 02 S:you 01 01 u32:0 u32:0 00 00 00 u16:0 S:1 01 00 00 00 00 01 u32:0 u32:0"
            + " 01 09 u8:14 01 01 01 03 01 S:43 02 S:42 03 S:me 03 u8:20 00 04 01");
        var table = wire.WaitFor<ZuvorTableScene>();
        wire.WaitUntil(() => table.isFromReconnect);
        wire.AssertSent(PacketId.CS_ZUVOR_REQUEST_GAME_TURN_DATA);
        wire.Step(3);
        return wire;
    }

    private static Wire PokdengTable()
    {
        var wire = new Wire();
        wire.Receive(PacketId.SC_RESPONSE_POKDENG_JOIN, "S:700001 u64:100 u64:1000 u8:1 u8:0 u8:1 S:43 u8:5 S:you u8:2 u8:7 u64:5000 S:1 u32:0 u32:0 u8:100 u8:0");
        wire.Step(3);
        wire.WaitFor<PokdengTableScene>();
        wire.AssertSent(PacketId.CS_REQUEST_POKDENG_HISTORY);
        return wire;
    }
}
