/*
 * Checks the rules on Round itself, with no room, clock or frames between. Play deals the hands
 * that a text describes and runs a script through Parse, with seat 1 leading. The tests then ask
 * for a refusal, the penalties or the totals, and Describe gives a snapshot to compare. A script
 * must be legal throughout, since Round.Play throws on an illegal move.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>Scripts are moves for whoever is to move, separated by semicolons; a knock in one go joins its steps with "+".</summary>
public class RummyRulesTests
{
    private const string Opening = "1=7c,7d,4s,5s,6s,7s,Kd 2=9h,9d,Qs,Jd,Ah,3c,8h head=7h deck=Kh,2h,Js,3d,4d";
    private const string Stakes = "1=7c,7d,9s,10s,Js,Kd,3h 2=4h,4d,Qs,Qd,8d,8c,Ah head=7h deck=4s,Kh,2h,5d,6d";
    /// <summary>
    /// Hands only: each row that uses this adds its own head and deck.
    /// </summary>
    private const string AllSpades = "1=2s,3s,4s,6s,7s,8s,9s 2=Ah,Kc,3d,5d,7c,9h,Jc";

    /// <summary>
    /// The order of the cards does not matter, as Ah Qh Kh shows, but a card may not count twice,
    /// so 7c 7c 7d is no set.
    /// </summary>
    [Theory]
    [InlineData("7c 7d 7h", true)]
    [InlineData("7c 7d 7h 7s", true)]
    [InlineData("Ah Qh Kh", true)]
    [InlineData("9c 10c Jc Qc Kc Ac", true)]
    [InlineData("7c 7d", false)]
    [InlineData("7c 7c 7d", false)]
    [InlineData("Ah 2h 3h", false)]
    [InlineData("Kh Ah 2h", false)]
    [InlineData("5s 6s 8s", false)]
    [InlineData("5s 6s 7d", false)]
    public void MeldsAreSetsAndRunsWithTheAceHigh(string cards, bool valid) =>
        Assert.Equal(valid, Meld.IsValid(Card.ParseAll(cards)));

    /// <summary>
    /// Each row gives the legal moves made before, the move to refuse and a part of the reason. In
    /// the last row the five draws use up Kh, 2h, Js, 3d and 4d, so seat 1 has only its last turn
    /// and may not draw.
    /// </summary>
    [Theory]
    [InlineData("", "discard Kd", "Draw or pick up")]
    [InlineData("", "lay 4s,5s,6s", "Draw or pick up")]
    [InlineData("", "pass", "last turn")]
    [InlineData("", "take 8c 7c,7d,7h", "not in the pile")]
    [InlineData("", "take 7h 4s,5s,6s", "must hold the card")]
    [InlineData("", "take 7h 7h,7c,Kd", "no meld")]
    [InlineData("", "take 7h 7h,8h,9h", "from the hand")]
    [InlineData("draw", "draw", "already")]
    [InlineData("draw", "take 7h 7c,7d,7h", "already")]
    [InlineData("draw", "lay 4s,5s,6s", "first meld")]
    [InlineData("draw", "discard Qs", "not in the hand")]
    [InlineData("draw", "lay 4s,5s,6s + discard Kd", "empty the hand")]
    [InlineData("draw", "lay 4s,5s,6s + discard Kd + discard Kh", "one discard")]
    [InlineData("take 7h 7c,7d,7h", "off 7c,7d,7h Kd", "do not fit")]
    [InlineData("take 7h 7c,7d,7h", "off 4s,5s,6s 7s", "not on the table")]
    [InlineData("take 7h 7c,7d,7h; discard 7s; draw", "off 7c,7d,7h 7s", "before laying off")]
    [InlineData("take 7h 7c,7d,7h; lay 4s,5s,6s; discard Kd; draw; discard Ah; draw; discard 2h; draw; discard 3c; draw",
        "off 4s,5s,6s 3s", "not in the hand")]
    [InlineData("take 7h 7c,7d,7h; discard Kd; draw; discard Ah; draw; discard 2h; draw; discard 3c; draw; discard 3d; draw; discard 4d",
        "draw", "last turn")]
    public void AnIllegalMoveIsRefusedAndChangesNothing(string before, string move, string reason)
    {
        var round = Play(Opening, before);
        var table = Describe(round);

        Assert.Contains(reason, round.Refuses(Parse(move)));
        Assert.Throws<InvalidOperationException>(() => round.Play(Parse(move)));
        // The move was both asked about and tried, and neither may leave a trace.
        Assert.Equal(table, Describe(round));
    }

    /// <summary>
    /// Five cards less 7c and 7d leave 4s, 5s and 6s; laying them would leave nothing to discard.
    /// </summary>
    [Fact]
    public void OneCardMustBeKeptForTheDiscard() =>
        Assert.Contains("Keep a card", Play("1=7c,7d,4s,5s,6s 2=Ah head=7h deck=2h", "take 7h 7c,7d,7h")
            .Refuses(Parse("lay 4s,5s,6s")));

    /// <summary>
    /// Expected penalties are written as seat and name, in the order of the seats, and an empty
    /// text means none. Discarding 7c costs seat 1 a FedHead when seat 2 takes the head with it at
    /// once, but nothing when seat 1 picks it up itself a turn later. Four turns of discards that
    /// put 4s, 4h and 4d in the pile charge seat 2, who threw the last of them.
    /// </summary>
    [Theory]
    [InlineData(Stakes, "take 7h 7c,7d,7h; discard Kd; draw; discard 4s", "")]
    [InlineData(Opening, "take 7h 7c,7d,7h; discard 7s", "1 DiscardedLayOff")]
    [InlineData(Stakes, "draw; discard 4s; draw; discard 4h; draw; discard Kd; draw; discard 4d", "2 FilledPile")]
    [InlineData("1=7c,Ah,Kd 2=7d,2h,Js head=7h deck=3d,4d", "draw; discard 7c; take 7h 7c,7d,7h", "1 FedHead")]
    [InlineData("1=7c,7d,Kd 2=9d,2h,Js head=7h deck=3d,4d,5d", "draw; discard 7c; draw; discard 2h; take 7h 7c,7d,7h", "")]
    [InlineData("1=Qs,Qh,Kd 2=Qd,2h,Js head=7h deck=3d,4d,5d", "draw; discard Qs; draw; discard Qd; take Qs Qs,Qd,Qh", "2 FedSpeto")]
    [InlineData("1=7c,7d,9s,10s,Js,4s,3h 2=4h,4d,Qs,Ah,8d head=7h deck=2h",
        "take 7h 7c,7d,7h; lay 9s,10s,Js; discard 4s; take 4s 4s,4h,4d; off 9s,10s,Js Qs", "1 TookSpeto")]
    [InlineData("1=4s,Kd 2=4h,4d,Ah head=7h deck=2h,3h", "draw; discard 4s; take 4s 4s,4h,4d; discard Ah", "1 FedKnock")]
    public void PenaltiesFallOnThePlayerAtFault(string deal, string script, string penalties)
    {
        var round = Play(deal, script);
        Assert.Equal(penalties,
            string.Join(", ", round.Seats.SelectMany(seat => round.Score(seat).Penalties.Select(p => $"{seat} {p}"))));
    }

    /// <summary>
    /// A hand that never melded counts double against its holder. After two passes seat 1 holds 4s
    /// and 2h, 10 points, for -20; seat 2 holds 4h, 4d and Ah, 25 points, for -50. The row with
    /// dark alone comes to (35 + 50) x 2 = 170.
    /// </summary>
    [Theory]
    // A knock in a later turn: 15 + 20 laid, the head and the knock. Seat 2 never melded and holds 90.
    [InlineData(Opening, "take 7h 7c,7d,7h; lay 4s,5s,6s; discard Kd; draw; discard Ah; draw; off 4s,5s,6s 7s; discard 2h",
        135, -180)]
    // Dark and colour at once, closing with a speto or with a card that fits: (35 + 100) x 4. Then dark alone.
    [InlineData(AllSpades + " head=Kh deck=Qs,2h", "draw; lay 2s,3s,4s + lay 6s,7s,8s,9s + discard Qs", 540, -110)]
    [InlineData(AllSpades + " head=Kh deck=5s,2h", "draw; lay 2s,3s,4s,5s,6s,7s,8s + discard 9s", 540, -110)]
    [InlineData("1=2h,3h,4h,6s,7s,8s,9s 2=Ah head=Kh deck=Kd,2d", "draw; lay 2h,3h,4h + lay 6s,7s,8s,9s + discard Kd", 170, -30)]
    // The deck runs out: one last turn each, to pass or to knock in.
    [InlineData("1=4s,Kd 2=4h,4d,Ah head=7h deck=2h", "draw; discard Kd; pass; pass", -20, -50)]
    [InlineData("1=4s,Kd 2=4h,4d,Ah head=7h deck=2h", "draw; discard 4s; take 4s 4s,4h,4d + discard Ah", -130, 130)]
    public void RoundsAreScored(string deal, string script, int first, int second)
    {
        var round = Play(deal, script);
        Assert.Equal((first, second), (round.Score(1).Total, round.Score(2).Total));
    }

    /// <summary>
    /// At a stake of 100 a point of difference is worth 2 chips: 150 against 50 moves 200. In the
    /// second row the loser is 150 behind two players and pays 300 to each. In the third its purse
    /// of 500 goes wholly to the first player, and the second gets nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 150, 50 }, 9000, new long[] { 200, -200 })]
    [InlineData(new[] { 100, 100, -50 }, 9000, new long[] { 300, 300, -600 })]
    [InlineData(new[] { 200, 100, -100 }, 500, new long[] { 500, 0, -500 })]
    public void LosersPayForTheDifferenceButNoMoreThanTheyHave(int[] totals, long purse, long[] gains) =>
        Assert.Equal(gains, RummyGame.Settle([.. totals.Select((total, i) => (i + 1, total, purse))], stake: 100).Values);

    /// <summary>
    /// The deal must name a head. Empty entries are dropped because an empty script would otherwise
    /// hand Parse an empty move, which it rejects with a FormatException.
    /// </summary>
    private static Round Play(string deal, string script)
    {
        var rig = RiggedDeal.Parse(deal);
        var round = new Round(new Deal(rig.Hands, rig.Head!.Value, rig.Deck), lead: 1);
        foreach (var move in script.Split("; ", StringSplitOptions.RemoveEmptyEntries)) round.Play(Parse(move));
        return round;
    }

    /// <summary>
    /// A text with "+" is split first and each step parsed by itself, so even a knock's steps use
    /// the same words. Cards are joined by commas without spaces, because the number of words picks
    /// the case. In "take 7h 7c,7d,7h" the card taken is named again among those laid.
    /// </summary>
    private static RummyMove Parse(string move) => move.Contains('+')
        ? new RummyMove.GoOut([.. move.Split(" + ").Select(Parse)])
        : move.Split(' ') switch
        {
            ["draw"] => new RummyMove.Draw(),
            ["pass"] => new RummyMove.Pass(),
            ["take", var from, var cards] => new RummyMove.Lay(Card.ParseAll(cards), Card.Parse(from)),
            ["lay", var cards] => new RummyMove.Lay(Card.ParseAll(cards)),
            ["off", var target, var cards] => new RummyMove.LayOff(Card.ParseAll(target), Card.ParseAll(cards)),
            ["discard", var card] => new RummyMove.Discard(Card.Parse(card)),
            _ => throw new FormatException(move),
        };

    /// <summary>
    /// Lists turn, HasTaken, hands, melds, pile and deck in their actual order, so that even cards
    /// changing places would show as a difference.
    /// </summary>
    private static string Describe(Round round) => $"{round.Turn} {round.HasTaken} " + string.Join(" | ",
        round.Seats.Select(round.Hand).Concat(round.Melds.Select(meld => meld.Cards)).Append(round.Pile).Append([.. round.Deck])
            .Select(cards => string.Join(' ', cards)));
}
