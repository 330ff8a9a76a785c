namespace bvx.zuvor;

/// <summary>Turns its node for ever, as spinners and rays do.</summary>
public sealed class Turning : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; }

    protected override void OnAnimate() => Node.Rotation = (Node.Rotation + Speed * App.Delta) % 360;
}
