/*
 * Frames the daily reward's requests, which carry no fields, and decodes its two answers. Each
 * answer is read to its end and checked before the game state hears of it, so a malformed packet
 * opens no popup.
 */
namespace bvx.zuvor;

// The daily reward's card and offers.
public partial class Packet
{
    public void SendZuvorChooseDailyReward() => Send(Frame(PacketId.CS_ZUVOR_CHOOSE_DAILY_REWARD));

    public void SendRequestClaimDailyReward() => Send(Frame(PacketId.CS_REQUEST_CLAIM_DAILY_REWARD));

    public void SendRequestDailyRewardVideoFinish() => Send(Frame(PacketId.CS_REQUEST_DAILY_REWARD_VIDEO_FINISH));

    public void SendRequestDailyRewardBuyIAP() => Send(Frame(PacketId.CS_REQUEST_DAILY_REWARD_BUY_IAP));

    [Receives(PacketId.SC_ZUVOR_DAILY_REWARD)]
    private void RecvZuvorDailyReward(int packetID, PacketReader reader)
    {
        _ = reader.ReadUInt8(); // a multiplier that the card does not show
        reader.EnsureComplete();
        _gameState.recvZuvorDailyReward();
    }

    [Receives(PacketId.SC_ZUVOR_CHOOSE_DAILY_REWARD)]
    private void RecvZuvorChooseDailyReward(int packetID, PacketReader reader)
    {
        // The tuple reads from left to right, so its order is the wire's, not that of the call
        // below. The cast accepts an unknown state byte, which the manager treats as the end of
        // the flow.
        var (saleItemID, state, chip, multiplier) = (reader.ReadUInt16AsInt(), (DailyRewardType)reader.ReadUInt8(), reader.ReadAmountUInt32(), reader.ReadUInt8AsInt());
        reader.EnsureComplete();
        _gameState.recvZuvorChooseDailyReward(chip, multiplier, state, saleItemID);
    }
}
