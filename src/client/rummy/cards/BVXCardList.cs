namespace bvx.card;

/// <summary>A hand, meld, pile or selection: cards in order, with observers that hear of every change.</summary>
public partial class BVXCardList : IBVXSubject
{
    private readonly BVXSubject m_observers = new();
    private List<BVXCard> m_cards = [];

    public int numCard => m_cards.Count;

    /// <summary>The list's own sequence. Assigning it notifies nobody.</summary>
    public List<BVXCard> cards
    {
        get => m_cards;
        set => m_cards = value;
    }

    public virtual void addObserver(IBVXObserver o) => m_observers.addObserver(o);

    public virtual void removeObserver(IBVXObserver o) => m_observers.removeObserver(o);

    public virtual void notifyObservers() => m_observers.NotifyAs(this);

    public virtual BVXCardList clone() => new() { m_cards = [.. m_cards] };

    public virtual BVXCard createCardObject(int cardValue) => BVXCard.createCardByValue(cardValue);

    public BVXCard getCardAt(int index) => m_cards[index];

    public bool hasCard(BVXCard card) => m_cards.Contains(card);

    public int indexOfCard(BVXCard card) => m_cards.IndexOf(card);

    public string getCardString() => string.Join(' ', m_cards.Select(card => card.getCardString()));

    public void addCard(BVXCard card) => addCardAtIndex(card, numCard);

    public void addCardsByValues(IEnumerable<int> cardValues) => addCards(cardValues.Select(createCardObject));

    public void addCards(IEnumerable<BVXCard> newCards)
    {
        m_cards.AddRange(newCards);
        notifyObservers();
    }

    public void addCardAtIndex(BVXCard card, int index)
    {
        m_cards.Insert(index, card);
        notifyObservers();
    }

    /// <summary>Appends the cards that this list does not hold yet.</summary>
    public void concat(BVXCardList cardList) => addCards([.. cardList.m_cards.Except(m_cards)]);

    /// <summary>
    /// Removes the card, or the last card when the list does not hold it: another player's hand holds stand-ins for the
    /// cards we may not see, and must shrink all the same.
    /// </summary>
    public void removeCard(BVXCard card) => RemoveEach([card]);

    public void removeCardByCardList(BVXCardList cardList) => RemoveEach([.. cardList.m_cards]);

    /// <summary>A copy of <paramref name="length"/> cards from the index on; a length of 0 means all the rest.</summary>
    public BVXCardList getCardFrom(int index, int length = 0) =>
        new() { m_cards = m_cards.GetRange(index, length == 0 ? numCard - index : length) };

    public BVXCard popCardAt(int index) => popCardAtIndexes([index]).getCardAt(0);

    public BVXCardList popCardFrom(int index, int length = 0)
    {
        var popped = getCardFrom(index, length);
        m_cards.RemoveRange(index, popped.numCard);
        notifyObservers();
        return popped;
    }

    public BVXCardList popCardAtIndexes(IEnumerable<int> indexes)
    {
        var popped = new BVXCardList { m_cards = [.. indexes.Select(getCardAt)] };
        foreach (var card in popped.m_cards) m_cards.Remove(card);
        notifyObservers();
        return popped;
    }

    private void RemoveEach(BVXCard[] gone)
    {
        foreach (var card in gone)
            if (!m_cards.Remove(card) && numCard > 0) m_cards.RemoveAt(numCard - 1);
        notifyObservers();
    }
}
