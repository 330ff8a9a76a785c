namespace Zuvor.Engine;

/// <summary>Turns its node for ever, or, if it is only decoration, until the screen is idle or a dialog covers it.</summary>
public sealed class Spin : Component
{
    /// <summary>Seconds for one turn clockwise; negative turns the other way.</summary>
    public float Period { get; set; } = 1;

    /// <summary>For decoration only: what calls for the player or shows work under way keeps moving.</summary>
    public bool RestsWhenIdle { get; set; }

    protected internal override void OnAnimate()
    {
        if (Period != 0 && !(RestsWhenIdle && App.Input.LetsRest(Node)))
            Node.Rotation = (Node.Rotation - 360 * App.Delta / Period) % 360;
    }
}
