namespace bvx.zuvor;

/// <summary>The last standings of the team event, and the team popups that wait for the lobby's opening popups.</summary>
public sealed class ZuvorTeamController : Component, IAccountRecord
{
    private const int Shown = 0;

    private readonly HeldPopups m_teamPopup = new();
    private List<ZuvorTeamObject> m_team = [];

    public static ZuvorTeamController Instance => Singleton.Get<ZuvorTeamController>();

    public bool IsAlreadyShowTeam() => m_teamPopup.IsShown(Shown);

    public void RemoveAlreadyShowTeam() => m_teamPopup.Forget(Shown);

    public void SetTeam(List<ZuvorTeamObject> team) => m_team = team;

    void IAccountRecord.ForgetLogin(bool isAnotherAccount) => m_teamPopup.ForgetShown(isAnotherAccount);

    public IReadOnlyList<ZuvorTeamObject> GetZuvorAllTeam() => m_team;

    /// <summary>A new connection starts without the last one's standings or popups.</summary>
    public void ClearAllTeam()
    {
        m_team = [];
        m_teamPopup.DestroyAll();
    }

    /// <summary>Holds a popup back until the lobby's first popups, the stamp card's last, have had their turn; one wait serves them all.</summary>
    public void AddTeamPopup(BVXPopUp popup)
    {
        m_teamPopup.Add(popup, Shown);
        RestartTask(CanshowTeamPopup());
    }

    private IEnumerator CanshowTeamPopup()
    {
        yield return m_teamPopup.QueueAfterTheLoginPopups();
    }
}
