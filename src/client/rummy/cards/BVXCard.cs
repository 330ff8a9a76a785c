namespace bvx.card;

/// <summary>A playing card. Ranks run from the ace, 1, to the king, 13; suits are clubs 1, diamonds, hearts and spades 4.</summary>
public class BVXCard
{
    public const int DECK_CARD_NUM = 52;
    public const int Ace = 1;
    public const int King = 13;

    private readonly int mNum;
    private readonly int mSuit;
    private readonly int mValue;

    protected BVXCard(int num, int suit) => (mNum, mSuit, mValue) = (num, suit, getCardValue(num, suit));

    public int num => mNum;

    public int suit => mSuit;

    /// <summary>What travels on the wire: 1 for the ace of clubs to 52 for the king of spades.</summary>
    public int value => mValue;

    public string RankText => mNum switch { Ace => "A", 11 => "J", 12 => "Q", King => "K", _ => $"{mNum}" };

    public string SuitSymbol => mSuit switch { 1 => "♣", 2 => "♦", 3 => "♥", 4 => "♠", _ => "" };

    public static int getNumFromValue(int cardValue) => (short)Math.Ceiling(cardValue * 0.25);

    public static int getSuitFromValue(int cardValue) => cardValue - 4 * getNumFromValue(cardValue) + 4;

    public static int getCardValue(int num, int suit) => num * 4 + suit - 4;

    public static BVXCard createCardByValue(int cardValue) =>
        createCardByNumAndSuit(getNumFromValue(cardValue), getSuitFromValue(cardValue));

    public static BVXCard createCardByNumAndSuit(int num, int suit) => CardCache<BVXCard>.Get(num, suit, (n, s) => new(n, s));

    public static BVXCard getCardFromValue(int cardValue) => createCardByValue(cardValue);

    public string getCardString() => RankText + SuitSymbol;

    public bool isEqual(BVXCard card2) => this == card2;

    public bool isSameNum(BVXCard card2) => mNum == card2.mNum;

    public bool isSameSuit(BVXCard card2) => mSuit == card2.mSuit;

    /// <summary>Whether the other card follows this one in its suit. The ace follows the king.</summary>
    public bool isNextNumSameSuit(BVXCard card2) => isSameSuit(card2) && card2.mNum == (mNum == King ? Ace : mNum + 1);

    public bool isPreviousNumSameSuit(BVXCard card2) => card2.isNextNumSameSuit(this);

    /// <summary>-1, 0 or 1, by rank and then by suit.</summary>
    public int compare(BVXCard card2, bool bIsABig)
    {
        int Weight(BVXCard card) => card.mValue + (bIsABig && card.mNum == Ace ? DECK_CARD_NUM : 0);
        return Math.Sign(Weight(this) - Weight(card2));
    }

    public override string ToString() => getCardString();
}
