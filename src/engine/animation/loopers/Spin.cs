namespace Zuvor.Engine;

/// <summary>Turns its node for ever.</summary>
public sealed class Spin : Component
{
    /// <summary>Seconds for one turn clockwise; negative turns the other way.</summary>
    public float Period { get; set; } = 1;

    protected internal override void OnAnimate()
    {
        if (Period != 0)
            Node.Rotation = (Node.Rotation - 360 * App.Delta / Period) % 360;
    }
}
