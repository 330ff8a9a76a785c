/*
 * Pins down the card rules that the table relies on: how a number maps to a card, how cards
 * compare and sort, what counts as a meld or a lay-off, and when a ZuvorCardList tells its
 * observers of a change. The class is itself an observer and counts calls in notices. Cards are
 * written as text, which List turns into a ZuvorCardList; Observed does the same and then
 * subscribes the test. A Stage supplies the client surroundings for each test.
 */
namespace Zuvor.Client.Tests;

public sealed class CardTests : IBVXObserver, IDisposable
{
    private readonly Stage stage = new(TestAssets.Of(typeof(BVXCard).Assembly));
    private int notices;

    public void Dispose() => stage.Dispose();

    void IBVXObserver.notify(IBVXSubject o) => notices++;

    /// <summary>
    /// The value is (num - 1) * 4 + suit, with suits 1 to 4 as ♣ ♦ ♥ ♠: 38 is 9 * 4 + 2, the 10♦.
    /// Zero fits the same formula as num 0, suit 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "A♣")]
    [InlineData(4, 1, 4, "A♠")]
    [InlineData(5, 2, 1, "2♣")]
    [InlineData(38, 10, 2, "10♦")]
    [InlineData(43, 11, 3, "J♥")]
    [InlineData(52, 13, 4, "K♠")]
    [InlineData(0, 0, 4, "0♠")]
    public void AValueNamesOneCard(int value, int num, int suit, string text)
    {
        var card = BVXCard.createCardByValue(value);

        Assert.Equal((value, num, suit, text), (card.value, card.num, card.suit, card.getCardString()));
        // Both lookups hand out one shared instance, so a change to a card is seen by all who hold
        // it; ZuvorCard keeps instances apart from those of BVXCard.
        Assert.Same(card, BVXCard.createCardByNumAndSuit(num, suit));
        Assert.NotSame(card, ZuvorCard.createCardByValue(value));
    }

    /// <summary>
    /// The number decides first and the suit breaks a tie, clubs lowest; the flag only moves the
    /// ace above the king or below the two.
    /// </summary>
    [Theory]
    [InlineData("A♣ K♠", true, 1)]
    [InlineData("A♣ K♠", false, -1)]
    [InlineData("A♣ A♠", true, -1)]
    [InlineData("9♦ 9♦", true, 0)]
    public void CardsCompare(string pair, bool aceHigh, int order) =>
        Assert.Equal(order, List(pair).getCardAt(0).compare(List(pair).getCardAt(1), aceHigh));

    [Fact]
    public void ATintBelongsToOneClientAndYieldsToTheDarkKnockMark()
    {
        var card = ZuvorCard.createCardByValue(5);
        card.setCardColor(Color.Black);
        // The inner Stage acts as a second client while it lives: its 5 is untinted, and an
        // untinted card reads as Clear.
        using (new Stage(TestAssets.Of(typeof(BVXCard).Assembly)))
            Assert.Equal(Color.Clear, ZuvorCard.createCardByValue(5).getCardColor());

        card.isDarkKnock = true;
        Assert.Equal(new Color(1, 1, 1, 0.8f), card.getCardColor());
        card.isDarkKnock = false;
        // Taking the mark off does not bring the black back; the mark's 0.8 alpha stays until the
        // colours are cleared, which leaves White.
        Assert.Equal(0.8f, card.getCardColor().A);
        ZuvorCard.clearCardColor();
        Assert.Equal(Color.White, card.getCardColor());
    }

    /// <summary>
    /// The order of the cards does not matter, but the ace joins only at the king's end, so neither
    /// A 2 3 nor K A 2 is a run.
    /// </summary>
    [Theory]
    [InlineData("7♣ 7♦ 7♥", true)]
    [InlineData("7♣ 7♦ 7♥ 7♠", true)]
    [InlineData("A♥ Q♥ K♥", true)]
    [InlineData("9♣ J♣ 10♣ Q♣ A♣ K♣", true)]
    [InlineData("7♣ 7♦", false)]
    [InlineData("7♣ 7♦ 8♣", false)]
    [InlineData("A♥ 2♥ 3♥", false)]
    [InlineData("K♥ A♥ 2♥", false)]
    [InlineData("5♠ 6♠ 8♠", false)]
    [InlineData("5♠ 6♠ 7♦", false)]
    public void MeldsAreSetsAndRunsWithTheAceHigh(string cards, bool isMeld) =>
        Assert.Equal(isMeld, ZuvorLogic.canGerd(List(cards)));

