namespace Zuvor.Engine;

internal enum ImmediateKind { Box, Label, Button, Toggle, TextField, TextArea, ScrollText, Window, Slider, Scrollbar }

/// <summary>One widget of an <see cref="ImmediateGui"/>'s pool, of one kind for as long as the calls keep to it.</summary>
internal abstract class ImmediatePiece(ImmediateKind kind, Node layer)
{
    public ImmediateKind Kind { get; } = kind;

    public Node Node { get; } = new($"{kind}", layer);

    /// <summary>Where the caller put it this frame, in screen pixels.</summary>
    public PixelRect Rect { get; private set; }

    protected float PixelsPerUnit { get; private set; } = 1;

    public void Place(PixelRect rect, Viewport viewport, ImmediateSkin skin)
    {
        Rect = rect;
        PixelsPerUnit = Math.Max(viewport.PixelsPerUnit, 1e-3f);
        Node.XY = viewport.ToScene(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        Node.Size = new Vector2(rect.Width, rect.Height) / PixelsPerUnit;
        Dress(skin);
    }

    protected abstract void Dress(ImmediateSkin skin);

    protected static Box Frame(Node node, Color color, ImmediateSkin skin) => node.Add(new Box { Color = color, Radius = skin.Radius, Border = 1, BorderColor = skin.Edge });

    protected static void Redress(Box box, Color color, ImmediateSkin skin) =>
        (box.Color, box.Radius, box.BorderColor) = (color, skin.Radius, skin.Edge);
}

/// <summary>Holds on to a press on its node and, once it travels, to the drag, so that nothing behind takes it.</summary>
internal sealed class ImmediateGrip : Collider, IDragCatcher
{
    private bool isDragged, wasPressed;

    /// <summary>From the press until the release, a drag included.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Pressed since the layout last asked.</summary>
    public bool TakePress()
    {
        bool pressed = wasPressed;
        wasPressed = false;
        return pressed;
    }

    bool IDragCatcher.CatchDrag(Vector2 travel) => isDragged = true;

    void IDragCatcher.Drag(Vector2 delta) { }

    void IDragCatcher.EndDrag() => isDragged = IsHeld = false;

    protected internal override void OnPointerDown() => IsHeld = wasPressed = true;

    // A caught drag ends the press, not the hold.
    protected internal override void OnPointerUp() => IsHeld = isDragged;

    protected override void OnDisabled() => isDragged = IsHeld = wasPressed = false;
}
