/*
 * Stores the counters of three games and the tournament standing, and rates how reliably a player
 * finishes games. The counters are overwritten by the copy methods, not counted up here. The
 * rating is worked out in two steps, a percentage and then a picture frame chosen from it; both
 * are static and take their counts as arguments, so they need no user record.
 */
namespace bvx.zuvor;

// The lifetime counters that the server keeps, and the tournament standing.
public partial class ZuvorUser
{
    /// <summary>
    /// This and disconnectCount are the two figures that a rating takes: 20 games with 5
    /// disconnects give 75 percent and frame 2, while no games at all give 100 and frame 1.
    /// </summary>
    public int playCount { get; set; }
    public int disconnectCount { get; set; }
    public int knock { get; set; }
    public int knockColor { get; set; }
    public int darkKnock { get; set; }
    public int darkKnockColor { get; set; }
    public int peeHua { get; set; }
    public int peeSpeto { get; set; }
    public int tingTem { get; set; }
    public int tingZuvor { get; set; }
    public int tingNgo { get; set; }
    public int daiNgo { get; set; }
    public int wasFaakedSpeto { get; set; }
    public int gebHua { get; set; }
    public int gerdFaakSpeto { get; set; }

    /// <summary>
    /// Setting one of these counters tells no observer; a widget that shows them has to be
    /// refreshed by another notification.
    /// </summary>
    public int pokdengPlayCount { get; set; }
    public int pokdengHighestWinningChip { get; set; }
    public int pokdengPokNine { get; set; }
    public int pokdengPokEight { get; set; }
    public int pokdengTong { get; set; }
    public int pokdengStraightFlush { get; set; }
    public int pokdengStraight { get; set; }
    public int pokdengSian { get; set; }
    public int pokdengNoPoint { get; set; }

    public int kawkeaPlayCount { get; set; }
    public int kawkeaHighestWinningChip { get; set; }
    public int kawkeaTong { get; set; }
    public int kawkeaTongThree { get; set; }
    public int kawkeaTongTwo { get; set; }
    public int kawkeaTongAce { get; set; }
    public int kawkeaStraightFlush { get; set; }
    public int kawkeaStraight { get; set; }
    public int kawkeaSian { get; set; }
    public int kawkeaSuit { get; set; }

    /// <summary>
    /// Left out of CopyTournamentFrom, so a login answer does not change it, unlike the rest of the
    /// standing.
    /// </summary>
    public int tournamentRank { get; set; }
    public int tournamentPoint { get; set; }
    public int tournamentLevel { get; set; }
    public int tournamentCurrentXP { get; set; }
    public int tournamentRequireXP { get; set; }
    public int tournamentKnock { get; set; }
    public int tournamentKnockColor { get; set; }
    public int tournamentDarkKnock { get; set; }
    public int tournamentDarkKnockColor { get; set; }
    public int tournamentTingNgo { get; set; }
    public int tournamentDaiNgo { get; set; }
    /// <summary>
    /// Announce stores the value in the backing field before it notifies, so an observer already
    /// reads the new one. It notifies even when the value is the same.
    /// </summary>
    public long tournamentCredit { get; set => Announce(ref field, value); }
    public int tournamentCanPlayFinal { get; set => Announce(ref field, value); }
    public int tournamentCanBuyCreditQualify { get; set => Announce(ref field, value); }
    public int tournamentCanBuyCreditFinal { get; set => Announce(ref field, value); }

    /// <summary>The share of games played to their end. Single precision on purpose: 59 of 100 rates 58.</summary>
    public static int calculateRatingPercent(int playCount, int disconnectCount) =>
        playCount == 0 ? 100 : (int)MathF.Floor((float)(playCount - disconnectCount) / playCount * 100f);

    /// <summary>The frame of the rating mark on a seat: 1 good, 2 fair, 3 poor.</summary>
    public static int calculateRatingMCFrame(int playCount, int disconnectCount) =>
        calculateRatingPercent(playCount, disconnectCount) switch { < 50 => 3, < 80 => 2, _ => 1 };
}
