namespace bvx.card;

/// <summary>One card object for each value, so that two cards are equal exactly when they are the same object.</summary>
internal sealed class CardCache<T> where T : BVXCard
{
    private readonly Dictionary<int, T> g_cards = [];

    public static IEnumerable<T> Cards => Singleton.Get<CardCache<T>>().g_cards.Values;

    public static T Get(int num, int suit, Func<int, int, T> create)
    {
        var cards = Singleton.Get<CardCache<T>>().g_cards;
        var value = BVXCard.getCardValue(num, suit);
        return cards.TryGetValue(value, out var card) ? card : cards[value] = create(num, suit);
    }
}
