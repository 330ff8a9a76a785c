/*
 * Reads the hot-deal flag with its layout name, and the monthly package's days left with its
 * chips, then passes them to the game state.
 */
namespace bvx.zuvor;

// The hot deal's flag and the monthly package's daily delivery.
public partial class Packet
{
    [Receives(PacketId.SC_HOT_DEAL)]
    private void RecvResponseHotDeal(int packetID, PacketReader reader)
    {
        bool isHotDeal = reader.ReadFlag();
        string name = reader.ReadString();
        reader.EnsureComplete();
        _gameState.recvResponseHotDeal(isHotDeal, name);
    }

    [Receives(PacketId.SC_RESPONSE_MONTHLY_CHIP)]
    private void RecvResponseMonthlyChip(int packetID, PacketReader reader)
    {
        int daysLeft = reader.ReadInt32();
        // Unsigned on the wire and widened to long, so 3,000,000,000 chips stay positive.
        long receiveChip = reader.ReadUInt32();
        reader.EnsureComplete();
        _gameState.recvResponseMonthlyChip(daysLeft, receiveChip);
    }
}