    [Theory]
    [InlineData("4♦ 5♦ 6♦", "3♦ 7♦", true)]
    [InlineData("J♠ Q♠ K♠", "A♠", true)]
    [InlineData("7♣ 7♦ 7♥", "7♠", true)]
    [InlineData("4♦ 5♦ 6♦", "8♦", false)]
    [InlineData("2♠ 3♠ 4♠", "A♠", false)]
    public void ALayOffIsCheckedWithoutTouchingTheMeld(string cards, string added, bool fits)
    {
        var meld = Observed(cards);
        Assert.Equal(fits, ZuvorLogic.canFaak(meld, List(added)));
        // The meld is observed before the check, so even a change that was undone afterwards would
        // be counted.
        Assert.Equal((cards, 0), (meld.getCardString(), notices));
    }

    [Fact]
    public void TheAceStaysHighInLaterSortsBySuit()
    {
        var list = List("A♣ K♣ 2♦ A♦");
        string After(Action sort)
        {
            sort();
            return list.getCardString();
        }

        // The four sorts share one list and must run in this order. The first has the ace low;
        // sorting by number to end on 1 puts it high, and that outlasts the sort ending on 13, so
        // the last sort by suit differs from the first.
        Assert.Equal("A♣ K♣ A♦ 2♦", After(list.sortBySuit));
        Assert.Equal("2♦ K♣ A♣ A♦", After(() => list.sortByNumWithEndSequence(1)));
        Assert.Equal("A♣ A♦ 2♦ K♣", After(() => list.sortByNumWithEndSequence(13)));
        Assert.Equal("K♣ A♣ 2♦ A♦", After(list.sortBySuit));
    }

    [Fact]
    public void EachChangeIsHeardOnce()
    {
        var list = Observed("2♣ 3♣ 4♣");
        void Expect(string cards, Action change)
        {
            notices = 0;
            change();
            Assert.Equal((cards, 1), (list.getCardString(), notices));
        }

        // Cards already in the list are not added again, but the call still notifies once.
        Expect("2♣ 3♣ 4♣", () => list.concat(list));
        Expect("2♣ 3♣ 4♣ 5♣ 6♣ 7♣ 8♣ 9♣", () => list.concat(List("4♣ 5♣ 6♣ 7♣ 8♣ 9♣")));
        Expect("2♣ 3♣ 4♣ 5♣ 6♣ 7♣", () => Assert.Equal("8♣ 9♣", list.popCardFrom(6, 0).getCardString()));
        // Indexes refer to the list before anything is taken out, and the popped cards come back
        // in the order asked for.
        Expect("3♣ 4♣ 6♣ 7♣", () => Assert.Equal("5♣ 2♣", list.popCardAtIndexes([3, 0]).getCardString()));
        // A card that is not there takes the last one with it.
        Expect("4♣ 6♣", () => list.removeCardByCardList(List("K♥ 3♣")));
        // Three missing cards empty a list of two: each takes the last card, and the one left over
        // does no harm.
        Expect("", () => list.removeCardByCardList(List("K♥ Q♥ J♥")));
    }

    /// <summary>
    /// Single throws unless exactly one card has that text, so a typing mistake in a test fails at
    /// once.
    /// </summary>
    private static ZuvorCardList List(string cards) => new(cards.Split(' ').Select(text =>
        Enumerable.Range(1, BVXCard.DECK_CARD_NUM).Single(value => ZuvorCard.createCardByValue(value).getCardString() == text)));

    private ZuvorCardList Observed(string cards)
    {
        var list = List(cards);
        // Subscribing after the list is filled keeps the filling out of the count.
        list.addObserver(this);
        return list;
    }
}
