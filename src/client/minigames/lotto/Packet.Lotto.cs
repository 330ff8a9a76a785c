/*
 * Turns lotto requests into frames and lotto messages into calls on the game state. Each Receives
 * method is tied to one packet id and must read the fields in the order in which they were
 * written, since the reader only moves forward. The result and reward handlers read everything
 * first, then check completeness, and only then touch the state.
 */
namespace bvx.zuvor;

// The lotto: bets, their answers, the draw and the claim of a win.
public partial class Packet
{
    private const int AcceptedBet = 1;

    public void SendLottoOrder(string lottoNumber, int chip) =>
        Send(Frame(PacketId.CS_MAKE_LOTTO_ORDER).WriteString(lottoNumber).WriteUInt32(chip));

    public void SendRequestLottoRewardChip() => Send(PacketId.CS_REQUEST_LOTTO_REWARD);

    public void SendClosePopupLottoLose() => Send(PacketId.CS_CLOSE_POPUP_LOTTO_LOSE);

    [Receives(PacketId.SC_LOTTO_RESULT)]
    private void RecvLottoResult(int packetID, PacketReader reader)
    {
        bool accepted = reader.ReadUInt8() == AcceptedBet;
        // A refused bet carries nothing after its first byte, so the other fields are read only
        // when it was accepted. Otherwise an empty number and zeros are passed on.
        var (number, remainChip, chip) = accepted ? (reader.ReadString(), reader.ReadBalance64(), reader.ReadUInt64AsLong()) : ("", 0, 0);
        reader.EnsureComplete();
        _gameState.recvLottoOrderResult(accepted, number, remainChip, chip);
    }

    // The server's word on the status is not needed: the client judges it from the draw time.
    [Receives(PacketId.SC_LOTTO_SERVER_STATUS)]
    private void RecvLottoServerStatus(int packetID, PacketReader reader) => reader.ReadInt8();

    [Receives(PacketId.SC_LOTTO_REWARD)]
    private void RecvLottoReward(int packetID, PacketReader reader)
    {
        var (won, number, chip, date) = (reader.ReadUInt8() == 1, reader.ReadString(), reader.ReadUInt64AsLong(), reader.ReadString());
        // Tuple elements are evaluated from left to right, so these two follow the date: first the
        // seconds to the draw, then those to the close of betting.
        var (rewardTimeDiff, closeTimeDiff) = (reader.ReadUInt32AsInt(), reader.ReadUInt32AsInt());
        reader.EnsureComplete();
        // One message feeds three calls: the new countdown goes in first, then the outcome, and
        // the opening for the next draw comes last.
        _gameState.recvLottoTimeInit(rewardTimeDiff, closeTimeDiff);
        _gameState.recvLottoReward(won, number, chip, date);
        _gameState.recvLottoServerOpen();
    }

    [Receives(PacketId.SC_LOTTO_REWARD_CHIP)]
    private void RecvLottoRewardChip(int packetID, PacketReader reader) =>
        _gameState.recvLottoRewardChip(Last(reader, reader.ReadUInt64AsLong()));
}
