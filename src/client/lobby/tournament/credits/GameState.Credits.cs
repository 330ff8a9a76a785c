/*
 * Asks the server for a credit offer and takes over the balances and allowances it answers with.
 * They replace the user's figures and are not added to them, so the request itself changes nothing
 * here.
 */
namespace bvx.zuvor;

// The tournament's credits.
public partial class GameState
{
    public void requestBuyCreditTournament(int saleTournamentItem) => _Packet.SendRequestBuyCreditTournament(saleTournamentItem);

    public void responseBuyCreditTournament(
        long currentChip, long currentCredit, int canPlayFinal, int canBuyCreditQualify, int canBuyCreditFinal)
    {
        var user = zuvorUser;
        (user.serverChip, user.tournamentCredit, user.tournamentCanPlayFinal) = (currentChip, currentCredit, canPlayFinal);
        (user.tournamentCanBuyCreditQualify, user.tournamentCanBuyCreditFinal) = (canBuyCreditQualify, canBuyCreditFinal);
    }
}
