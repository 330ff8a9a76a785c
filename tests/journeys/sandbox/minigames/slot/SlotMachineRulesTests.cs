/*
 * Checks the slot machine's pure rules through tables of examples: which hand five cards make, how
 * many wildcards they hold, and which bets are allowed.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>The machine's hands, by the rules of docs/rules.md.</summary>
public class SlotMachineRulesTests
{
    /// <summary>
    /// An ace ends a straight at either side but does not join the two: Q K A 2 3 is `Waste`.
    /// Wildcards do not improve a hand here, as 2c Qs 4h 5d 9c is `Waste` too.
    /// </summary>
    [Theory]
    [InlineData("10h Jh Qh Kh Ah", SlotHand.RoyalStraightFlush)]
    [InlineData("Ah 2h 3h 4h 5h", SlotHand.StraightFlush)]
    [InlineData("9s 10s Js Qs Ks", SlotHand.StraightFlush)]
    [InlineData("10c Jd Qh Ks Ac", SlotHand.Straight)]
    [InlineData("Ac 2d 3h 4s 5c", SlotHand.Straight)]
    [InlineData("Qc Kd Ah 2s 3c", SlotHand.Waste)]
    [InlineData("2d 5d 9d Jd Kd", SlotHand.Flush)]
    [InlineData("7c 7d 7h Kc Kd", SlotHand.FullHouse)]
    [InlineData("7c 7d 7h 7s Kd", SlotHand.FourOfKind)]
    [InlineData("7c 7d 7h 2s Kd", SlotHand.ThreeOfKind)]
    [InlineData("7c 7d 2h 2s Kd", SlotHand.TwoPair)]
    [InlineData("2c Qs Qh 5d 9c", SlotHand.Pair)]
    [InlineData("2c Qs 4h 5d 9c", SlotHand.Waste)]
    public void Five_cards_make_the_best_hand_they_hold(string cards, SlotHand hand) =>
        Assert.Equal(hand, SlotHands.Of(Card.ParseAll(cards)));

    [Theory]
    [InlineData("2c Qs 4h 5d 9c", 2)]
    [InlineData("2d Qh 4h 5d 9c", 0)]
    [InlineData("3c Qs 4h 5d 9c", 1)]
    public void The_wildcards_are_the_two_of_clubs_and_the_queen_of_spades(string cards, int wildcards) =>
        Assert.Equal(wildcards, SlotHands.Wildcards(Card.ParseAll(cards)));

    /// <summary>
    /// 950 fails as it is no multiple of 100, while 1,200 is one but fails because multiples of 500
    /// are needed from 1,000 on.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(900, true)]
    [InlineData(950, false)]
    [InlineData(1000, true)]
    [InlineData(1200, false)]
    [InlineData(1500, true)]
    [InlineData(10_000, true)]
    [InlineData(10_500, false)]
    [InlineData(50, false)]
    public void Bets_run_by_hundreds_below_a_thousand_and_by_five_hundreds_from_it(long bet, bool isBet) =>
        Assert.Equal(isBet, SlotMachine.IsBet(bet));
}
