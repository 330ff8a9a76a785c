namespace bvx.zuvor;

/// <summary>One team of the team event. Its profile id is what names the player's own team.</summary>
public sealed class ZuvorTeamObject(int id, string teamName, int profileID, long totalPointInTeam)
{
    public int ID => id;
    public string TeamName => teamName;
    public int TeamProfileID { get; set; } = profileID;
    public long TotalPointInTeam { get; set; } = totalPointInTeam;
}
