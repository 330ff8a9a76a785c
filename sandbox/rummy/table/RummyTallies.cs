/*
 * Turns one scored round into increments on a player's account; EndRound calls it once for each
 * score and passes the whole round's scores along.
 */
namespace Zuvor.Sandbox;

/// <summary>Adds a round to the statistics that a player's profile shows.</summary>
internal static class RummyTallies
{
    public static void Add(Account player, RoundScore score, RoundScore[] everyone)
    {
        if (score.Knock is { } knock)
        {
            // The grade is an offset from Tally.Knock, so the knock tallies must stay consecutive
            // and in grade order.
            player[Tally.Knock + knock.Grade]++;
            player[Tally.DaiNgo] += everyone.Sum(other => other.Count(Penalty.FedKnock));
        }
        if (score.TookHead) player[Tally.GebHua]++;
        player[Tally.GerdFaakSpeto] += score.Laid.Count(card => card.IsSpeto);
        foreach (var penalty in score.Penalties) player[TallyOf(penalty)]++;
    }

    /// <summary>
    /// FedKnock has no arm and falls to TingNgo, as would a penalty added later.
    /// </summary>
    private static Tally TallyOf(Penalty penalty) => penalty switch
    {
        Penalty.FedHead => Tally.PeeHua,
        Penalty.FedSpeto => Tally.PeeSpeto,
        Penalty.DiscardedLayOff => Tally.TingZuvor,
        Penalty.FilledPile => Tally.TingTem,
        Penalty.TookSpeto => Tally.WasFaakedSpeto,
        _ => Tally.TingNgo,
    };
}
