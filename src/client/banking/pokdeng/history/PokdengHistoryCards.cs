using System.Text.Json;

namespace bvx.zuvor;

/// <summary>The hands of the history, as JSON texts: an array of card objects, read as the "Items" of a wrapping object.</summary>
public static class PokdengHistoryCards
{
    /// <summary>A text whose second character opens an object holds cards; "[]" holds none.</summary>
    public static bool CheckNewJsonData(string cardsData) => cardsData.Length >= 2 && cardsData[1] == '{';

    /// <summary>The cards of a text. A card with no suit or rank is noted and left out; a text that is no JSON gives none.</summary>
    public static List<PokdengCardData> Read(string text)
    {
        List<PokdengCardData> cards = [];
        try
        {
            foreach (var card in JsonSerializer.Deserialize<Wrapper>($"{{\"Items\":{text}}}")?.Items ?? [])
            {
                if (card.suit is >= SuitType.Clubs and <= SuitType.Spades && card.value is >= 1 and <= 13)
                    cards.Add(card);
                else
                    Log.Warning($"Skipped a history card of suit {(int)card.suit} and rank {card.value}");
            }
        }
        catch (JsonException fault)
        {
            Log.Warning($"Skipped history cards that are no JSON: {fault.Message}");
        }
        return cards;
    }

    /// <summary>"/value_A/suit_Hearts/value_10/suit_Spades": how two dealt hands are told to be the same.</summary>
    public static string ConvertCardsDataToString(IEnumerable<PokdengCardData> cards) =>
        string.Concat(cards.Select(card => $"/value_{card.Value}/suit_{card.suit}"));

    /// <summary>The rank word of a hand, as the history keeps it.</summary>
    public static string Word(PokdengCardResult result) => result switch
    {
        PokdengCardResult.POKNINE => "POKNINE",
        PokdengCardResult.POKEIGHT => "POKEIGHT",
        PokdengCardResult.TONG => "TONG",
        PokdengCardResult.STRAIGHT_FLUSH => "STRAIGHTFLUSH",
        PokdengCardResult.STRAIGHT => "STRAIGHT",
        PokdengCardResult.SIAN => "SIAN",
        PokdengCardResult.POINT => "POINT",
        _ => "",
    };

    private sealed class Wrapper
    {
        public List<PokdengCardData> Items { get; set; } = [];
    }
}
