namespace bvx.zuvor;

// The wallet may run ahead of the server's or behind it for a while: a spin's stake goes at once, before the server has
// heard of it, and its winnings come in only when the reels stop, after the server has paid them. A message that tells
// the wallet whole tells the server's, and the wallet keeps that difference.
public partial class ZuvorUser
{
    /// <summary>The wallet shown, less the server's.</summary>
    private long m_chipsAhead;

    /// <summary>The wallet as the server has it. Setting it keeps what is on its way in either direction.</summary>
    public long serverChip
    {
        get => currentChip - m_chipsAhead;
        set => currentChip = value + m_chipsAhead;
    }

    /// <summary>Takes chips off now for what the server is asked to take.</summary>
    public void SpendAhead(long chips)
    {
        currentChip -= chips;
        m_chipsAhead -= chips;
    }

    /// <summary>The server has taken what was spent ahead, and paid what is shown later.</summary>
    public void Settle(long taken, long paidLater) => m_chipsAhead += taken - paidLater;

    /// <summary>Shows chips that the server has already paid, or gives back a stake that it never took.</summary>
    public void CountIn(long chips)
    {
        currentChip += chips;
        m_chipsAhead += chips;
    }
}
