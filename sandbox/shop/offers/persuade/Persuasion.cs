namespace Zuvor.Sandbox;

/// <summary>Tells a player, unasked, how many chips they lack: for a room, or with the server's own words.</summary>
public sealed class Persuasion : Feature
{
    public Persuasion(World world) : base(world) =>
        Control("persuade", "Tells a player they lack so many chips, for a room or, with a title, in the server's words",
            (long chips, string title = "", Account? player = null) =>
            {
                long lacking = ControlTable.Within(chips, 1, uint.MaxValue, "chips");
                World.Online(player).ForEach(session => session.Send(title == ""
                    ? new FrameWriter(PacketId.SC_RESPONSE_PERSUADE_CHIP_TO_ROOM).U32(lacking)
                    : new FrameWriter(PacketId.SC_RESPONSE_PERSUADE_CHIP).S(title).S("ชิปของนายท่านไม่พอ เติมชิปแล้วกลับมาเล่นกันต่อ")
                        .U32(lacking)));
            });
}
