/*
 * Sorts the list in place and tests whether its cards form a set or a run. Every sort passes a
 * two-part key to SortBy, which notifies the observers. The sorts with an end sequence store it in
 * m_sortEndSequence, and WrappedRank reads it from there.
 */
namespace bvx.card;

// Sorting and the meld tests. An end sequence is the rank that sorts last: 1 puts the ace after the king.
public partial class BVXCardList
{
    private int m_sortEndSequence;

    public void sortByNum() => SortBy(card => (card.num, card.suit));

    /// <summary>Keeps the end sequence of the last sort that gave one.</summary>
    public void sortBySuit() => SortBy(card => (card.suit, WrappedRank(card)));

    public void sortByNumWithEndSequence(int endSequence)
    {
        if (KeepIfWrapping(endSequence)) SortBy(card => (WrappedRank(card), card.suit));
        else sortByNum();
    }

    public void sortBySuitWithEndSequence(int endSequence)
    {
        KeepIfWrapping(endSequence);
        sortBySuit();
    }

    /// <summary>
    /// An empty list counts as true, since the first card is only read when there is one to
    /// compare.
    /// </summary>
    public bool areSameNum() => m_cards.All(card => card.isSameNum(m_cards[0]));

    public bool areSameSuit() => m_cards.All(card => card.isSameSuit(m_cards[0]));

    public bool isThreeOfAKind() => numCard == 3 && areSameNum();

    public bool isFourOfAKind() => numCard == 4 && areSameNum();

    public bool isSequenceAndSameSuit(int endSequence)
    {
        if (numCard < 3 || !areSameSuit()) return false;
        // Sorting a copy leaves this list's order alone and its observers undisturbed.
        var run = clone();
        run.sortBySuitWithEndSequence(endSequence);
        // With end 1, Q K A keeps that order and passes, while A 2 3 sorts to 2 3 A and fails at 3
        // to A.
        return run.m_cards.Zip(run.m_cards.Skip(1))
            .All(pair => pair.First.num != endSequence && pair.First.isNextNumSameSuit(pair.Second));
    }

    public bool isSuperSetOfCardList(BVXCardList cardList) => cardList.m_cards.All(hasCard);

    public bool isContentSameAsCardList(BVXCardList cardList) => numCard == cardList.numCard && isSuperSetOfCardList(cardList);

    private bool KeepIfWrapping(int endSequence)
    {
        if (endSequence is 0 or BVXCard.King) return false;
        m_sortEndSequence = endSequence;
        return true;
    }

    /// <summary>
    /// With end 2, the ace weighs 14 and the two 15, both after the king; with 0 no rank moves.
    /// </summary>
    private int WrappedRank(BVXCard card) => card.num <= m_sortEndSequence ? card.num + BVXCard.King : card.num;

    private void SortBy(Func<BVXCard, (int, int)> key)
    {
        m_cards.Sort((a, b) => key(a).CompareTo(key(b)));
        notifyObservers();
    }
}
