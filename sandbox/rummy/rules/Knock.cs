namespace Zuvor.Sandbox;

/// <summary>How a round was won. <paramref name="WithLayOff"/>: the last card would have fitted a meld on the table.</summary>
public sealed record Knock(int Seat, Card LastCard, bool IsDark, bool IsColour, bool WithLayOff)
{
    /// <summary>0 to 3 for plain, colour, dark and dark colour: the order in which the protocol always lists them.</summary>
    public int Grade => (IsColour ? 1 : 0) + (IsDark ? 2 : 0);
}
