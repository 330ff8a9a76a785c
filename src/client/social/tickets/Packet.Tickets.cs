/*
 * Turns the server's three ticket packets into calls on the game state and sends the player's
 * purchase request the other way.
 */
namespace bvx.zuvor;

// The tickets that pay for thrown things.
public partial class Packet
{
    public void SendRequestBuyTicket(int ticket) => Send(Frame(PacketId.CS_REQUEST_BUY_TICKET).WriteUInt32(ticket));

    [Receives(PacketId.SC_SHOW_BUY_TICKET_POPUP)]
    private void RecvShowBuyTicketPopup(int packetID, PacketReader reader)
    {
        // C# evaluates the tuple from left to right, so this order is the wire order: suggested,
        // maximum, rate. Swapping two reads still compiles, because all are integers.
        var (suggested, maximum, rate) = reader.Whole((reader.ReadAmountUInt32(), reader.ReadAmountUInt32(), reader.ReadAmountUInt32()));
        _gameState.recvShowBuyTicket(suggested, maximum, rate);
    }

    [Receives(PacketId.SC_RESPONSE_RECEIVED_TICKET)]
    private void RecvResponseTicket(int packetID, PacketReader reader)
    {
        var (ticketReceived, currentChip) = reader.Whole((reader.ReadAmountUInt32(), reader.ReadBalance64()));
        _gameState.recvResponseBuyTicket(ticketReceived, currentChip);
    }

    [Receives(PacketId.SC_RESPONSE_USER_TICKET_LEFT)]
    private void RecvResponseUserTicketLeft(int packetID, PacketReader reader)
    {
        // This is the total left, which replaces the stored count, whereas the purchase reply
        // above carries only the tickets gained.
        int ticketLeft = reader.Whole(reader.ReadBalance32());
        _gameState.recvTicketLeft(ticketLeft);
    }
}
