namespace Zuvor.Sandbox;

/// <summary>How a round was won. <paramref name="WithLayOff"/>: the last card would have fitted a meld on the table.</summary>
public sealed record Knock(int Seat, Card LastCard, bool IsDark, bool IsColour, bool WithLayOff);
