namespace Zuvor.Engine;

/// <summary>
/// A window on its first child, which the player drags, flicks or wheels. The content hangs from the top, or from the
/// left when it scrolls sideways, so its position is how far it has scrolled: y from 0 up, x from 0 down.
/// </summary>
public class ScrollArea : Collider, IDragCatcher, IWheelReceiver
{
    private const float Friction = 2.4f, Spring = 14, WheelPace = 18, RestSpeed = 6, CatchSpeed = 120, Nearness = 0.2f;

    private static readonly Vector2 TopLeft = new(0, 1), BottomRight = new(1, 0);

    private Vector2 grip, lastOffset, wheelLeft;
    private (Vector2 Offset, Vector2 Range) announced;

    /// <summary>The content has moved or changed size. Carries <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>The player has begun to drag or wheel.</summary>
    public event Action? DragBegan;

    public event Action? DragEnded;

    public Axes Axes { get; set => Change(ref field, value); } = Axes.Y;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Even content that fits can be pulled, for a list that a pull refreshes.</summary>
    public bool AlwaysPulls { get; set; }

    public bool Inertia { get; set; } = true;

    /// <summary>Units for each notch of the wheel.</summary>
    public float WheelStep { get; set; } = 70;

    public Node? Content { get => field.OrNull() ?? (field = FirstScrollable()); set; }

    /// <summary>The content's, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the content exceeds the window.</summary>
    public Vector2 Range => Axes.Pick(Vector2.Max(Vector2.Zero, ContentSize - Node.Size));

    /// <summary>x from 0 at the left end to 1 at the right; y from 0 at the bottom to 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get => Range.ZeroAxes().Pick(TopLeft, TopLeft - Offset / Range);
        set
        {
            Content?.Get<Arranger>()?.Arrange();
            StopMovement();
            Offset = Clamped((TopLeft - value) * Range);
        }
    }

    private bool TakesInput => (AlwaysPulls || Range != Vector2.Zero) && Node.Layer != Node.BlockedLayer;

    private Vector2 Offset { get => Axes.Pick(Content?.XY ?? default); set => Content?.XY = Axes.Pick(value, Content.XY); }

    private Vector2 ContentSize =>
        Content is { } content ? content.Size.ZeroAxes().Pick(content.Get<IMeasurable>()?.PreferredSize ?? default, content.Size) : default;

    public void ScrollToStart() => NormalizedPosition = TopLeft;

    public void ScrollToEnd() => NormalizedPosition = BottomRight;

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    bool IDragCatcher.CatchDrag(Vector2 travel)
    {
        if (!TakesInput || (Axes & (Math.Abs(travel.X) > Math.Abs(travel.Y) ? Axes.X : Axes.Y)) == 0)
            return false;
        StopMovement();
        (IsDragging, grip, lastOffset) = (true, Offset, Offset);
        DragBegan?.Invoke();
        return true;
    }

    void IDragCatcher.Drag(Vector2 delta)
    {
        if (!TakesInput)
            return;
        var pointer = App.Input.Pointer;
        grip += Axes.Pick(Node.ToLocal(pointer) - Node.ToLocal(pointer - delta));
        var pull = Elastic ? grip - Clamped(grip) : Vector2.Zero;

        // The further past the end, the less the content follows.
        Offset = Clamped(grip) + pull / (new Vector2(2) + 2 * Vector2.Abs(pull) / Vector2.Max(Node.Size, Vector2.One));
    }

    void IDragCatcher.EndDrag()
    {
        IsDragging = false;
        if (!Inertia)
            StopMovement();
        DragEnded?.Invoke();
    }

    bool IWheelReceiver.Scroll(float notches)
    {
        if (!TakesInput || IsDragging)
            return false;
        DragBegan?.Invoke();
        var step = (Range.Y > 0 ? new Vector2(0, -1) : new Vector2(1, 0)) * notches * WheelStep;
        (Velocity, wheelLeft) = (Vector2.Zero, Clamped(Offset + wheelLeft + step) - Offset);
        if (wheelLeft == Vector2.Zero)
            DragEnded?.Invoke();
        return true;
    }

    protected override void OnCreated()
    {
        Node.Clips = true;
        HangContent();
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected internal override void OnAnimate()
    {
        float delta = App.Delta;
        if (delta <= 0)
            return;
        if (App.Input.WasPressed && Velocity.Length() > CatchSpeed && App.Input.Hovered?.Node.IsWithin(Node) == true)
            Velocity = Vector2.Zero;

        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / delta, Share(20, delta));
        else if (wheelLeft != Vector2.Zero)
            FollowWheel(delta);
        else
            Coast(delta);
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;
        lastOffset = Offset;
    }

    protected internal override void OnArrange()
    {
        HangContent();
        if (announced == (Offset, Range))
            return;
        announced = (Offset, Range);
        ValueChanged?.Invoke(NormalizedPosition);
    }

    /// <summary>The share of a gap that closes in one frame, the same at any frame rate.</summary>
    private static float Share(float rate, float delta) => 1 - MathF.Exp(-rate * delta);

    private void FollowWheel(float delta)
    {
        var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * Share(WheelPace, delta);
        Offset = Clamped(Offset + step);
        wheelLeft -= step;
        if (wheelLeft == Vector2.Zero)
            DragEnded?.Invoke();
    }

    private void Coast(float delta)
    {
        var offset = Offset + Axes.Pick(Velocity) * delta;
        var excess = offset - Clamped(offset);
        Velocity *= excess.ZeroAxes().Pick(new Vector2(1 - Share(Friction, delta)), new Vector2(Elastic ? 1 - Share(2 * Spring, delta) : 0));
        Offset = Clamped(offset) + (Elastic && excess.Length() > Nearness ? excess * (1 - Share(Spring, delta)) : Vector2.Zero);
    }

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, new Vector2(-Range.X, 0), new Vector2(0, Range.Y));

    private void HangContent()
    {
        if (Content is { } content)
            content.Anchor = content.Pivot = Axes.Pick(TopLeft, new Vector2(0.5f));
    }

    private Node? FirstScrollable()
    {
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsDoomed: false } child && !Floating.Floats(child))
                return child;
        }

        return null;
    }
}
