namespace Zuvor.Sandbox;

/// <summary>One round of rummy from the deal to the knock. Knows nothing of clocks, connections or chips.</summary>
public sealed partial class Round
{
    private readonly Dictionary<int, List<Card>> hands;
    private readonly Queue<Card> deck;
    private readonly List<Card> pile;
    private readonly List<Meld> melds = [];
    private readonly Dictionary<Card, int> laidBy = [];
    private readonly Dictionary<Card, int> discardedBy = [];
    private readonly List<RoundEvent.Penalised> penalties = [];
    private int passes;
    private bool openedThisTurn;
    private int? fedThisTurnBy;

    public Round(Deal deal, int lead)
    {
        hands = deal.Hands.ToDictionary(hand => hand.Key, hand => hand.Value.ToList());
        deck = new Queue<Card>(deal.Deck);
        pile = [deal.Head];
        (Seats, Head, Turn) = ([.. hands.Keys.Order()], deal.Head, lead);
    }

    /// <summary>A copy to try a move on.</summary>
    private Round(Round other)
    {
        hands = other.hands.ToDictionary(hand => hand.Key, hand => hand.Value.ToList());
        (deck, pile, melds, penalties) = (new(other.deck), [.. other.pile], [.. other.melds], [.. other.penalties]);
        (laidBy, discardedBy) = (new(other.laidBy), new(other.discardedBy));
        (passes, openedThisTurn, fedThisTurnBy) = (other.passes, other.openedThisTurn, other.fedThisTurnBy);
        (Seats, Head, HeadTakenBy, Knock) = (other.Seats, other.Head, other.HeadTakenBy, other.Knock);
        (Turn, HasTaken, IsLastTurn) = (other.Turn, other.HasTaken, other.IsLastTurn);
    }

    public IReadOnlyList<int> Seats { get; }
    public Card Head { get; }
    public int? HeadTakenBy { get; private set; }
    public IReadOnlyList<Card> Pile => pile;
    public IReadOnlyCollection<Card> Deck => deck;
    /// <summary>In the order laid.</summary>
    public IReadOnlyList<Meld> Melds => melds;

    /// <summary>The seat to move.</summary>
    public int Turn { get; private set; }
    /// <summary>Whether that seat has drawn or picked up, and so is due to discard.</summary>
    public bool HasTaken { get; private set; }
    public bool IsLastTurn { get; private set; }
    public Knock? Knock { get; private set; }
    public bool IsOver => Knock is not null || passes == Seats.Count;

    public IReadOnlyList<Card> Hand(int seat) => hands[seat];

    public bool HasMelded(int seat) => melds.Exists(meld => meld.Seat == seat);

    /// <summary>The seat that put this card into a meld; 0 for a card that is in none.</summary>
    public int LaidBy(Card card) => laidBy.GetValueOrDefault(card);

    public int SeatAfter(int seat) => Seats.FirstOrDefault(other => other > seat, Seats[0]);

    /// <summary>Why the seat to move may not do this, or null when it may.</summary>
    public string? Refuses(RummyMove move) => IsOver ? "The round is over." : new Round(this).Apply(move, [], goingOut: false);

    /// <summary>Makes a legal move for the seat to move, and tells what came of it.</summary>
    public IReadOnlyList<RoundEvent> Play(RummyMove move)
    {
        if (Refuses(move) is { } reason) throw new InvalidOperationException(reason);
        List<RoundEvent> events = [];
        Apply(move, events, goingOut: false);
        return events;
    }
}
