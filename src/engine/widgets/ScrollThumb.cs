namespace Zuvor.Engine;

/// <summary>A child of a <see cref="ScrollArea"/> that shows, along its edge, which part is in view. Unseen if all is.</summary>
public sealed class ScrollThumb : Floating
{
    private const float Shortest = 24;

    public float Thickness { get; set; } = 5;

    /// <summary>The gap to the area's edges.</summary>
    public float Inset { get; set; } = 3;

    protected internal override void OnArrange()
    {
        if (Node.GetInParents<ScrollArea>() is not { } area)
            return;
        Node.Alpha = area.Range == Vector2.Zero ? 0 : 1;
        if (area.Range == Vector2.Zero)
            return;

        var axis = area.Range.Y > 0 ? Axes.Y : Axes.X;
        var (window, track) = (area.Node.Size, area.Node.Rect.Inset(new Insets(Inset)));
        var along = axis.Pick(Vector2.Clamp(area.NormalizedPosition, Vector2.Zero, Vector2.One), Vector2.UnitX);
        Node.Size = axis.Pick(Vector2.Max(new Vector2(Shortest), track.Size * window / (window + area.Range)), new Vector2(Thickness));
        (Node.Anchor, Node.Pivot, Node.XY) = (null, along, track.At(along));
    }
}
