namespace Zuvor.Engine;

/// <summary>A button that is on or off. Its layout binds what shows in each state to <c>whenOn</c> and <c>whenOff</c>.</summary>
public class Toggle : Button
{
    [Bind] private readonly List<Node>? whenOn = [], whenOff = [];
    private bool isOn, isLive;

    public event Action<bool>? ValueChanged;

    /// <summary>This toggle has come on, as a tab that is chosen.</summary>
    public event Action? Selected;

    public bool IsOn { get => isOn; set => Set(value, notify: isLive); }

    private ToggleGroup? Group => Node.GetInParents<ToggleGroup>();

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    protected override void OnCreated()
    {
        isLive = true;
        Show();
    }

    protected internal override void OnClick()
    {
        if (Interactable && !(isOn && Group is { AllowNone: false }))
            IsOn = !isOn;
        base.OnClick();
    }

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        Show();
        foreach (var other in on && Group is { } group ? group.Toggles.Where(toggle => toggle != this).ToArray() : [])
            other.Set(false, notify);
        if (!notify)
            return;
        ValueChanged?.Invoke(on);
        if (!on)
            return;
        Selected?.Invoke();
        Group?.Announce();
    }

    private void Show()
    {
        whenOn?.ForEach(node => node.Active = isOn);
        whenOff?.ForEach(node => node.Active = !isOn);
    }
}
