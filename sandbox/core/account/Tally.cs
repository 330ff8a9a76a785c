/*
 * Numbers the slots of an account's statistics: Account sizes its array by the count of members
 * and indexes it by their value, so the values must run from 0 without gaps.
 */
namespace Zuvor.Sandbox;

/// <summary>A player's lifetime statistics, in the order in which they travel.</summary>
public enum Tally
{
    PlayCount, DisconnectCount, Knock, KnockColor, DarkKnock, DarkKnockColor, PeeHua, PeeSpeto, TingTem, TingZuvor,
    TingNgo, DaiNgo, WasFaakedSpeto, GebHua, GerdFaakSpeto,

    PokdengPlayCount, PokdengHighestWinningChip, PokdengPokNine, PokdengPokEight, PokdengTong, PokdengStraightFlush,
    PokdengStraight, PokdengSian, PokdengNoPoint,

    KawkeaPlayCount, KawkeaHighestWinningChip, KawkeaTong, KawkeaTongThree, KawkeaTongTwo, KawkeaTongAce,
    KawkeaStraightFlush, KawkeaStraight, KawkeaSian, KawkeaSuit,
}
