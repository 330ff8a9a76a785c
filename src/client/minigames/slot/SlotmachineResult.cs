using System.Globalization;

namespace bvx.zuvor;

/// <summary>One spin's outcome. A value, so that a row of the history never changes once stored.</summary>
public record struct SlotmachineResult(
    long bet, PokerRank pokerRank, IReadOnlyList<int> cardList, int reward, int bonus, bool gotWildCard, bool gotAdsSpinFree)
{
    /// <summary>The cards as the history sends them: decimal values joined by ",".</summary>
    public SlotmachineResult(long bet, PokerRank pokerRank, string cards, int reward, int bonus, bool gotWildCard, bool gotAdsSpinFree)
        : this(bet, pokerRank, ParseCards(cards), reward, bonus, gotWildCard, gotAdsSpinFree)
    {
    }

    public IReadOnlyList<int> cardList { readonly get => field ?? []; init; } = cardList;

    /// <summary>What the player gets back from this spin.</summary>
    public readonly long Paid => (long)reward + bonus;

    public void Clear() => this = default;

    /// <summary>Whether a value names a card: 1 is the ace of clubs, 52 the king of spades.</summary>
    public static bool IsCard(int value) => value is >= 1 and <= 52;

    private static int[] ParseCards(string cards) => [.. cards.Split(',').Select(card =>
        int.TryParse(card, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && IsCard(value)
            ? value
            : throw new InvalidDataException($"\"{cards}\" is not a list of cards."))];
}
