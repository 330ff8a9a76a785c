namespace bvx.zuvor;

/// <summary>Keeps cards inside their share of the felt: large while they are few, and smaller as they spread.</summary>
public sealed class ZoomToFit : Component
{
    private const double Seconds = 0.25;

    private bool wasEmpty = true;

    public float MaxZoom { get; set; } = 1;

    /// <summary>The corner or side of the node to which the content keeps.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The node's first child, which is what moves and scales.</summary>
    public Node Content => Node.Children[0];

    /// <param name="extent">What the content covers, in its own space.</param>
    public void Fit(Rect extent)
    {
        var room = Node.Size / extent.Size;
        float zoom = Math.Min(MaxZoom, Math.Min(room.X, room.Y));
        var place = Node.Rect.At(Gravity) - extent.At(Gravity) * zoom;
        if (wasEmpty)
            (Content.Scale, Content.XY) = (new Vector2(zoom), place);
        wasEmpty = false;
        Content.ScaleTo(zoom, Seconds);
        Content.MoveTo(place, Seconds);
    }

    /// <summary>The next fit is made at once, as there is nothing to be seen moving.</summary>
    public void Reset() => wasEmpty = true;
}
