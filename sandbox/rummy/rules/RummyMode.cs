namespace Zuvor.Sandbox;

/// <summary>How long a game lasts, by its number on the wire.</summary>
public enum RummyMode
{
    OneRound = 1,
    To250 = 2,
    To500 = 3,
}
