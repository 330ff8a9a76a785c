namespace Zuvor.Engine;

/// <summary>
/// A value chosen along the node's width; when not interactable, a progress bar. Its layout may bind <c>sliderFill</c>,
/// which grows from the left of its parent, and <c>sliderHandle</c>, which travels across its parent.
/// </summary>
public class Slider : Collider, IDragCatcher
{
    [Bind] private readonly Node? sliderFill = null, sliderHandle = null;
    private float value;

    public event Action<float>? ValueChanged;

    public float Min { get; set => Change(ref field, value); }

    public float Max { get; set => Change(ref field, value); } = 1;

    /// <summary>Above 0, the value keeps to multiples of this from <see cref="Min"/>.</summary>
    public float Step { get; set => Change(ref field, value); }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => Math.Clamp(Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value, Min, Math.Max(Min, Max));
        set
        {
            float before = Value;
            SetWithoutNotify(value);
            if (Value != before && IsRunning)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>The value from 0 at <see cref="Min"/> to 1 at <see cref="Max"/>.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void SetWithoutNotify(float newValue) => Change(ref value, float.IsNaN(newValue) ? Min : newValue);

    // Caught so that a list around the slider does not scroll instead.
    bool IDragCatcher.CatchDrag(Vector2 travel) => Interactable;

    void IDragCatcher.Drag(Vector2 delta) => FollowPointer();

    void IDragCatcher.EndDrag() => FollowPointer();

    protected internal override void OnPointerDown() => FollowPointer();

    protected internal override void OnDrag() => FollowPointer();

    protected internal override void OnArrange()
    {
        sliderHandle?.Anchor = new Vector2(Share, 0.5f);
        if (sliderFill is not { Parent: { } track })
            return;
        sliderFill.Anchor = sliderFill.Pivot = new Vector2(0, 0.5f);
        sliderFill.Width = track.Width * Share;
    }

    private void FollowPointer()
    {
        var track = sliderHandle?.Parent ?? Node;
        if (Interactable)
            Value = float.Lerp(Min, Max, Math.Clamp((track.ToLocal(App.Input.Pointer).X - track.Rect.X) / track.Width, 0, 1));
    }
}
