namespace Zuvor.Sandbox;

/// <summary>The cards that a round starts with. The deck's first card is drawn first.</summary>
public sealed record Deal(IReadOnlyDictionary<int, Card[]> Hands, Card Head, Card[] Deck)
{
    public static int HandSize(int players) => players switch { 2 => 11, 3 => 9, _ => 7 };

    public static Deal Shuffle(IReadOnlyList<int> seats, Random random, RiggedDeal? rig = null)
    {
        rig ??= RiggedDeal.None;
        var shuffled = Card.Deck.Except(rig.Cards).ToArray();
        random.Shuffle(shuffled);
        // Cards rigged for an empty seat, or more than a hand holds, go to the bottom of the deck.
        var size = HandSize(seats.Count);
        var surplus = rig.Hands.SelectMany(hand => hand.Value.Skip(seats.Contains(hand.Key) ? size : 0));
        var spare = new Queue<Card>(shuffled.Concat(surplus));
        Card[] Fill(Card[] given) => [.. Enumerable.Range(0, size).Select(i => i < given.Length ? given[i] : spare.Dequeue())];

        var hands = seats.ToDictionary(seat => seat, seat => Fill(rig.Hands.GetValueOrDefault(seat, [])));
        var head = rig.Head ?? spare.Dequeue();
        return new Deal(hands, head, [.. rig.Deck.Concat(spare).Take(rig.DeckSize)]);
    }
}
