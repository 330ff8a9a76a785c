namespace Zuvor.Sandbox;

/// <summary>The world-cup bet, which the protocol still has: no cup is played here, so every bet is refused and nothing is won.</summary>
public sealed class WorldCup : Feature
{
    private const byte Refused = 0;

    public WorldCup(World world) : base(world)
    {
        On(PacketId.CS_REQUEST_BET_WORLD_CUP, (session, message) =>
        {
            _ = (team: message.U32(), chips: message.U32());
            session.Send(new FrameWriter(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP).U8(Refused));
        });
        On(PacketId.CS_RECEIVE_WORLD_CUP_REWARD, (session, _) => session.Send(new FrameWriter(PacketId.SC_WORLD_CUP_REWARD).U32(0)));
    }
}
