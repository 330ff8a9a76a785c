namespace Zuvor.Engine;

/// <summary>
/// Says that what its node draws is opaque within the node's rectangle less <see cref="Inset"/>, as a cabinet's body is
/// within its rounded rim: what lies wholly behind that area is not drawn. A node that is see-through, turned or
/// clipped hides nothing.
/// </summary>
public sealed class Occluder : Component
{
    public float Inset { get; set; }
}
