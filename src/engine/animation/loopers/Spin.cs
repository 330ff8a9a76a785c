namespace Zuvor.Engine;

/// <summary>Turns its node for ever, or until the screen is idle.</summary>
public sealed class Spin : Component
{
    /// <summary>Seconds for one turn clockwise; negative turns the other way.</summary>
    public float Period { get; set; } = 1;

    /// <summary>False for what shows that something is under way, such as a spinner.</summary>
    public bool RestsWhenIdle { get; set; } = true;

    protected internal override void OnAnimate()
    {
        if (Period != 0 && !(RestsWhenIdle && App.Input.IsIdle))
            Node.Rotation = (Node.Rotation - 360 * App.Delta / Period) % 360;
    }
}
