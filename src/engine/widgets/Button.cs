namespace Zuvor.Engine;

/// <summary>Makes its node, whatever is drawn there, light up under the pointer, sink when pressed and grey when off.</summary>
public class Button : Collider
{
    private Vector2 restScale;
    private Rect? restBox;
    private bool isHovered;

    public event Action? Click;

    /// <summary>A button that is not interactable is grey and swallows its clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>False for a tab, which is off because it is the chosen one.</summary>
    public bool GreysWhenOff { get; set; } = true;

    /// <summary>The share of its size that it shrinks to while held.</summary>
    public float PressScale { get; set; } = 0.96f;

    public bool IsHeld { get; private set; }

    public void RemoveAllListeners() => Click = null;

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled()
    {
        isHovered = false;
        SetHeld(false);
    }

    protected internal override void OnPointerEnter() => SetHovered(true);

    protected internal override void OnPointerExit() => SetHovered(false);

    protected internal override void OnPointerDown() => SetHeld(Interactable);

    protected internal override void OnPointerUp() => SetHeld(false);

    protected internal override void OnClick()
    {
        if (Interactable)
            Click?.Invoke();
    }

    private void SetHovered(bool hovered)
    {
        isHovered = hovered;
        ShowState();
    }

    private void SetHeld(bool held)
    {
        if (held != IsHeld && PressScale != 1)
        {
            // It only looks smaller while held: a release near its edge still lands on it, and clicks.
            if (held)
                (restScale, restBox, Box) = (Node.Scale, Box, Area with { X = Area.X / PressScale, Y = Area.Y / PressScale,
                    Width = Area.Width / PressScale, Height = Area.Height / PressScale });
            else
                Box = restBox;
            Node.Scale = held ? restScale * PressScale : restScale;
        }

        IsHeld = held;
        ShowState();
    }

    private void ShowState() =>
        Node?.Shade = !Interactable ? GreysWhenOff ? Shade.Grey : Shade.None : IsHeld ? Shade.Dim : isHovered ? Shade.Lit : Shade.None;
}
