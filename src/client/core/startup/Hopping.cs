namespace bvx.zuvor;

/// <summary>Makes a row of pieces hop, one after another, for as long as something loads.</summary>
public sealed class Hopping : Component
{
    private const float Height = 10, Seconds = 0.3f, Lag = 0.12f;

    [Bind] private List<Node> pieces = [];

    protected override void OnStarted()
    {
        foreach (var (index, piece) in pieces.Index())
            piece.MoveYTo(piece.Y + Height, Seconds).After(index * Lag).PingPong();
    }
}
