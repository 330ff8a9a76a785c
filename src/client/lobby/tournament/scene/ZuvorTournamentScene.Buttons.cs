/*
 * Handles the clicks in the tournament lobby. Joining a match and leaving only send a request
 * through GameState, while exchanging credit and reading the rules queue a popup. Round is read at
 * the moment of the click, so the same button can act differently as the stage changes.
 */
namespace bvx.zuvor;

public sealed partial class ZuvorTournamentScene
{
    private static void Track(string label) => ZuvorAnalytic.GetInstance()?.Tournament(label);

    private static void RefuseCredit(string reason) => ZuvorTournamentManager.RefuseCredit($"{reason}\n\n<#9E938C>");

    private void onClickJoinTournamentMatchingRoom()
    {
        Log.Info(nameof(onClickJoinTournamentMatchingRoom));
        // Only the two playing rounds have a tracking label; the join request below goes out in
        // any round.
        if (Round == TournamentRound.QUALIFY)
            Track("TournamentStartGameQualify");
        else if (Round == TournamentRound.FINAL)
            Track("TournamentStartGameFinal");
        GameState.Instance.requestJoinTournamentMatchingRoom();
    }

    private void onClickBuyCredit()
    {
        switch (Round)
        {
            case TournamentRound.QUALIFY:
                Track("TournamentLobbyCreditExchangeQualify");
                ZuvorTournamentBuyCreditQualifyPopup.CreateTournamentBuyCreditPopup("ExchangeCredit_Qualify")?.Queue();
                break;
            case TournamentRound.FINAL:
                Track("TournamentLobbyCreditExchangeFinal");
                // The order decides which refusal is seen: a player who did not pass is told so,
                // even if the number of exchanges left is 0 as well.
                if (!Tournament.getUserIsPassQualification)
                    RefuseCredit("นายท่านไม่ผ่านเข้ารอบชิงแชมป์");
                else if (User.tournamentCanBuyCreditFinal == 0)
                    RefuseCredit("เกินจำนวนสูงสุดที่นายท่านแลกได้");
                else
                    ZuvorTournamentBuyCreditFinalPopup.Create()?.Queue();
                break;
            // CLOSE, RESTING and PREPARING all end here.
            default:
                RefuseCredit("ระบบการแข่งขันปิดอยู่");
                break;
        }
    }

    private void onClickRoomList() => roomList.Active = !roomList.Active;

    private void onClickLeaveTournament()
    {
        Log.Info(nameof(onClickLeaveTournament));
        Track("TournamentQuitLobby");
        GameState.Instance.requestLeaveTournament();
    }

    private void onClickRule()
    {
        Track("TournamentRule");
        ZuvorTournamentRulePopup.CreateTournamentRulePopup("PopupTournament_Rule")?.Queue();
    }
}
