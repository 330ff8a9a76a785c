namespace Zuvor.Sandbox;

/// <summary>One Kawkea table: its seven seats, those who watch, and the game that is being dealt.</summary>
public sealed partial class KawkeaRoom(World world, Server server, string code, long stake, int cards)
{
    public const int SeatCount = 7;

    /// <summary>A full buy-in is this many stakes; the table's most is one full buy-in.</summary>
    public const int StakesInBuyIn = 20;

    /// <summary>
    /// What one may bring to a table of this stake: the ante at least, a full buy-in at most. The lobby lists the same,
    /// and the table's console offers it.
    /// </summary>
    public static (long Least, long Most) BuyInLimits(long stake) => (stake, stake * StakesInBuyIn);

    private readonly KawkeaSeat?[] seats = new KawkeaSeat?[SeatCount];
    private readonly List<Account> watchers = [];

    public World World => world;

    public Server Server => server;

    /// <summary>A number, as the game log keeps it.</summary>
    public string Code => code;

    /// <summary>The ante, and the least that one can bring to the table.</summary>
    public long Stake => stake;

    /// <summary>The most that one can bring to the table.</summary>
    public long MaxBet => BuyInLimits(stake).Most;

    /// <summary>Two: a third card and a second betting round follow the first. Three: one round.</summary>
    public int Cards => cards;

    public IEnumerable<KawkeaSeat> Seats => seats.OfType<KawkeaSeat>();

    public IReadOnlyList<Account> Watchers => watchers;

    /// <summary>The game being dealt, if any.</summary>
    public KawkeaGame? Game { get; private set; }

    /// <summary>The seat of the last game's winner, who acts first; 0 before the first game.</summary>
    public int LastWinner { get; internal set; }

    /// <summary>How many games have been dealt here: the log tells them apart by it.</summary>
    public int GamesDealt { get; private set; }

    public bool IsClosed { get; private set; }

    public bool HasPlace => seats.Any(seat => seat is null);

    private KawkeaHall Hall => world.Get<KawkeaHall>();

    public KawkeaSeat? At(int number) => number is >= 1 and <= SeatCount ? seats[number - 1] : null;

    public KawkeaSeat? SeatOf(Account player) => Seats.FirstOrDefault(seat => seat.Account == player);

    public bool Has(Account player) => SeatOf(player) is not null || watchers.Contains(player);

    /// <summary>To everyone in the room who can see.</summary>
    public void Broadcast(FrameWriter frame) => Broadcast(_ => frame);

    /// <summary>A frame of their own to each seat; watchers get the one made for no seat.</summary>
    public void Broadcast(Func<KawkeaSeat?, FrameWriter> frameFor)
    {
        foreach (var seat in Seats.Where(seat => seat.IsAttended)) seat.Send(frameFor(seat));
        foreach (var watcher in watchers) watcher.Send(frameFor(null));
    }

    /// <summary>A timer that does not outlive the room.</summary>
    internal Alarm After(double seconds, Action ring) => world.Clock.After(seconds, () =>
    {
        if (!IsClosed) ring();
    });

    internal void Close()
    {
        Game?.Abandon();
        foreach (var seat in Seats.ToList()) Vacate(seat);
        IsClosed = true;
        Hall.Remove(this);
    }
}
