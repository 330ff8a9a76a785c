namespace bvx.zuvor;

// The team event: the teams' points, asked for from the jackpot screens.
public partial class GameState
{
    public void RequestOpenTeamDataPopup()
    {
        showLoading();
        _Packet.SendRequestTeamData();
    }

    /// <summary>The standings wait their turn behind the popups that a login opens, unless a jackpot's popup asked.</summary>
    public void RecvResponseTeamEvent(int myTeam)
    {
        hideLoading();
        var teams = ZuvorTeamController.Instance;
        teams.RemoveAlreadyShowTeam();
        var current = Popups.currentPopup;
        if (ZuvorTeamPopup.CreateTeamPopup(myTeam, teams.GetZuvorAllTeam(), current) is not { } popup)
            return;
        // Asked for from a jackpot's popup: the standings come in front of it, and it comes back when they close.
        if (current is ZuvorJackpotPopup)
            Popups.swap(popup);
        else
            teams.AddTeamPopup(popup);
    }
}
