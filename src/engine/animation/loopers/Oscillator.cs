namespace Zuvor.Engine;

/// <summary>
/// Swings something away from rest and back for ever. One that is only decoration may end its swing at rest while the
/// screen is idle, and start again when something stirs. Disabling it leaves that at rest.
/// </summary>
public abstract class Oscillator : Component
{
    private float cycle;
    private bool isResting;

    /// <summary>Seconds there and back.</summary>
    public float Period { get; set; } = 1.2f;

    /// <summary>The share of a period that it runs ahead, to set neighbours apart.</summary>
    public float Phase { get; set; }

    /// <summary>For decoration only: what calls for the player or shows work under way keeps moving.</summary>
    public bool RestsWhenIdle { get; set; }

    protected internal override void OnAnimate()
    {
        if (Period <= 0)
            return;
        bool idle = RestsWhenIdle && App.Input.LetsRest(Node);
        if (isResting && idle)
            return;

        // At rest the swing is 0, where cycle + phase is whole; an idle swing ends there rather than jump to it.
        float step = App.Delta / Period, rest = (-Phase % 1 + 1) % 1;
        isResting = idle && step >= ((rest - cycle) % 1 + 1) % 1;
        cycle = isResting ? rest : (cycle + step) % 1;
        Show((1 - float.CosPi(2 * (cycle + Phase))) / 2);
    }

    protected override void OnDisabled()
    {
        (cycle, isResting) = (0, false);
        Show(0);
    }

    /// <param name="swing">0 at rest, 1 at the furthest.</param>
    private protected abstract void Show(float swing);
}
