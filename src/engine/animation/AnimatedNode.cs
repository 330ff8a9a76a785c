namespace Zuvor.Engine;

/// <summary>A node, and how far an animation has moved it from where it belongs. Others may move it meanwhile.</summary>
internal sealed class AnimatedNode(Node node)
{
    public Node Node => node;

    public Graphic Graphic => node.Require<Graphic>();

    public Image Image => node.Require<Image>();

    public Vector2 Offset
    {
        get;
        set
        {
            node.XY += value - field;
            field = value;
        }
    }
}
