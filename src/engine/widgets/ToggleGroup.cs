namespace Zuvor.Engine;

/// <summary>Lets at most one of the toggles below its node be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Another toggle has come on. Carries its <see cref="Index"/>.</summary>
    public event Action<int>? SelectionChanged;

    /// <summary>A click on the toggle that is on turns it off.</summary>
    public bool AllowNone { get; set; }

    public IEnumerable<Toggle> Toggles => Node.GetAllInChildren<Toggle>().Where(toggle => toggle.Node.GetInParents<ToggleGroup>() == this);

    /// <summary>Which of <see cref="Toggles"/> is on, or -1.</summary>
    public int Index => Toggles.ToList().FindIndex(toggle => toggle.IsOn);

    internal void Announce() => SelectionChanged?.Invoke(Index);
}
