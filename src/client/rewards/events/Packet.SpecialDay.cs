namespace bvx.zuvor;

// The special day's reward.
public partial class Packet
{
    public void SendCheckCanPlaySpecialDayEvent() => Send(Frame(PacketId.CS_REQUEST_CHECK_CAN_PLAY_SPECIAL_DAY_EVENT));

    public void SendRequestClaimSpecialDayEventReward() => Send(Frame(PacketId.CS_REQUEST_CLAIM_SPECIAL_DAY_EVENT_REWARD));

    // The byte says that the player may not play: 0 lets the reward be claimed.
    [Receives(PacketId.SC_RESPONSE_CHECK_CAN_PLAY_SPECIAL_DAY_EVENT)]
    private void RecvCheckCanPlaySpecialDayEvent(int packetID, PacketReader reader)
    {
        bool isRefused = reader.ReadBoolean();
        reader.EnsureComplete();
        _gameState.RecvCheckCanPlaySpecialDayEvent(!isRefused);
    }
}
