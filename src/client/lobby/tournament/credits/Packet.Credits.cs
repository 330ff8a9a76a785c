/*
 * Sends the key of the chosen credit offer and passes the resulting balances to the game state.
 */
namespace bvx.zuvor;

// Buying tournament credits.
public partial class Packet
{
    public void SendRequestBuyCreditTournament(int sale_tournament_item) =>
        Send(Frame(PacketId.CS_REQUEST_BUY_CREDIT).WriteUInt32(sale_tournament_item));

    [Receives(PacketId.SC_RESPONSE_BUY_CREDIT)]
    private void RecvBuyCredit(int packetID, PacketReader reader)
    {
        // Without the flag no balances follow, so the packet must end here and the user's figures
        // stay as they were.
        if (!reader.ReadFlag())
        {
            reader.EnsureComplete();
            return;
        }
        _gameState.responseBuyCreditTournament(
            currentChip: reader.ReadBalance64(), currentCredit: reader.ReadUInt64AsLong(), canPlayFinal: reader.ReadUInt32AsInt(),
            canBuyCreditQualify: reader.ReadUInt32AsInt(), canBuyCreditFinal: Last(reader, reader.ReadUInt32AsInt()));
    }
}
