namespace bvx.zuvor;

// The team event: the teams' points, asked for from the jackpot screens.
public partial class GameState
{
    public void RequestOpenTeamDataPopup()
    {
        showLoading();
        _Packet.SendRequestTeamData();
    }

    /// <summary>The standings wait their turn behind the popups that a login opens.</summary>
    public void RecvResponseTeamEvent(int myTeam)
    {
        hideLoading();
        var teams = ZuvorTeamController.Instance;
        teams.RemoveAlreadyShowTeam();
        if (ZuvorTeamPopup.CreateTeamPopup(myTeam, teams.GetZuvorAllTeam()) is { } popup)
            teams.AddTeamPopup(popup);
    }
}
