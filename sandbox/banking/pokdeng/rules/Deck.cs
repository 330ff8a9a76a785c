namespace Zuvor.Sandbox;

/// <summary>The cards still to be dealt, top first.</summary>
public sealed class Deck(IEnumerable<Card> cards)
{
    private readonly Queue<Card> cards = new(cards);

    public int Count => cards.Count;

    public static Deck Shuffled(Random random)
    {
        var cards = Card.Deck.ToArray();
        random.Shuffle(cards);
        return new Deck(cards);
    }

    public Card Draw() => cards.Dequeue();
}
