namespace Zuvor.Sandbox;

/// <summary>A place at a Kawkea table, and the chips that its player has brought to it.</summary>
public sealed class KawkeaSeat(KawkeaRoom room, Account account, int number)
{
    public KawkeaRoom Room => room;

    public Account Account => account;

    /// <summary>1 to 7; it never changes.</summary>
    public int Number => number;

    /// <summary>Out of the wallet and on the table; back in the wallet when the player stands up.</summary>
    public long Chips
    {
        get => Purse.AtTable;
        internal set => Purse.AtTable = value;
    }

    /// <summary>The line was lost; a bot plays for the seat until the player is back or the game ends.</summary>
    public bool IsAway { get; internal set; }

    /// <summary>The player asked to stand up during a game, and does at its end.</summary>
    public bool StandsAfterGame { get; internal set; }

    /// <summary>The player is also to leave the room once standing.</summary>
    public bool LeavesAfterGame { get; internal set; }

    /// <summary>A person is there to see what happens, and to answer.</summary>
    public bool IsAttended => !account.IsBot && !IsAway;

    private KawkeaPurse Purse => account.State<KawkeaPurse>();

    public void Send(FrameWriter frame)
    {
        if (IsAttended) account.Send(frame);
    }

    /// <summary>Chips from the seat into the game, kept with the seat's own so that one saved is never without the other.</summary>
    internal void Put(long chips)
    {
        Chips -= chips;
        Purse.InPlay += chips;
    }

    /// <summary>The game is paid: what the seat won joins its chips, and nothing of it is in play any more.</summary>
    internal void Settle(long won)
    {
        Chips += won;
        Purse.InPlay = 0;
    }
}

/// <summary>The chips that a player has at a Kawkea table. Kept, so that a sandbox that stops does not lose them.</summary>
[Kept]
public sealed class KawkeaPurse
{
    public long AtTable { get; set; }

    /// <summary>Put into a game that has not been paid: a game that a stop cuts short gives them back, as if never dealt.</summary>
    public long InPlay { get; set; }

    /// <summary>Everything, the game under way undone.</summary>
    internal long Empty()
    {
        long all = AtTable + InPlay;
        (AtTable, InPlay) = (0, 0);
        return all;
    }
}
