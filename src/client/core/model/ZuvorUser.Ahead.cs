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
    public long serverChip { get => Server(Wallet.Chip); set => TellServer(Wallet.Chip, value); }

    /// <summary>The gold as the server has it, as <see cref="serverChip"/> is for chips.</summary>
    public int serverGold { get => (int)Server(Wallet.Gold); set => TellServer(Wallet.Gold, value); }

    /// <summary>The tickets as the server has them, as <see cref="serverChip"/> is for chips.</summary>
    public int serverTicket { get => (int)Server(Wallet.Ticket); set => TellServer(Wallet.Ticket, value); }

    /// <summary>Money that the server has paid on its side as well: the wallet and the server's move together.</summary>
    public void Gain(long amount, Wallet currency = Wallet.Chip) => Show(currency, Amounts.Add(Shown(currency), amount));

    /// <summary>Money that the server has taken on its side as well.</summary>
    public void Lose(long amount, Wallet currency = Wallet.Chip) => Show(currency, Amounts.Less(Shown(currency), amount));

    /// <summary>Takes chips off now for what the server is asked to take.</summary>
    public void SpendAhead(long chips) => Add(Wallet.Chip, Amounts.Less(0, chips));

    /// <summary>The server has taken what was spent ahead, and paid what is shown later.</summary>
    public void Settle(long taken, long paidLater, Wallet currency = Wallet.Chip) => Ahead(currency) = Amounts.Add(Ahead(currency), Amounts.Less(taken, paidLater));

    /// <summary>Shows what the server has already paid, or gives back a stake that it never took.</summary>
    public void CountIn(long amount, Wallet currency = Wallet.Chip) => Add(currency, amount);

    // A login starts afresh: nothing is on its way.
    private void ForgetWhatIsAhead() => m_chipsAhead = m_goldAhead = m_ticketsAhead = 0;

    private long Server(Wallet currency) => Amounts.Less(Shown(currency), Ahead(currency));

    private void TellServer(Wallet currency, long value) => Show(currency, Amounts.Add(value, Ahead(currency)));

    private void Add(Wallet currency, long amount)
    {
        Show(currency, Amounts.Add(Shown(currency), amount));
        Ahead(currency) = Amounts.Add(Ahead(currency), amount);
    }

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

    // Gold and tickets are 32-bit: a sum past their width stops at its end.
    private void Show(Wallet currency, long value)
    {
        switch (currency)
        {
            case Wallet.Chip: currentChip = value; break;
            case Wallet.Gold: gold = Amounts.Narrow(value); break;
            default: ticket = Amounts.Narrow(value); break;
        }
    }
}
