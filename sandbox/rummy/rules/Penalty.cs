namespace Zuvor.Sandbox;

/// <summary>The ways to lose 50 points; docs/rules.md tells each.</summary>
public enum Penalty
{
    FedHead,
    FedSpeto,
    DiscardedLayOff,
    FilledPile,
    TookSpeto,
    FedKnock,
}
