namespace bvx.zuvor;

// A seasonal pack paid in gold or chips, and the server's answer with what it gives.
public partial class Packet
{
    public void SendRequestBuySeasonalPromotion(int promotionKey, bool isOptional) =>
        Send(Frame(PacketId.CS_REQUEST_BUY_SEASONAL_PROMOTION).WriteUInt32(promotionKey).WriteBoolean(isOptional));

    /// <summary>Never refused for its length: a field that is missing reads as zero.</summary>
    [Receives(PacketId.SC_RESPONSE_BUY_SEASONAL_PROMOTION)]
    private void RecvResponseBuySeasonalPromotion(int packetID, PacketReader reader)
    {
        string msg = reader.ReadString();
        long chip = reader.ReadInt64();
        int gold = reader.ReadInt32(), ticket = reader.ReadInt32();
        _gameState.recvBuySeasonalPromotion(msg, chip, gold, ticket);
    }
}
