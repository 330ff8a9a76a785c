namespace bvx.zuvor;

/// <summary>The three currencies of the wallet.</summary>
public enum Wallet { Chip, Gold, Ticket }

// The wallet may run ahead of the server's or behind it for a while: a spin's stake goes at once, before the server has
// heard of it, and its winnings come in only when the reels stop, after the server has paid them; a stamp's gold is shown
// when its popup is confirmed. A message that tells the wallet whole tells the server's, and the wallet keeps that
// difference, currency by currency.
public partial class ZuvorUser
{
    // The wallet shown, less the server's.
    private long m_chipsAhead, m_goldAhead, m_ticketsAhead;

    /// <summary>The chips as the server has them. Setting them keeps what is on its way in either direction.</summary>
    public long serverChip { get => Server(Wallet.Chip); set => Move(Wallet.Chip, value, Ahead(Wallet.Chip)); }

    /// <summary>The gold as the server has it, as <see cref="serverChip"/> is for chips.</summary>
    public int serverGold { get => Amounts.Narrow(Server(Wallet.Gold)); set => Move(Wallet.Gold, value, Ahead(Wallet.Gold)); }

    /// <summary>The tickets as the server has them, as <see cref="serverChip"/> is for chips.</summary>
    public int serverTicket { get => Amounts.Narrow(Server(Wallet.Ticket)); set => Move(Wallet.Ticket, value, Ahead(Wallet.Ticket)); }

    /// <summary>Money that the server has paid on its side as well: the wallet and the server's move together.</summary>
    public void Gain(long amount, Wallet currency = Wallet.Chip) =>
        Move(currency, Amounts.Add(Server(currency), amount), Ahead(currency));

    /// <summary>Money that the server has taken on its side as well.</summary>
    public void Lose(long amount, Wallet currency = Wallet.Chip) =>
        Move(currency, Amounts.Less(Server(currency), amount), Ahead(currency));

    /// <summary>Takes chips off now for what the server is asked to take.</summary>
    public void SpendAhead(long chips) => CountIn(Amounts.Less(0, chips));

    /// <summary>The server has taken what was spent ahead, and paid what is shown later.</summary>
    public void Settle(long taken, long paidLater, Wallet currency = Wallet.Chip)
    {
        long server = Within(currency, Amounts.Add(Amounts.Less(Server(currency), taken), paidLater));
        Move(currency, server, Amounts.Less(Shown(currency), server));
    }

    /// <summary>Shows what the server has already paid, or gives back a stake that it never took.</summary>
    public void CountIn(long amount, Wallet currency = Wallet.Chip) =>
        Move(currency, Server(currency), Amounts.Add(Ahead(currency), amount));

    // A login starts afresh: nothing is on its way.
    private void ForgetWhatIsAhead() => m_chipsAhead = m_goldAhead = m_ticketsAhead = 0;

    private long Server(Wallet currency) => Amounts.Less(Shown(currency), Ahead(currency));

    // The wallet shows the server's figure and what is on its way, within what the currency holds. Where the sum passes
    // an end, what is on its way is cut to what is shown, so that the shown less it is still the server's figure.
    private void Move(Wallet currency, long server, long ahead)
    {
        server = Within(currency, server);
        Show(currency, Amounts.Add(server, ahead));
        Ahead(currency) = Amounts.Less(Shown(currency), server);
    }

    // What a currency can hold: never less than nothing, and gold and tickets in 32 bits.
    private static long Within(Wallet currency, long amount) => Math.Max(0, currency == Wallet.Chip ? amount : Amounts.Narrow(amount));

    private ref long Ahead(Wallet currency)
    {
        switch (currency)
        {
            case Wallet.Chip: return ref m_chipsAhead;
            case Wallet.Gold: return ref m_goldAhead;
            default: return ref m_ticketsAhead;
        }
    }

    private long Shown(Wallet currency) => currency switch { Wallet.Chip => currentChip, Wallet.Gold => gold, _ => ticket };

    private void Show(Wallet currency, long value)
    {
        switch (currency)
        {
            case Wallet.Chip: currentChip = value; break;
            case Wallet.Gold: gold = (int)Within(currency, value); break;
            default: ticket = (int)Within(currency, value); break;
        }
    }
}
