/*
 * Checks the pure rules without a world or a clock: hands are parsed from text and compared, bets
 * are split into pots, and rigged deals are parsed. The expected values are worked by hand, so
 * they pin the rules down independently of the table's play.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The house rules of Kawkea: how hands rank and how the chips split into pots.</summary>
public sealed class KawkeaRulesTests
{
    /// <summary>
    /// Points are the last digit of the sum, with tens and courts as 0 and an ace as 1: 9c 8d makes
    /// 17 and so 7. Jc Qd Kd counts as a straight though all are courts, while Kc Ad 2h does not
    /// run round the ace and is left with its 3 points.
    /// </summary>
    [Theory]
    [InlineData("3c 3d 3h", KawkeaRank.ThreeThrees, 9)]
    [InlineData("2c 2d 2s", KawkeaRank.ThreeTwos, 6)]
    [InlineData("Ac Ad Ah", KawkeaRank.ThreeAces, 3)]
    [InlineData("Kc Kd Kh", KawkeaRank.Three, 0)]
    [InlineData("Qh Kh Ah", KawkeaRank.StraightFlush, 1)]
    [InlineData("Ac 2d 3h", KawkeaRank.Straight, 6)]
    [InlineData("Jc Qd Kd", KawkeaRank.Straight, 0)]
    [InlineData("Jc Qd Qs", KawkeaRank.Courts, 0)]
    [InlineData("2c 7c Kc", KawkeaRank.Flush, 9)]
    [InlineData("Kc Ad 2h", KawkeaRank.Points, 3)]
    [InlineData("9c 8d", KawkeaRank.Points, 7)]
    [InlineData("10c 10d", KawkeaRank.Points, 0)]
    public void AHandHasARankAndPoints(string cards, KawkeaRank rank, int points)
    {
        var hand = Hand(cards);
        Assert.Equal((rank, points), (hand.Rank, hand.Points));
    }

    /// <summary>
    /// Some pairs tie on points and need the next rule: As 8d and Kh 9c both make 9, and the ace
    /// decides; 9s 8d and 9h 8c differ only in suits.
    /// </summary>
    [Theory]
    [InlineData("3c 3d 3h", "Ac Ad Ah")]
    [InlineData("4c 4d 4h", "Qh Kh Ah")]
    [InlineData("2h 3h 4h", "Qc Kd Ad")]
    [InlineData("Qc Kd Ad", "Ac 2d 3h")]
    [InlineData("Jc Qd Qs", "2c 7c Kc")]
    [InlineData("2c 7c Kc", "9h 9d Kd")]
    [InlineData("2d 7d Kd", "4c 5c 9c")]
    [InlineData("9s 8d", "9h 8c")]
    [InlineData("Ks 9d", "Kh 9c")]
    [InlineData("As 8d", "Kh 9c")]
    public void TheFirstHandBeatsTheSecond(string better, string worse)
    {
        Assert.True(Hand(better).CompareTo(Hand(worse)) > 0);
        // Tried the other way round as well, so a comparison that favours its left side would
        // fail.
        Assert.True(Hand(worse).CompareTo(Hand(better)) < 0);
    }

    [Fact]
    public void AnAllInCutsTheChipsIntoAMainPotAndSidePots()
    {
        // The levels are 300, 700 and 1,100, giving 1,400, 1,200 and 800, which together are the
        // 3,400 put in.
        var putIn = new Dictionary<int, long> { [1] = 1_100, [2] = 1_100, [3] = 300, [4] = 700, [5] = 200 };
        var pots = KawkeaPots.Split(putIn, live: new HashSet<int> { 1, 2, 3, 4 }, allIn: new HashSet<int> { 3, 4 });

        // The folded seat's 200 stays in the main pot, which seats 1 to 4 may win; the chips above 700 only 1 and 2.
        Assert.Equal(
            [(4 * 300L + 200, "1 2 3 4"), (3 * 400L, "1 2 4"), (2 * 400L, "1 2")],
            pots.Select(pot => (pot.Chips, string.Join(' ', pot.Seats))));
    }

    [Fact]
    public void EachLevelIsAPotOfItsOwnThoughTheTableShowsThree()
    {
        var putIn = new Dictionary<int, long> { [1] = 100, [2] = 200, [3] = 300, [4] = 400, [5] = 900 };
        var pots = KawkeaPots.Split(putIn, live: new HashSet<int> { 1, 2, 3, 4, 5 }, allIn: new HashSet<int> { 1, 2, 3, 4 });

        // Nobody called the last 500 of seat 5, which alone may win them back.
        Assert.Equal([(500L, 5), (400, 4), (300, 3), (200, 2), (500, 1)], pots.Select(pot => (pot.Chips, pot.Seats.Count)));
        // The third amount gathers all pots from the third on: 300 + 200 + 500.
        Assert.Equal([500, 400, 1_000], KawkeaPots.Amounts(pots));
    }

    [Fact]
    public void ARigNamesUpToThreeCardsASeatAndNoCardTwice()
    {
        var rig = KawkeaRig.Parse("1=3c,3d,3h 7=Ks");
        Assert.Equal(3, rig.Hand(1).Count);
        // The rig names four cards, so 48 of the 52 are left to shuffle.
        Assert.Equal(48, rig.Shuffle(new Random(1)).Length);
        // In turn: a card named twice, a seat beyond the seventh, and four cards for one seat.
        Assert.Throws<ArgumentException>(() => KawkeaRig.Parse("1=3c 2=3c"));
        Assert.Throws<ArgumentException>(() => KawkeaRig.Parse("8=3c"));
        Assert.Throws<ArgumentException>(() => KawkeaRig.Parse("1=3c,4c,5c,6c"));
    }

    private static KawkeaHand Hand(string cards) => new(Card.ParseAll(cards));
}
