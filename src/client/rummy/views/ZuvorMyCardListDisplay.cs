namespace bvx.zuvor.card;

/// <summary>The player's own hand: a tap raises a card and a drag moves it. The order is the player's alone and is never sent.</summary>
public sealed class ZuvorMyCardListDisplay : ZuvorCardListDisplay
{
    private bool m_isSortByNum;

    /// <summary>A tap has raised or lowered a card.</summary>
    public event Action? Tapped;

    /// <summary>Pile cards that stand in the hand on trial. While there are any, no card is dragged and the first stays raised.</summary>
    public BVXCardList? PickUp { get; set; }

    public void initMyCardListDisplay(IBVXCardListDisplayDelegate m_delegate, int numCardFix, float cardGapWidth, float cardSize)
    {
        init(m_delegate, numCardFix, cardGapWidth, cardSize, cardSize);
        m_isSortByNum = false;
    }

    public void sortCard()
    {
        if (m_isSortByNum)
            cardList?.sortBySuit();
        else
            cardList?.sortByNum();
        m_isSortByNum = !m_isSortByNum;
    }

    public override bool HoldsUp(BVXCard card) => PickUp?.cards.FirstOrDefault() == card;

    internal void Tap(BVXCardDisplay view)
    {
        if (view.bSelected)
            view.unpinCard();
        else
            view.pinCard();
        Tapped?.Invoke();
    }
}
