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
        get => account.State<KawkeaPurse>().AtTable;
        internal set => account.State<KawkeaPurse>().AtTable = value;
    }

    /// <summary>The line was lost; a bot plays for the seat until the player is back or the game ends.</summary>
    public bool IsAway { get; internal set; }

    /// <summary>The player asked to stand up during a game, and does at its end.</summary>
    public bool StandsAfterGame { get; internal set; }

    /// <summary>The player is also to leave the room once standing.</summary>
    public bool LeavesAfterGame { get; internal set; }

    /// <summary>A person is there to see what happens, and to answer.</summary>
    public bool IsAttended => !account.IsBot && !IsAway;

    public void Send(FrameWriter frame)
    {
        if (IsAttended) account.Send(frame);
    }
}

/// <summary>The chips that a player has at a Kawkea table. Kept, so that a sandbox that stops does not lose them.</summary>
[Kept]
public sealed class KawkeaPurse
{
    public long AtTable { get; set; }
}
