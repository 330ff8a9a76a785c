/*
 * Prices discards against the melds and pile, records penalties as they strike, and gathers a
 * seat's cards, knock and penalties into its score.
 */
namespace Zuvor.Sandbox;

public sealed partial class Round
{
    /// <summary>What discarding this card costs at once.</summary>
    public IEnumerable<Penalty> PenaltiesFor(Card card)
    {
        if (CouldLayOff(card)) yield return Penalty.DiscardedLayOff;
        // A meld lying wholly among earlier pile cards costs nothing; the new card must be part of
        // it.
        if (Meld.AllIn([.. pile, card]).Any(meld => meld.Contains(card))) yield return Penalty.FilledPile;
    }

    /// <summary>What discarding this card may cost later.</summary>
    public IEnumerable<Penalty> RisksOf(Card card)
    {
        // For a head of 7h, a discarded 5h or 7c is a risk, but 4h is not.
        if (HeadTakenBy is null && Meld.AreClose(card, Head)) yield return Penalty.FedHead;
        if (pile.Exists(other => other.IsSpeto && Meld.AreClose(card, other))) yield return Penalty.FedSpeto;
    }

    public RoundScore Score(int seat) => new(
        seat, LaidCards(seat), Meld.Sorted(hands[seat]), Knock?.Seat == seat ? Knock : null, HeadTakenBy == seat,
        [.. penalties.Where(entry => entry.Seat == seat).Select(entry => entry.Penalty)]);

    private Card[] LaidCards(int seat) => [.. melds.SelectMany(meld => meld.Cards).Where(card => laidBy[card] == seat)];

    private bool CouldLayOff(Card card) => melds.Exists(meld => meld.Takes(card));

    /// <summary>
    /// Null for the mover's own discard and for a head that nobody has discarded.
    /// </summary>
    private int? RivalWhoDiscarded(Card card) => discardedBy.TryGetValue(card, out var seat) && seat != Turn ? seat : null;

    /// <summary>Penalises those whose discards, lying after a prize in the pile, were melded with it.</summary>
    private void PenaliseFeeders(List<Card> used, Func<Card, bool> isPrize, Penalty penalty, List<RoundEvent> events)
    {
        // Relies on used keeping pile order. Cards before the prize are skipped, as is the prize
        // itself, and a seat that fed several cards pays once.
        var feeders = used.SkipWhile(card => !isPrize(card)).Skip(1).Select(RivalWhoDiscarded).OfType<int>().Distinct();
        foreach (var seat in feeders) Penalise(seat, penalty, events);
    }

    private void Penalise(int seat, Penalty penalty, List<RoundEvent> events)
    {
        penalties.Add(new RoundEvent.Penalised(seat, penalty));
        events.Add(penalties[^1]);
    }
}
