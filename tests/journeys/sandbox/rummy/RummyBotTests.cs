/*
 * Lets RummyBot.Choose move for every seat through 100 seeded rounds, checks the whole deck after
 * each move, and judges the pooled scores at the end.
 */
using Zuvor.Sandbox;

namespace Zuvor.Journeys;

public class RummyBotTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void BotsPlayLegalRoundsThatLoseNoCardAndMostlyEndInAKnock(int players)
    {
        const int Rounds = 100;
        int[] seats = [.. Enumerable.Range(1, players)];
        List<RoundScore> scores = [];
        for (var seed = 0; seed < Rounds; seed++)
        {
            var round = new Round(Deal.Shuffle(seats, new Random(seed)), lead: 1);
            while (!round.IsOver)
            {
                round.Play(RummyBot.Choose(round));
                var everywhere = seats.SelectMany(round.Hand).Concat(round.Pile).Concat(round.Deck)
                    .Concat(round.Melds.SelectMany(m => m.Cards));
                // Sorting by value makes the check independent of where a card lies.
                Assert.True(Card.Deck.SequenceEqual(everywhere.OrderBy(card => card.Value)), $"Seed {seed} lost or doubled a card.");
            }
            scores.AddRange(seats.Select(round.Score));
        }

        var knocks = scores.Count(score => score.Knock is not null);
        // There is one score per seat and round, yet at most 100 may carry a knock: one a round.
        Assert.InRange(knocks, Rounds * 3 / 4, Rounds);
        Assert.InRange(scores.Count(score => score.Penalties.Contains(Penalty.DiscardedLayOff)), 0, Rounds / 10);
    }
}
