namespace Zuvor.Sandbox;

/// <summary>A game's rounds, their scores, and who pays whom at the end.</summary>
public sealed class RummyGame
{
    private const int MostRounds = 20;

    private readonly List<RoundScore[]> scores = [];
    private readonly RummyMode mode;
    private int lead;

    public RummyGame(RummyMode mode, Deal deal, int lead)
    {
        (this.mode, this.lead) = (mode, lead);
        Round = new Round(deal, lead);
    }

    /// <summary>The round being played, or the last one played.</summary>
    public Round Round { get; private set; }
    public IReadOnlyList<int> Seats => Round.Seats;
    /// <summary>The result of each round that has been scored.</summary>
    public IReadOnlyList<RoundScore[]> Scores => scores;

    public bool IsOver => scores.Count >= (mode == RummyMode.OneRound ? 1 : MostRounds)
        || Seats.Max(Total) >= (mode == RummyMode.To250 ? 250 : 500);

    public IEnumerable<int> RoundTotals(int seat) => scores.Select(round => round.Single(score => score.Seat == seat).Total);

    public int Total(int seat) => RoundTotals(seat).Sum();

    /// <summary>1 for the best; players who tie share a rank.</summary>
    public int Rank(int seat) => 1 + Seats.Count(other => Total(other) > Total(seat));

    public RoundScore[] ScoreRound()
    {
        scores.Add([.. Seats.Select(Round.Score)]);
        return scores[^1];
    }

    public void NextRound(Deal deal)
    {
        lead = Round.SeatAfter(lead);
        Round = new Round(deal, lead);
    }

    /// <summary>Each seat's gain or loss, given each seat's total and purse. The gains add up to nothing.</summary>
    public static Dictionary<int, long> Settle(IReadOnlyList<(int Seat, int Total, long Purse)> players, int stake)
    {
        var gains = players.ToDictionary(player => player.Seat, _ => 0L);
        foreach (var payer in players)
        {
            long OwedTo(int total) => Math.Max(0L, total - payer.Total) * stake / RoundScore.Unit;
            var debt = players.Sum(player => OwedTo(player.Total));
            foreach (var (seat, total, _) in players)
            {
                // Someone who cannot pay in full shares out what there is.
                var paid = debt <= payer.Purse ? OwedTo(total) : (long)((Int128)OwedTo(total) * payer.Purse / debt);
                gains[seat] += paid;
                gains[payer.Seat] -= paid;
            }
        }
        return gains;
    }
}
