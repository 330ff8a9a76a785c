/*
 * Checks how stored card text becomes a printable string, and how a history row turns a card face
 * or a rank word into points and an icon number. The tests call static members directly, while a
 * Stage built on the client's boot resources lives for the length of each test.
 */
using Zuvor.StandIns;

namespace Zuvor.Client.Tests;

public sealed class PokdengHistoryTests : IDisposable
{
    private readonly Stage stage = new(Boot.Resources);

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("[]", false, "")]
    [InlineData("[{\"uid\":\"\",\"suit\":3,\"value\":1,\"sitIndex\":2}]", true, "/value_A/suit_Hearts")]
    [InlineData("[{\"suit\":0,\"value\":5},{\"suit\":4,\"value\":10}]", true, "/value_10/suit_Spades")]
    [InlineData("[{\"suit\":2,\"value\":14}]", true, "")]
    [InlineData("[{oops", true, "")]
    public void Card_texts_are_read_and_a_card_with_no_suit_or_rank_is_left_out(string text, bool holdsCards, string read)
    {
        // A true here does not promise readable cards: the broken "[{oops" passes too, and Read
        // must still take it without throwing.
        Assert.Equal(holdsCards, PokdengHistoryCards.CheckNewJsonData(text));
        Assert.Equal(read, PokdengHistoryCards.ConvertCardsDataToString(PokdengHistoryCards.Read(text)));
    }

    [Theory]
    [InlineData("K", "K", 0)]
    [InlineData("10", "10", 0)]
    [InlineData("5", "5", 5)]
    [InlineData("A", "A", 1)]
    public void A_cards_face_counts_its_points(string card, string face, int points) =>
        Assert.Equal((face, points), PokdengLogNode.GetScoreCard(card));

    /// <summary>
    /// Under POINT the icon is the score itself, 7 giving 7, but a score of 0 gives 16. A score of
    /// 3 gives 10 under SIAN, so the word counts along with the number.
    /// </summary>
    [Theory]
    [InlineData(8, "POKEIGHT", 14)]
    [InlineData(9, "POKNINE", 15)]
    [InlineData(0, "POINT", 16)]
    [InlineData(7, "POINT", 7)]
    [InlineData(3, "SIAN", 10)]
    [InlineData(3, "", 0)]
    public void A_rank_word_names_its_icon(int score, string word, int icon)
    {
        Assert.Equal(icon, PokdengLogNode.GetIconScore(score, word));
        Assert.Equal(17, PokdengLogNode.IconScore.Count);
    }
}
