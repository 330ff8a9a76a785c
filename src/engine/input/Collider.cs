namespace Zuvor.Engine;

/// <summary>Makes a node something that the pointer can hit. Every component on the node hears the events.</summary>
public class Collider : Component
{
    /// <summary>The box in the node's space. Null takes the node's rectangle, or failing that its image's.</summary>
    public Rect? Box { get; set; }

    public Rect Area => Box ?? (Node.Size == Vector2.Zero && Node.Get<Image>() is { } image ? image.Area : Node.Rect);

    public Rect WorldArea => Area.Transform(Node.WorldMatrix);

    public bool Contains(Vector2 point) => Area.Contains(Node.ToLocal(point));

    /// <summary>The least opacity, through all of a node's parents, at which the player can make it out.</summary>
    public const float LeastSeenAlpha = 0.1f;

    private long appearedIn = long.MaxValue, lastShownIn = -1;

    /// <summary>Whether every picture from this one to the latest has shown it: a press begun over it was meant for it.</summary>
    internal bool IsShownSince(long picture) => appearedIn <= picture && lastShownIn == App.Pictures;

    /// <summary>Seen in a picture. Missing from the one before, it has just appeared.</summary>
    internal void Shown(long picture)
    {
        if (lastShownIn != picture - 1)
            appearedIn = picture;
        lastShownIn = picture;
    }
}
