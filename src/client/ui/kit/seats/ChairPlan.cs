namespace Zuvor.Kit;

/// <summary>
/// Where a table's chairs stand, in scene units, in the order in which seats move round them. Seat s starts on chair s - 1;
/// <see cref="Bottom"/> is the chair that shows the player's own seat.
/// </summary>
public sealed record ChairPlan(string Name, IReadOnlyList<Vector2> Chairs, int Bottom, Vector2? Dealer = null)
{
    /// <summary>The rummy table: two seats down each side of the felt, the player's own beside the hand.</summary>
    public static readonly ChairPlan Four = new("four", [new(66, 270), new(66, 520), new(894, 520), new(894, 270)], Bottom: 0);

    /// <summary>A banking table: seven chairs round the felt from the upper left, chair 3 at the bottom centre, the dealer on top.</summary>
    public static readonly ChairPlan Seven = new("seven",
        [new(92, 400), new(150, 215), new(264, 116), new(480, 84), new(696, 116), new(810, 215), new(868, 400)],
        Bottom: 3, Dealer: new Vector2(480, 540));

    public int Count => Chairs.Count;

    public static ChairPlan Named(string name) => name switch
    {
        "four" => Four,
        "seven" => Seven,
        _ => throw new ArgumentException($"No table has chairs called \"{name}\": try four or seven.", nameof(name)),
    };

    /// <summary>The chair that a seat reaches after moving round by a number of chairs.</summary>
    public int After(int chair, int steps) => ((chair + steps) % Count + Count) % Count;
}
