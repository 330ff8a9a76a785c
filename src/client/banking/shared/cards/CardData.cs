using System.Text.Json.Serialization;

namespace bvx.zuvor;

public enum SuitType { Non = 0, Clubs = 1, Diamonds = 2, Hearts = 3, Spades = 4 }

/// <summary>One card of a banking game's record: its rank, 1 to 13, and its suit.</summary>
public class BaseCardData
{
    public int value { get; set; }

    public SuitType suit { get; set; }

    /// <summary>The rank as players say it. Not part of the card's JSON, whose "value" is the number.</summary>
    [JsonIgnore]
    public string Value => PokdengCard.SetValueToString(value);
}

/// <summary>A card as the Pokdeng history keeps it, and as the history's JSON carries it.</summary>
public sealed class PokdengCardData : BaseCardData
{
    public string uid { get; set; } = "";

    public int sitIndex { get; set; }
}

/// <summary>A Pokdeng hand's rank, as the server sends it.</summary>
public enum PokdengCardResult { NONE = 0, POKNINE = 1, POKEIGHT = 2, TONG = 3, STRAIGHT_FLUSH = 4, STRAIGHT = 5, SIAN = 6, POINT = 7 }

/// <summary>A Kawkea hand's rank, as the server sends it.</summary>
public enum KawkeaCardResult
{
    NONE = 0, TONGTHREE = 1, TONGTWO = 2, TONGACE = 3, TONG = 4, STRAIGHT_FLUSH = 5, STRAIGHT = 6, SIAN = 7, SUITKAWKEA = 8, POINT = 9,
}
