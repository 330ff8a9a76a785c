namespace bvx.zuvor;

// Chips for tickets. The server says how many can be had, and at what rate.
public partial class GameState
{
    /// <summary>Asks for an offer: on the wire, a throw of nothing at nobody.</summary>
    public void SendRequestNeedBuyTicket() => sendAction([], 0);

    public void requestBuyTicket(int ticket) => _Packet.SendRequestBuyTicket(ticket);

    public void recvShowBuyTicket(int suggestTicket, int maximumTicket, int conversionRate) => Popups.add(maximumTicket <= 0
        ? Prefab.Make<ZuvorCantBuyTicket>(ZuvorResources.DIALOG_CANT_BUY_TICKET)
        : ZuvorBuyTicketPopup.CreateReceivePopupTicket(suggestTicket, maximumTicket, conversionRate));

    public void recvResponseBuyTicket(int ticketReceived, long currentChip)
    {
        if (ticketReceived <= 0)
            return;
        ZuvorAnalytic.GetInstance()?.BuyTicket(ticketReceived);
        zuvorUser.serverChip = currentChip;
        zuvorUser.Gain(ticketReceived, Wallet.Ticket);
        Popups.add(ZuvorReceiveTicketPopup.CreateReceivePopupTicket(ticketReceived));
    }

    public void recvTicketLeft(int ticketLeft) => zuvorUser.serverTicket = ticketLeft;
}
