namespace bvx.zuvor;

// The team event: the teams' points, asked for from the jackpot screens.
public partial class GameState
{
    public void RequestOpenTeamDataPopup()
    {
        showLoading();
        _Packet.SendRequestTeamData();
    }

    public void RecvResponseTeamEvent(int myTeam)
    {
        hideLoading();
    }
}
