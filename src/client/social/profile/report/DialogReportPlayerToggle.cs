namespace bvx.zuvor;

/// <summary>One cause of a report. Its node is named by the cause's id.</summary>
public sealed class DialogReportPlayerToggle : Component
{
    [Bind] private Node Tick = null!, DarkToggle = null!;

    public event Action<DialogReportPlayerToggle>? Clicked;

    public int Cause => int.Parse(Node.Name);

    public bool IsTick => Tick.Active;

    /// <summary>A cause is shaded while it is ticked, and while there is no point left to tick it with.</summary>
    public void Show(bool isTicked, bool isAffordable) => (Tick.Active, DarkToggle.Active) = (isTicked, isTicked || !isAffordable);

    protected override void OnClick() => Clicked?.Invoke(this);
}
