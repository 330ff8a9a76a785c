namespace Zuvor.Engine;

/// <summary>Swings something away from rest and back for ever. Disabling it leaves that at rest.</summary>
public abstract class Oscillator : Component
{
    private float cycle;

    /// <summary>Seconds there and back.</summary>
    public float Period { get; set; } = 1.2f;

    /// <summary>The share of a period that it runs ahead, to set neighbours apart.</summary>
    public float Phase { get; set; }

    protected internal override void OnAnimate()
    {
        if (Period <= 0)
            return;
        cycle = (cycle + App.Delta / Period) % 1;
        Show((1 - float.CosPi(2 * (cycle + Phase))) / 2);
    }

    protected override void OnDisabled()
    {
        cycle = 0;
        Show(0);
    }

    /// <param name="swing">0 at rest, 1 at the furthest.</param>
    private protected abstract void Show(float swing);
}
