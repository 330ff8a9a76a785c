namespace Zuvor.Sandbox;

/// <summary>Sells tickets for chips. What a seat requires stays in the purse.</summary>
public sealed class Tickets : Feature
{
    private const int MostAtOnce = 99;

    public Tickets(World world) : base(world) =>
        On(PacketId.CS_REQUEST_BUY_TICKET, (session, message) => Sell(session.Account, message.U32()));

    /// <param name="missing">How many the player lacks for what they tried; 0 if they only asked.</param>
    public void Offer(Session session, int missing = 0) => session.Send(
        new FrameWriter(PacketId.SC_SHOW_BUY_TICKET_POPUP).U32(missing).U32(Affordable(session.Account)).U32(LoginAnswer.ChipsPerTicket));

    // No more than the balance has room for, so that none is paid for and not booked.
    private int Affordable(Account player)
    {
        long staked = World.Get<RummyHall>().SeatOf(player)?.Room.Settings.LeastChips ?? 0;
        return (int)Math.Clamp((player.Chips - staked) / LoginAnswer.ChipsPerTicket, 0, Math.Min(MostAtOnce, player.Room(Balance.Tickets)));
    }

    private void Sell(Account player, int wanted)
    {
        int sold = Math.Clamp(wanted, 0, Affordable(player));
        if (!player.TryCharge(Balance.Chips, sold * LoginAnswer.ChipsPerTicket))
            sold = 0;
        player.Add(Balance.Tickets, sold);
        player.Send(new FrameWriter(PacketId.SC_RESPONSE_RECEIVED_TICKET).U32(sold).U64(player.Chips));
    }
}
