namespace Zuvor.Sandbox;

/// <summary>
/// A deal fixed in advance: "6=8c,Kh dealer=5d,9s next=2c,Qs" gives seat 6 and the dealer (Zanto or a player) those
/// cards, and the draws the cards of "next" in order. Everything else comes shuffled from the rest of the deck.
/// </summary>
public sealed record PokdengRig(IReadOnlyDictionary<int, Card[]> Hands, Card[] Dealer, Card[] Next)
{
    public static PokdengRig Parse(string text)
    {
        Dictionary<int, Card[]> hands = [];
        Card[] dealer = [], next = [];
        foreach (var part in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, cards) = part.Split('=') is [var k, var v] ? (k, Card.ParseAll(v)) : throw new ArgumentException($"'{part}' is not seat=cards.");
            if (key == "dealer")
                dealer = cards;
            else if (key == "next")
                next = cards;
            else if (int.TryParse(key, out int seat) && seat is >= 1 and <= PokdengRoom.Chairs)
                hands[seat] = cards;
            else
                throw new ArgumentException($"'{key}' is no seat: write 1 to 7, dealer or next.");
        }
        return new PokdengRig(hands, dealer, next);
    }

    /// <summary>The deck to deal from for these seats: their rigged cards first, in the order that the deal takes them.</summary>
    public Deck Deck(Random random, IEnumerable<int> players)
    {
        var fixedCards = Hands.Values.SelectMany(cards => cards).Concat(Dealer).Concat(Next).ToHashSet();
        var rest = Card.Deck.Where(card => !fixedCards.Contains(card)).ToArray();
        random.Shuffle(rest);
        var free = new Queue<Card>(rest);
        Card[] Two(Card[] rigged) => [.. rigged.Take(2), .. Enumerable.Range(0, Math.Max(0, 2 - rigged.Length)).Select(_ => free.Dequeue())];
        return new Deck([.. players.SelectMany(seat => Two(Hands.GetValueOrDefault(seat, []))), .. Two(Dealer), .. Next, .. free]);
    }
}
