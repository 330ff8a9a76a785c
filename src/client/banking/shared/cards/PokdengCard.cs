namespace bvx.zuvor;

/// <summary>
/// A card of the banking tables, made from its byte on the wire: 1 to 52 as the rummy card counts them, 53 a card dealt
/// face down. Any other byte is a fault of the sender, and the reader refuses it before it gets here.
/// </summary>
public sealed class PokdengCard
{
    public const int FaceDown = 53;

    public PokdengCard(int value)
    {
        if (value is < 1 or > FaceDown)
            throw new ArgumentOutOfRangeException(nameof(value), value, "A banking card is 1 to 53.");
        m_card = value == FaceDown ? null : BVXCard.createCardByValue(value);
    }

    public static PokdengCard Back => new(FaceDown);

    public BVXCard? m_card { get; }

    /// <summary>The byte that the card travels as.</summary>
    public int Value => m_card?.value ?? FaceDown;

    public static bool IsCardValue(int value) => value is >= 1 and <= FaceDown;

    public bool CheckCardData() => m_card != null;

    public string GetSuit() => m_card?.suit switch { 1 => "Club", 2 => "Diamond", 3 => "Heart", 4 => "Spade", _ => "" };

    public string GetMnum() => m_card is { } card ? $"{card.num:00}" : "";

    /// <summary>The face's picture: the rummy table's, which both games share. A face-down card has none.</summary>
    public string GetCardSpriteString() =>
        m_card is { } card ? $"{ZuvorResources.TABLE_CARD}#{GetSuit().ToLowerInvariant()}_{card.num}" : "";

    public string GetCardString() => Real.getCardString();

    public static string SetValueToString(int number) => number switch { 1 => "A", 11 => "J", 12 => "Q", 13 => "K", _ => $"{number}" };

    public PokdengCardData GetConvertCardData() => new() { value = Real.num, suit = (SuitType)Real.suit };

    public BaseCardData GetConvertToBaseCardData() => new() { value = Real.num, suit = (SuitType)Real.suit };

    public override string ToString() => m_card?.getCardString() ?? "??";

    private BVXCard Real => m_card ?? throw new InvalidOperationException("A face-down card has no face.");
}
