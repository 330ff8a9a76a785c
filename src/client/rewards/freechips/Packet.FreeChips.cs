namespace bvx.zuvor;

// The game master's gift, the daily top-up, and the VIP card's messages, which this client reads and lets be.
public partial class Packet
{
    public void SendRequestDailyAbsorbChip() => Send(Frame(PacketId.CS_REQUEST_DAILY_ABSORB_CHIP));

    [Receives(PacketId.SC_GM_GIFT_CHIP)]
    private void RecvGmGiftChip(int packetID, PacketReader reader) => _gameState.recvGMGiftChip(reader.Whole(reader.ReadUInt32()));

    // Read without a check for bytes left over: servers have sent it longer. One without the balance tells nothing.
    [Receives(PacketId.SC_RESPONSE_DAILY_ABSORB_CHIP)]
    private void RecvResponseDailyAbsorbChip(int packetID, PacketReader reader) =>
        _gameState.recvResponseDailyAbsorbChip(reader.ReadBalanceUInt32());

    [Receives(PacketId.SC_VIP_GET_RESERVE_CHIP)]
    [Receives(PacketId.SC_VIP_LOGIN_CHIP)]
    private void RecvVipChip(int packetID, PacketReader reader)
    {
        _ = reader.ReadUInt32();
        reader.EnsureComplete();
    }

    [Receives(PacketId.SC_MAKE_VIP_CARD)]
    private void RecvMakeVIPCard(int packetID, PacketReader reader)
    {
        _ = (type: reader.ReadUInt8(), kicks: reader.ReadInt8(), logins: reader.ReadInt8(), bought: reader.ReadString());
        reader.EnsureComplete();
    }
}
