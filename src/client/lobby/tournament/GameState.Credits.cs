/*
 * Hands a purchase of a credit offer to the packet layer.
 */
namespace bvx.zuvor;

// The tournament's credits.
public partial class GameState
{
    public void requestBuyCreditTournament(int saleTournamentItem) => _Packet.SendRequestBuyCreditTournament(saleTournamentItem);
}
