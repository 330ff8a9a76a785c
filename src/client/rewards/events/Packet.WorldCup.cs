namespace bvx.zuvor;

// The world-cup bet, an event that this client no longer opens: its answers are read and let be.
public partial class Packet
{
    private const int AcceptedWorldCupBet = 1;

    // Only an accepted bet names its team and its chips.
    [Receives(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP)]
    private void RecvResponseUserBetWorldCup(int packetID, PacketReader reader)
    {
        if (reader.ReadUInt8() == AcceptedWorldCupBet)
            _ = (betTeam: reader.ReadUInt32(), betChip: reader.ReadUInt32());
        reader.EnsureComplete();
    }

    [Receives(PacketId.SC_WORLD_CUP_REWARD)]
    private void RecvWorldCupReward(int packetID, PacketReader reader) => _ = reader.Whole(reader.ReadUInt32());
}
