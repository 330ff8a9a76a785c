/*
 * Books what a game pays and hands the results to the table. On a tournament server, level and
 * experience go to fields of their own, and scores go to the tournament handlers instead of adding
 * chips.
 */
namespace bvx.zuvor;

// What a game of rummy pays: chips, experience and levels.
public partial class GameState
{
    public void recvZuvorRoundScore(int numRound, List<ZuvorPlayer> playerArray, bool thereIsNextRound)
    {
        if (isTournamentServer)
            recvTournamentRound(playerArray);
        Table?.zuvorRoundScore(playerArray, thereIsNextRound);
    }

    public void recvZuvorAllScore(EndResult endResult)
    {
        if (isTournamentServer)
            recvTournamentAllScore(endResult.playerResults);
        else
            zuvorUser.Gain(endResult.playerResults.Find(result => isMe(result.uid)).chipGain);
        Table?.SetZuvorAllScore(endResult);
    }

    public void recvZuvorNotEnoughPlayerEnd() => Table?.zuvorNotEnoughPlayerEnd();

    /// <summary>
    /// Adds to the running total without testing for a new level; recvLevelUp later overwrites that
    /// total with the server's figure.
    /// </summary>
    public void recvGiveXP(int xp)
    {
        if (isTournamentServer)
            zuvorUser.tournamentCurrentXP += xp;
        else
            zuvorUser.currentXP += xp;
    }

    public void recvLevelUp(SeatRef who, int newLevel, int currentXP, int requireXP, int rewardChip)
    {
        var user = zuvorUser;
        if (isTournamentServer)
        {
            if (isMe(who.uid))
                (user.tournamentLevel, user.tournamentCurrentXP, user.tournamentRequireXP) = (newLevel, currentXP, requireXP);
            // A tournament level pays no chips here and is not shown at the table, whoever reached
            // it.
            return;
        }

        // Another player's rise leaves the user's figures alone and goes straight to the table.
        if (isMe(who.uid))
        {
            (user.level, user.currentXP, user.requireXP) = (newLevel, currentXP, requireXP);
            user.Gain(rewardChip);
            AttributionController.Instance.AFLevelUp($"{newLevel}");
        }
        Table?.userLevelUp(who, newLevel, rewardChip);
    }
}
