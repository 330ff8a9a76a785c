namespace bvx.zuvor;

// What the shop's screens tell and are told besides orders: where the player leaves, first purchases, the month's sum.
public partial class Packet
{
    public void SendRequestFlashDeal(string flashDealType) => Send(Frame(PacketId.CS_REQUEST_FLASH_DEAL).WriteString(flashDealType));

    [Receives(PacketId.SC_UPDATE_FIRST_PURCHASE_GOLD)]
    private void RecvUpdateFirstPurchaseGold(int packetID, PacketReader reader)
    {
        int goldID = reader.Whole(reader.ReadUInt8());
        _gameState.recvUpdateFirstPurchaseGold(goldID);
    }

    [Receives(PacketId.SC_RESPONSE_USER_SUMMARY_PAY)]
    private void RecvResponseSummaryPaid(int packetID, PacketReader reader)
    {
        int sum = reader.Whole(reader.ReadAmountUInt32());
        _gameState.recvUserSummaryPaid(sum);
    }
}
