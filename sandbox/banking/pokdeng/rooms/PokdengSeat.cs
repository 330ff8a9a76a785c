namespace Zuvor.Sandbox;

/// <summary>A player's chair at a Pokdeng table, and their part in the game under way.</summary>
public sealed class PokdengSeat(Account account, int number)
{
    public Account Account => account;

    /// <summary>1 to 7.</summary>
    public int Number => number;

    /// <summary>The bet of the game under way; 0 before it is placed.</summary>
    public long Bet { get; internal set; }

    /// <summary>Dealt into the game under way.</summary>
    public bool IsPlaying { get; internal set; }

    public List<Card> Hand { get; } = [];

    public PokdengScore Score => PokdengScore.Of(Hand);

    /// <summary>Has drawn or stayed in this game.</summary>
    public bool HasPlayed { get; internal set; }

    /// <summary>Asked to stand up, or to leave, once the game is over.</summary>
    public bool WillStand { get; internal set; }

    public bool WillLeave { get; internal set; }

    /// <summary>The line is lost, and a bot plays in the player's place.</summary>
    public bool IsTakenOver { get; internal set; }

    /// <summary>Games ended while the line was lost; the second such end stands the seat up.</summary>
    public int GamesAway { get; internal set; }

    /// <summary>A person is there to answer.</summary>
    public bool IsAttended => !account.IsBot && !IsTakenOver && account.Session is not null;

    internal void NewGame()
    {
        (Bet, HasPlayed) = (0, false);
        Hand.Clear();
        IsPlaying = true;
    }
}

/// <summary>What the games played for a player whose line was lost paid, until a table of theirs is up to tell it. Kept.</summary>
[Kept]
public sealed class PokdengMissed
{
    public long? Gain { get; set; }
}
