namespace Zuvor.Sandbox;

/// <summary>A client's effects, by their numbers on the wire. Every <see cref="Penalty"/> has its namesake.</summary>
public enum TableEffect
{
    FedHead = 2,
    FedSpeto,
    DiscardedLayOff,
    FilledPile,
    FedKnock,
    Knock,
    ColourKnock,
    DarkKnock,
    DarkColourKnock,
    LastCard,
    OutOfCards,
    NewRound,
    TookSpeto,
}
