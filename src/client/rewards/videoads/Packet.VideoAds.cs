namespace bvx.zuvor;

// The daily video-ad offer.
public partial class Packet
{
    public void SendRequestVideoAdsCondition() => Send(Frame(PacketId.CS_REQUEST_VIDEO_ADS_CONDITION));

    public void SendRequestPlayVideoAdsFinish() => Send(Frame(PacketId.CS_WATCH_VIDEO_ADS_FINISH));

    // Read without a check for bytes left over, as servers have sent it.
    [Receives(PacketId.SC_RESPONSE_DAILY_VIDEO_ADS)]
    private void RecvResponseVideoAdsCondition(int packetID, PacketReader reader) =>
        _gameState.recvResponseDailyVideoAds(reader.ReadUInt16AsInt(), reader.ReadUInt16AsInt());
}
