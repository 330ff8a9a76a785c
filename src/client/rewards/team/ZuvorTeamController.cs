namespace bvx.zuvor;

/// <summary>The last standings of the team event, kept across scenes.</summary>
public sealed class ZuvorTeamController : Component
{
    private List<ZuvorTeamObject> m_team = [];

    public static ZuvorTeamController Instance => Singleton.Get<ZuvorTeamController>();

    public void SetTeam(List<ZuvorTeamObject> team) => m_team = team;

    public IReadOnlyList<ZuvorTeamObject> GetZuvorAllTeam() => m_team;

    /// <summary>A new connection starts without the last one's standings.</summary>
    public void ClearAllTeam() => m_team = [];
}
