namespace bvx.zuvor;

// The server says that the player lacks chips: for a room, with texts of the client's, or with texts of its own.
public partial class Packet
{
    private const string RoomTitle = "เข้าเล่นห้องนี้ไม่ได้";
    private const string RoomMessage = "^C5A4A42FFนายท่านมี^CBE1E2DFFชิปไม่พอ^C5A4A42FFเล่นห้องระดับนี้";

    [Receives(PacketId.SC_RESPONSE_PERSUADE_CHIP_TO_ROOM)]
    private void RecvResponsePersuadeChipToRoom(int packetID, PacketReader reader)
    {
        long needChip = reader.ReadUInt32();
        reader.EnsureComplete();
        _gameState.recvResponsePersuadeChipToRoom(RoomTitle, RoomMessage, needChip);
    }

    [Receives(PacketId.SC_RESPONSE_PERSUADE_CHIP)]
    private void RecvPersuadeChip(int packetID, PacketReader reader)
    {
        string title = reader.ReadString(), message = reader.ReadString();
        long needChip = reader.ReadUInt32();
        reader.EnsureComplete();
        _gameState.recvResponsePersuadeChipToRoom(title, message, needChip);
    }
}
