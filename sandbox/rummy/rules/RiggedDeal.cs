namespace Zuvor.Sandbox;

/// <summary>The part of a deal that is fixed in advance; the rest is shuffled.</summary>
public sealed record RiggedDeal(IReadOnlyDictionary<int, Card[]> Hands, Card? Head, Card[] Deck, int DeckSize)
{
    public static RiggedDeal None { get; } = new(new Dictionary<int, Card[]>(), null, [], int.MaxValue);

    public IEnumerable<Card> Cards => Hands.Values.SelectMany(hand => hand).Concat(Deck).Concat(Head is { } head ? [head] : []);

    /// <summary>
    /// Reads "1=7c,7d,Ks 2=Qs head=7h deck=2c,3c left=4": cards for seats 1 and 2, the head, the deck's top cards, and a
    /// deck cut down to four. Every term is optional.
    /// </summary>
    public static RiggedDeal Parse(string text)
    {
        var hands = new Dictionary<int, Card[]>();
        var rig = None with { Hands = hands };
        foreach (var term in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (term.Split('='))
            {
                case ["head", var card]: rig = rig with { Head = Card.Parse(card) }; break;
                case ["deck", var cards]: rig = rig with { Deck = Card.ParseAll(cards) }; break;
                case ["left", var count] when int.TryParse(count, out var size) && size > 0:
                    rig = rig with { DeckSize = size };
                    break;
                case [var seat and ("1" or "2" or "3" or "4"), var cards]: hands[int.Parse(seat)] = Card.ParseAll(cards); break;
                default: throw new ArgumentException($"'{term}' is none of SEAT=CARDS, head=CARD, deck=CARDS and left=COUNT.");
            }
        }
        if (rig.Cards.GroupBy(card => card).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new ArgumentException($"{twice.Key} is named twice.");
        return rig;
    }
}
