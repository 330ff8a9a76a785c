namespace Zuvor.Sandbox;

/// <summary>What a player can do in a turn.</summary>
public abstract record RummyMove
{
    public sealed record Draw : RummyMove;

    /// <summary>A new meld, with the pile card that the player picks up from, if any.</summary>
    public sealed record Lay(Card[] Cards, Card? PickUpFrom = null) : RummyMove;

    /// <summary>Cards added to the meld that now consists of <paramref name="Target"/>.</summary>
    public sealed record LayOff(Card[] Target, Card[] Cards) : RummyMove;

    public sealed record Discard(Card Card) : RummyMove;

    /// <summary>Gives up a last turn.</summary>
    public sealed record Pass : RummyMove;

    /// <summary>Melds, lay-offs and the last card in one go, as a dark knock or a last turn needs: all of it or none.</summary>
    public sealed record GoOut(RummyMove[] Steps) : RummyMove;
}
