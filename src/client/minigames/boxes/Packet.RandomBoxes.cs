/*
 * Reads a random box message and hands it to GameState; the fields must be read in the order they
 * were sent.
 */
namespace bvx.zuvor;

public partial class Packet
{
    [Receives(PacketId.SC_RESPONSE_RANDOM_BOX)]
    private void RecvResponseRandomBox(int packetID, PacketReader reader)
    {
        var (boxID, code, inboxId) = (reader.ReadUInt32AsInt(), reader.ReadUInt8AsInt(), (long)reader.ReadUInt32());
        reader.EnsureComplete();
        _gameState.RecvRandomBox(boxID, code, inboxId);
    }
}
