namespace Zuvor.Sandbox;

/// <summary>Cards fixed in advance for the next Kawkea game; the rest of the deck is shuffled.</summary>
public sealed record KawkeaRig(IReadOnlyDictionary<int, Card[]> Hands)
{
    public static KawkeaRig None { get; } = new(new Dictionary<int, Card[]>());

    /// <summary>Reads "1=3c,3d,3h 4=Ks,2d": up to three cards a seat, the third being the card dealt last.</summary>
    public static KawkeaRig Parse(string text)
    {
        var hands = new Dictionary<int, Card[]>();
        foreach (var term in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (term.Split('=') is not [var seat, var cards] || !int.TryParse(seat, out int number) || number is < 1 or > KawkeaRoom.SeatCount)
                throw new ArgumentException($"'{term}' is not SEAT=CARDS with a seat from 1 to {KawkeaRoom.SeatCount}.");
            hands[number] = Card.ParseAll(cards);
            if (hands[number].Length > 3) throw new ArgumentException($"Seat {number} is given more than three cards.");
        }
        if (hands.Values.SelectMany(hand => hand).GroupBy(card => card).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new ArgumentException($"{twice.Key} is named twice.");
        return new KawkeaRig(hands);
    }

    public IReadOnlyList<Card> Hand(int seat) => Hands.GetValueOrDefault(seat) ?? [];

    /// <summary>The cards that nobody was given, in a random order.</summary>
    public Card[] Shuffle(Random random)
    {
        var deck = Card.Deck.Except(Hands.Values.SelectMany(hand => hand)).ToArray();
        random.Shuffle(deck);
        return deck;
    }
}
