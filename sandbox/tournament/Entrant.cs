namespace Zuvor.Sandbox;

/// <summary>A player's standing in the tournament.</summary>
public sealed class Entrant
{
    public long Credit { get; set; } = 1000;

    /// <summary>By stage. Only those who have played a stage are on its board.</summary>
    public Dictionary<TournamentStage, int> Points { get; } = [];

    public bool HasPassed { get; set; }

    public int Level { get; set; } = 1;

    public int Xp { get; set; }

    public int RequiredXp => Level * 50;

    /// <summary>The four grades of knock, then knocks fed to others and knocks fed by others.</summary>
    public int[] Feats { get; } = new int[6];

    public int FinalGames { get; set; }

    public int QualifyAllowance { get; set; } = CreditOffers.QualifyAllowance;

    public int FinalAllowance { get; set; } = CreditOffers.FinalAllowance;

    public DateTimeOffset LockedUntil { get; set; }

    /// <summary>The server to go back to.</summary>
    public Server? Home { get; set; }
}
