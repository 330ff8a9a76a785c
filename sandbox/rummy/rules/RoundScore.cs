namespace Zuvor.Sandbox;

/// <summary>One player's line in a round's result. <paramref name="Knock"/> is set for the knocker alone.</summary>
public sealed record RoundScore(int Seat, Card[] Laid, Card[] Held, Knock? Knock, bool TookHead, Penalty[] Penalties)
{
    /// <summary>The worth of every bonus and penalty.</summary>
    public const int Unit = 50;

    public bool NeverMelded => Laid.Length == 0;
    public bool KnockedWithLayOff => Knock is { WithLayOff: true };
    public bool KnockedWithSpeto => Knock is { LastCard.IsSpeto: true };
    public int LaidPoints => Laid.Sum(card => card.Points);
    public int HeldPoints => Held.Sum(card => card.Points);
    public int SpecialPoints => Unit * (Bonuses - Penalties.Length);
    public int Multiplier => (NeverMelded || Knock is { IsDark: true } ? 2 : 1) * (Knock is { IsColour: true } ? 2 : 1);
    public int Total => (LaidPoints - HeldPoints + SpecialPoints) * Multiplier;

    private int Bonuses => new[] { TookHead, Knock is not null, KnockedWithLayOff, KnockedWithSpeto }.Count(earned => earned);

    public int Count(Penalty penalty) => Penalties.Count(other => other == penalty);
}
