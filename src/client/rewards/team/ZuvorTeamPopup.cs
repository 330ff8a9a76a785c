namespace bvx.zuvor;

/// <summary>The teams' points, and which team the player is in.</summary>
public sealed class ZuvorTeamPopup : BVXPopUp
{
    [Bind] private Label m_myTeam = null!;
    [Bind] private List<Label> m_totalPointInTeam = [];
    [Bind] private Node? m_tabGroupObj = null;
    private BVXPopUp? m_jackpotPopup;

    /// <summary>
    /// None when the theme has no team popup. A team beyond the layout's slots is not shown. Over a jackpot's popup
    /// it shows the tab row that leads back to it.
    /// </summary>
    public static ZuvorTeamPopup? CreateTeamPopup(int myTeamProfileID, IReadOnlyList<ZuvorTeamObject> team, BVXPopUp? jackpotPopup)
    {
        if (Prefab.TryMake<ZuvorTeamPopup>(ZuvorResources.THEME_BUNDLE, "TeamEvent_Popup") is not { } popup)
            return null;
        popup.autoHide = false;
        popup.isKeptAcrossScenes = true;
        popup.m_jackpotPopup = jackpotPopup;
        popup.m_tabGroupObj?.Active = jackpotPopup is ZuvorJackpotPopup;
        popup.ShowTeams(myTeamProfileID, team);
        return popup;
    }

    /// <param name="isClose">Closes the jackpot's popup beneath as well; otherwise the jackpot comes back.</param>
    public void OnClickCloseButton(bool isClose)
    {
        if (isClose && m_jackpotPopup is ZuvorJackpotPopup { IsGone: false } jackpot)
            jackpot.OnClickCloseButton();
        Dismiss();
    }

    private void ShowTeams(int myTeamID, IReadOnlyList<ZuvorTeamObject> teams)
    {
        m_myTeam.Text = "คุณยังไม่มีสังกัดทีม";
        for (int i = 0; i < teams.Count && i < m_totalPointInTeam.Count; i++)
        {
            var team = teams[i];
            Log.Info($"This is profileID: {myTeamID} and check id: {team.TeamProfileID}");
            if (team.TeamProfileID == myTeamID)
                m_myTeam.Text = "คุณอยู่ทีม " + team.TeamName;
            m_totalPointInTeam[i].Text = $"{team.TotalPointInTeam}";
        }
    }
}
