namespace Zuvor.Kit;

/// <summary>
/// Counts a turn down in whole seconds on the engine's clock. It shows what is left in <c>secondsText</c>, drains an optional
/// <c>ring</c> (an image with a radial fill) smoothly, and hurries in its last seconds: the <c>hurry</c> node shows and both
/// take the hurry ink. A table subclasses it for what its own turn does at the warning and at the end.
/// </summary>
public class TurnTimer : Component
{
    [Bind] private Label secondsText = null!;
    [Bind] private Image? ring = null;
    [Bind] private Node? hurry = null;

    /// <summary>From this many seconds left, the timer hurries.</summary>
    public int hurryAt = 10;

    /// <summary>Colour names from the styles; empty leaves the layout's own.</summary>
    public string calmInk = "", hurryInk = "";

    private double secondStarted;

    /// <summary>The seconds that the turn began with.</summary>
    public int Seconds { get; private set; }

    public int SecondsLeft { get; private set; }

    public bool IsCounting => IsPending(nameof(CountDown));

    public bool IsHurrying => SecondsLeft <= hurryAt;

    /// <summary>A whole second has passed; the argument is what is left.</summary>
    public event Action<int>? Ticked;

    /// <summary>The count has reached 0.</summary>
    public event Action? Ended;

    public void Begin(int seconds)
    {
        Seconds = Math.Max(0, seconds);
        SetTimeLeft(seconds);
        RestartTask(CountDown());
    }

    /// <summary>Corrects what is left, as a reconnect tells it; a running count goes on from there.</summary>
    public void SetTimeLeft(int seconds)
    {
        SecondsLeft = seconds;
        secondStarted = Time.Seconds;
        Show();
    }

    public void Stop() => StopTask(nameof(CountDown));

    protected virtual void OnTicked(int secondsLeft) { }

    protected virtual void OnEnded() { }

    protected override void OnAnimate()
    {
        if (ring != null && IsCounting && Seconds > 0)
            ring.FillAmount = (float)((SecondsLeft - (Time.Seconds - secondStarted)) / Seconds);
    }

    private void Show()
    {
        secondsText.Text = $"{Math.Max(0, SecondsLeft)}";
        if (hurry != null)
            hurry.Active = IsHurrying;
        var ink = IsHurrying ? hurryInk : calmInk;
        if (ink.Length == 0)
            return;
        secondsText.Color = App.Resources.Styles[ink];
        ring?.Color = secondsText.Color;
        if (ring != null && Seconds > 0)
            ring.FillAmount = Math.Clamp(SecondsLeft / (float)Seconds, 0, 1);
    }

    private IEnumerator CountDown()
    {
        // Even a turn with no time at all outlasts the call that hands it over.
        if (SecondsLeft <= 0)
            yield return null;
        while (SecondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            SetTimeLeft(SecondsLeft - 1);
            OnTicked(SecondsLeft);
            Ticked?.Invoke(SecondsLeft);
        }

        OnEnded();
        Ended?.Invoke();
    }
}
