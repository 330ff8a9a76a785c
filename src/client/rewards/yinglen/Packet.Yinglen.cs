/*
 * Decodes the event's two server packets and passes their values to GameState, which opens the
 * popups.
 */
namespace bvx.zuvor;

// The YingLen-YingRub event, whose popups come only when the server sends them.
public partial class Packet
{
    [Receives(PacketId.SC_RESPONSE_YING_LEN_YING_RUB)]
    private void RecvResponseYinglenYingrub(int packetID, PacketReader reader)
    {
        // Tuple elements are read left to right, so their order is the wire order: stamps, items,
        // flag.
        var (stamps, items, isReceivedToday) = reader.Whole((reader.ReadUInt8AsInt(), reader.ReadUInt8AsInt(), reader.ReadFlag()));
        _gameState.recvResponseYinglenYingrub(stamps, items, isReceivedToday);
    }

    [Receives(PacketId.SC_YING_LEN_YING_RUB_REWARD)]
    private void RecvYinglenYingrubReward(int packetID, PacketReader reader)
    {
        var (chips, item) = reader.Whole((reader.ReadInt32(), reader.ReadInt32()));
        _gameState.recvYinglenYingrubReward(chips, item);
    }
}
