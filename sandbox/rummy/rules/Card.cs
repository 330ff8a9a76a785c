namespace Zuvor.Sandbox;

/// <summary>A playing card by its value on the wire: 1 is the ace of clubs, 52 the king of spades.</summary>
public readonly record struct Card(int Value)
{
    private const string Suits = "♣♦♥♠";
    private const string SuitLetters = "cdhs";
    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>Sent in place of a card that the receiver may not see.</summary>
    public static Card Hidden => new(0);
    public static Card TwoOfClubs => new(5);
    public static Card QueenOfSpades => new(48);
    public static IEnumerable<Card> Deck => Enumerable.Range(1, 52).Select(value => new Card(value));

    /// <summary>2 to 14: the ace is always high.</summary>
    public int Rank => Value <= 4 ? 14 : (Value + 3) / 4;
    public int Suit => (Value - 1) % 4;
    public bool IsSpeto => this == TwoOfClubs || this == QueenOfSpades;
    public int Points => IsSpeto ? 50 : Rank switch { 14 => 15, >= 10 => 10, _ => 5 };

    /// <summary>Reads "10♥" or "10h".</summary>
    public static Card Parse(string text)
    {
        if (text.Length >= 2)
        {
            var rank = Array.IndexOf(Ranks, text[..^1].ToUpperInvariant());
            var suit = Math.Max(Suits.IndexOf(text[^1]), SuitLetters.IndexOf(char.ToLowerInvariant(text[^1])));
            if (rank >= 0 && suit >= 0) return new Card(rank * 4 + suit + 1);
        }
        throw new ArgumentException($"'{text}' is not a card; write 10h or Q♠.");
    }

    /// <summary>Reads cards separated by spaces or commas.</summary>
    public static Card[] ParseAll(string text) => [.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public override string ToString() => Value is >= 1 and <= 52 ? Ranks[(Value - 1) / 4] + Suits[Suit] : "??";
}
