namespace Zuvor.Kit;

/// <summary>
/// Buttons that step a value while they are held, such as a bet's plus and minus: a tap steps once, a short moment after
/// the press; a hold steps again at that pace until the button is let go, switched off or hidden. While one of them is
/// held, a press of another does nothing.
/// </summary>
public sealed class HoldToStep
{
    private BVXButtonUI? held;

    /// <summary>The pace of the steps.</summary>
    public double Seconds { get; init; } = 0.1;

    /// <summary>Asked at each press: a hold may begin.</summary>
    public Func<bool> CanStart { get; init; } = () => true;

    public bool IsHeld => held != null;

    /// <summary>Steps run as timed tasks of the owner, and end with it.</summary>
    public void Bind(Component owner, BVXButtonUI button, Action step) =>
        button.AddEventToEventListPointerDownAndUp(() => Press(owner, button, step), () => Release(button));

    private void Press(Component owner, BVXButtonUI button, Action step)
    {
        if (held != null || !CanStart())
            return;
        held = button;
        owner.StartTask(Repeat(button, step));
    }

    private void Release(BVXButtonUI button)
    {
        if (held == button)
            held = null;
    }

    // The first step comes even after a quick tap; none comes after the release.
    private IEnumerator Repeat(BVXButtonUI button, Action step)
    {
        yield return Wait.Seconds(Seconds);
        step();
        while (true)
        {
            yield return Wait.Seconds(Seconds);
            // A button switched off or hidden mid-hold hears no release.
            if (held != button || !button.IsHeld || !button.IsRunning)
                break;
            step();
        }
        Release(button);
    }
}
