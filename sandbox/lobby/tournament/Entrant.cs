using System.Text.Json.Serialization;

namespace Zuvor.Sandbox;

/// <summary>A player's standing in the tournament.</summary>
[Kept]
public sealed class Entrant
{
    public long Credit { get; set; } = 1000;

    /// <summary>By stage. Only those who have played a stage are on its board.</summary>
    public Dictionary<TournamentStage, int> Points { get; init; } = [];

    public bool HasPassed { get; set; }

    public int Level { get; set; } = 1;

    public int Xp { get; set; }

    [JsonIgnore]
    public int RequiredXp => Level * 50;

    /// <summary>The four grades of knock, then knocks fed to others and knocks fed by others.</summary>
    public int[] Feats { get; init; } = new int[6];

    public int FinalGames { get; set; }

    public int QualifyAllowance { get; set; } = CreditOffers.QualifyAllowance;

    public int FinalAllowance { get; set; } = CreditOffers.FinalAllowance;

    public DateTimeOffset LockedUntil { get; set; }

    /// <summary>The server to go back to.</summary>
    [JsonIgnore]
    public Server? Home { get; set; }
}
