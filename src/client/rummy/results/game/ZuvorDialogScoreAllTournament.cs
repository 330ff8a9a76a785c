/*
 * Passes each player result to the slot at index sitIndex - 1, so seat 1 fills slot 0, and skips a
 * result whose seat has no slot.
 */
namespace bvx.zuvor.scene.table;

/// <summary>The result of a tournament game, seat by seat.</summary>
public sealed class ZuvorDialogScoreAllTournament : GameResultBoard
{
    [Bind] private List<ZuvorDialogScoreTournamentSlot> m_scoreTournamentSlot = [];

    public void setupPlayers(int numRound, int exchangeRate, int gameMode, List<PlayerResult> playerResults)
    {
        DisableAllRaycast();
        foreach (var player in playerResults)
            m_scoreTournamentSlot.ElementAtOrDefault(player.sitIndex - 1)?.setUserScoreTournamentSlot(player);
    }
}
