namespace bvx.zuvor;

// The day's shared chest, and a friend's claim of it.
public partial class Packet
{
    public void SendRequestAttempShareChest() => Send(Frame(PacketId.CS_REQUEST_SHARE_CHEST));

    [Receives(PacketId.SC_RESPONSE_CLAIM_DEEP_LINK)]
    private void RecvResponseClaimDeepLink(int packetID, PacketReader reader)
    {
        var (error, chips) = ((ClaimErrorType)reader.ReadUInt32AsInt(), reader.ReadUInt64AsLong());
        reader.EnsureComplete();
        _gameState.recvResponseClaimDeepLink(error, chips);
    }
}
