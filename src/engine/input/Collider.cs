namespace Zuvor.Engine;

/// <summary>Makes a node something that the pointer can hit. Every component on the node hears the events.</summary>
public class Collider : Component
{
    /// <summary>The box in the node's space. Null takes the node's rectangle, or failing that its image's.</summary>
    public Rect? Box { get; set; }

    public Rect Area => Box ?? (Node.Size == Vector2.Zero && Node.Get<Image>() is { } image ? image.Area : Node.Rect);

    public Rect WorldArea => Area.Transform(Node.WorldMatrix);

    public bool Contains(Vector2 point) => Area.Contains(Node.ToLocal(point));

    /// <summary>The first picture of those running up to now that showed the node; a press begun before it is not its own.</summary>
    internal long AppearedIn { get; private set; }

    private long lastListing = -1;

    /// <summary>Counted into the drawing order of one listing. Missing from the one before, it has just appeared.</summary>
    internal void Listed(long listing, long picture)
    {
        if (lastListing != listing - 1)
            AppearedIn = picture;
        lastListing = listing;
    }
}
