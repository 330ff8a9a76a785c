namespace bvx.zuvor;

// The jackpots: the lobby's list, one jackpot in full, and a ticket bought with points.
public partial class Packet
{
    public void SendRequestJackpot(int jackpotID) => Send(Frame(PacketId.CS_REQUEST_JACKPOT).WriteUInt32(jackpotID));

    public void SendRequestMakeOrderExchangeTicket(int jackpotID) =>
        Send(Frame(PacketId.CS_REQUEST_MAKE_ORDER_JACKPOT_TICKET).WriteUInt32(jackpotID));

    // Only a whole message files its jackpots. The popup counts down to the end, so an end that no calendar holds drops
    // the message.
    [Receives(PacketId.SC_RESPONSE_JACKPOT_LOBBY)]
    private void RecvResponseJackpotLobby(int packetID, PacketReader reader)
    {
        var jackpots = ZuvorJackpotController.Instance;
        bool isShowPopup = reader.ReadBoolean();
        if (isShowPopup)
        {
            var jackpot = Last(reader, new ZuvorJackpotObject(reader.ReadUInt32AsInt(), reader.ReadString())
            {
                JackpotName = reader.ReadString(),
                PopupLayoutName = reader.ReadString(),
                ExchangeCurrency = (PointCurrency)reader.ReadUInt8(),
                ExchangeRate = reader.ReadString(),
                UserTotalTicket = reader.ReadAmountUInt32(),
                TotalChipInPot = reader.ReadUInt64AsLong(),
                EndTime = ReadUnixTime(reader),
            });
            jackpots.AddJackpot(jackpot);
            _gameState.RecvResponseJackpotEvent(true, jackpot.ID);
            return;
        }

        Last(reader, reader.ReadList32(() => new ZuvorJackpotObject(reader.ReadUInt32AsInt(), reader.ReadString()))).ForEach(jackpots.AddJackpot);
        _gameState.RecvResponseJackpotEvent(false, -1);
    }
}
