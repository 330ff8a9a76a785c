namespace Zuvor.Sandbox;

/// <summary>Something that a move made happen to a seat, for the table to be told.</summary>
public abstract record RoundEvent(int Seat)
{
    public sealed record Drew(int Seat, Card Card) : RoundEvent(Seat);

    public sealed record PickedUp(int Seat, Card From, bool TookHead) : RoundEvent(Seat);

    public sealed record Melded(int Seat, Card[] Cards) : RoundEvent(Seat);

    public sealed record LaidOff(int Seat, Card[] Target, Card[] Cards) : RoundEvent(Seat);

    public sealed record Discarded(int Seat, Card Card) : RoundEvent(Seat);

    public sealed record Penalised(int Seat, Penalty Penalty) : RoundEvent(Seat);

    /// <summary>The discard will cost this penalty if someone makes use of it.</summary>
    public sealed record Warned(int Seat, Penalty Penalty) : RoundEvent(Seat);
}
