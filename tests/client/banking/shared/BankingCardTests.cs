/*
 * Checks what a card number turns into, from suit, rank and text to sprite name and history
 * record, and that a card back or a byte out of range cannot pass for a face. Cards come from the
 * constructor or from Back and are then asked for each form. The Stage supplies the resources in
 * which the sprite is looked up.
 */
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

public sealed class BankingCardTests : IDisposable
{
    private readonly Stage stage = new(Boot.Resources);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Four suits share each rank, in the order clubs, diamonds, hearts, spades: 42 is (42 - 1) / 4
    /// = 10 remainder 1, the eleventh rank in diamonds, J♦.
    /// </summary>
    [Theory]
    [InlineData(1, "Club", "01", "club_1", "A♣", SuitType.Clubs, 1)]
    [InlineData(3, "Heart", "01", "heart_1", "A♥", SuitType.Hearts, 1)]
    [InlineData(42, "Diamond", "11", "diamond_11", "J♦", SuitType.Diamonds, 11)]
    [InlineData(52, "Spade", "13", "spade_13", "K♠", SuitType.Spades, 13)]
    public void A_card_has_the_rummy_tables_face_a_name_and_a_record(
        int value, string suit, string rank, string face, string text, SuitType suitType, int record)
    {
        var card = new PokdengCard(value);

        Assert.Equal((true, value, suit, rank, text), (card.CheckCardData(), card.Value, card.GetSuit(), card.GetMnum(), card.GetCardString()));
        Assert.Equal($"{ZuvorResources.TABLE_CARD}#{face}", card.GetCardSpriteString());
        // A well-formed name is not enough: the face must also exist in the loaded sheet.
        Assert.NotNull(BVXResourcesManager.Instance.GetSprite(card.GetCardSpriteString()));
        var (data, plain) = (card.GetConvertCardData(), card.GetConvertToBaseCardData());
        // Both records hold the rank and not the card's number, so 42 is stored as 11.
        Assert.Equal((record, suitType, "", 0), (data.value, data.suit, data.uid, data.sitIndex));
        Assert.Equal((record, suitType), (plain.value, plain.suit));
    }

    [Fact]
    public void A_card_dealt_face_down_has_no_face_nor_record()
    {
        var back = PokdengCard.Back;

        Assert.Equal((false, 53, "", "", ""), (back.CheckCardData(), back.Value, back.GetSuit(), back.GetMnum(), back.GetCardSpriteString()));
        // Converting a back throws, so callers have to ask CheckCardData first.
        Assert.Throws<InvalidOperationException>(back.GetConvertCardData);
        Assert.Throws<InvalidOperationException>(back.GetConvertToBaseCardData);
    }

    /// <summary>
    /// 0 lies just below the first card, 54 just above the back's 53, and 255 is the largest byte.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(54)]
    [InlineData(255)]
    public void A_byte_that_is_no_card_is_refused(int value)
    {
        Assert.False(PokdengCard.IsCardValue(value));
        Assert.Throws<ArgumentOutOfRangeException>(() => new PokdengCard(value));
    }

    [Theory]
    [InlineData(1, "A")]
    [InlineData(7, "7")]
    [InlineData(10, "10")]
    [InlineData(11, "J")]
    [InlineData(12, "Q")]
    [InlineData(13, "K")]
    public void A_rank_reads_as_players_say_it(int rank, string text)
    {
        Assert.Equal(text, PokdengCard.SetValueToString(rank));
        Assert.Equal(text, new PokdengCardData { value = rank }.Value);
        Assert.Equal(text, new BaseCardData { value = rank }.Value);
    }
}
