namespace Zuvor.Sandbox;

/// <summary>How a game ended for one seat. Players who tie share a rank; a loss is a negative gain.</summary>
public sealed record GameOutcome(RummySeat Seat, int[] Rounds, int Rank, long Gain)
{
    public Account Player => Seat.Account;

    public int Total => Rounds.Sum();

    public int Xp => 10 + 5 * Rounds.Length + (Rank == 1 ? 30 : 0);
}
