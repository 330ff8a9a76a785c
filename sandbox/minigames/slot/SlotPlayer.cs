namespace Zuvor.Sandbox;

/// <summary>A player's side of the slot machine: the free spin owed, today's ad offers used, the blessing, the history.</summary>
[Kept]
public sealed class SlotPlayer
{
    public const int HistoryKept = 30;

    /// <summary>The bet of the spin whose wildcard earned the next one free; 0 when none is owed.</summary>
    public long FreeSpinBet { get; set; }

    /// <summary>The day that the counters below count.</summary>
    public DateOnly Day { get; set; }

    public int AdSpinsUsed { get; set; }

    public int BlessingsClaimed { get; set; }

    public int BlessedSpinsUsed { get; set; }

    public bool IsBlessed { get; set; }

    /// <summary>Newest first.</summary>
    public List<SlotSpin> History { get; init; } = [];

    /// <summary>Starts a new day's counters; a blessing running stays with its spins.</summary>
    public void Renew(DateOnly today)
    {
        if (Day == today)
            return;
        (Day, AdSpinsUsed, BlessingsClaimed) = (today, 0, 0);
    }

    public void Remember(SlotSpin spin)
    {
        History.Insert(0, spin);
        if (History.Count > HistoryKept)
            History.RemoveAt(History.Count - 1);
    }
}

/// <summary>One spin as the history tells it.</summary>
public sealed record SlotSpin(long Bet, SlotHand Hand, int[] Cards, int Reward, int Wildcards, int Bonus, bool WasAdSpin);

/// <summary>What the controls have set up for a player's next spin. Not kept.</summary>
public sealed class SlotRigging
{
    public Queue<Card[]> NextCards { get; } = [];

    public bool RefusesNext { get; set; }
}
