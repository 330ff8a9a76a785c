namespace bvx.zuvor.card;

/// <summary>A card of the rummy table. There is one for each value, so every view of it shows the same tint and mark.</summary>
public sealed class ZuvorCard : BVXCard
{
    private Color m_cardColor;

    private ZuvorCard(int num, int suit) : base(num, suit) { }

    /// <summary>The card is part of a dark knock that is still being tried.</summary>
    public bool isDarkKnock { get; set; }

    public static new ZuvorCard createCardByValue(int cardValue) =>
        createCardByNumAndSuit(getNumFromValue(cardValue), getSuitFromValue(cardValue));

    public static new ZuvorCard createCardByNumAndSuit(int num, int suit) => CardCache<ZuvorCard>.Get(num, suit, (n, s) => new(n, s));

    public static void clearCardColor()
    {
        foreach (var card in CardCache<ZuvorCard>.Cards) card.setCardColor(Color.White);
    }

    public void setCardColor(Color cardColor) => m_cardColor = cardColor;

    /// <summary>The tint; an opacity of 0 means none. A dark-knock mark replaces it for good with a faint white.</summary>
    public Color getCardColor()
    {
        if (isDarkKnock) m_cardColor = Color.White with { A = 0.8f };
        return m_cardColor;
    }
}
