namespace Zuvor.Engine;

/// <summary>
/// A layer for developers' tools, laid out anew every frame by calls in screen pixels from the window's top-left: boxes,
/// labels, buttons, toggles, fields, sliders, scroll bars, scrolling texts and windows that the player drags. Each call
/// takes the next widget of a pool, so that what it shows is drawn, hit and typed into as any other widget is; what a
/// frame no longer calls is hidden.
/// </summary>
public sealed class ImmediateGui : Component
{
    private readonly List<ImmediatePiece> pool = [];
    private int used;
    private Vector2 origin;

    /// <summary>Lays the layer out; called once every frame.</summary>
    public event Action<ImmediateGui>? Layout;

    public Vector2 ScreenSize => new(App.Viewport.PixelWidth, App.Viewport.PixelHeight);

    /// <summary>Dresses what is laid out after it is set; the plain skin at the start of every frame.</summary>
    public ImmediateSkin Skin { get; set; } = ImmediateSkin.Plain;

    /// <summary>The layer on its own root, over the game's dialogs and under what the phone itself would show.</summary>
    public static ImmediateGui Create(string name)
    {
        var root = new Node(name) { SortingLayer = SortingLayer.Popup, SortingOrder = 1000 };
        return root.Add<ImmediateGui>();
    }

    public void Box(PixelRect rect, string text = "", Color? color = null, float fontSize = 14) =>
        Element(ImmediateKind.Box, rect).Paint(color).Show(text, fontSize, TextAlign.Center);

    public void Label(PixelRect rect, string text, float fontSize = 14, Color? color = null, TextAlign align = TextAlign.Left) =>
        Element(ImmediateKind.Label, rect).Paint(color).Show(text, fontSize, align);

    /// <summary>True in the frame after the button was clicked.</summary>
    public bool Button(PixelRect rect, string text, float fontSize = 14)
    {
        var element = Element(ImmediateKind.Button, rect);
        element.Show(text, fontSize, TextAlign.Center);
        return element.TakeClick();
    }

    /// <returns>The value, turned over by a click.</returns>
    public bool Toggle(PixelRect rect, bool value, string text, float fontSize = 14)
    {
        var element = Element(ImmediateKind.Toggle, rect);
        element.Show((value ? "☑ " : "☐ ") + text, fontSize, TextAlign.Left);
        return element.TakeClick() ? !value : value;
    }

    /// <returns>The text as the user left it; the caller's while the field is not being typed in.</returns>
    public string TextField(PixelRect rect, string text, int maxLength, float fontSize = 14) =>
        Element(ImmediateKind.TextField, rect).Field(text, maxLength, fontSize);

    /// <summary>A field of several lines, wrapped to its width; Enter breaks the line.</summary>
    /// <returns>The text as the user left it; the caller's while the area is not being typed in.</returns>
    public string TextArea(PixelRect rect, string text, int maxLength, float fontSize = 14) =>
        Element(ImmediateKind.TextArea, rect).Field(text, maxLength, fontSize);

    /// <summary>A text that a drag or the wheel scrolls up and down, in colours of its own.</summary>
    public void ScrollText(PixelRect rect, string text, float fontSize, Color textColor, Color background) =>
        Element(ImmediateKind.ScrollText, rect).Paint(background).Scroll(text, fontSize, textColor);

    /// <summary>Rows that a drag or the wheel scrolls up and down, in the skin's colours.</summary>
    public void ScrollList(PixelRect rect, IReadOnlyList<string> rows, float fontSize = 14) =>
        Element(ImmediateKind.ScrollText, rect).Scroll(string.Join('\n', rows), fontSize, Skin.Text);

    /// <returns>The value the player chose, from <paramref name="left"/> to <paramref name="right"/>.</returns>
    public float HorizontalSlider(PixelRect rect, float value, float left, float right) =>
        Track(ImmediateKind.Slider, rect).Follow(across: true, value, 0, left, right);

    /// <returns>The value the player chose, from <paramref name="top"/> to <paramref name="bottom"/>.</returns>
    public float VerticalSlider(PixelRect rect, float value, float top, float bottom) =>
        Track(ImmediateKind.Slider, rect).Follow(across: false, value, 0, top, bottom);

    /// <summary>A scroll bar whose thumb stands for <paramref name="size"/> of the run from left to right.</summary>
    /// <returns>Where the thumb begins, as the player left it.</returns>
    public float HorizontalScrollbar(PixelRect rect, float value, float size, float left, float right) =>
        Track(ImmediateKind.Scrollbar, rect).Follow(across: true, value, size, left, right);

    /// <summary>A scroll bar whose thumb stands for <paramref name="size"/> of the run from top to bottom.</summary>
    /// <returns>Where the thumb begins, as the player left it.</returns>
    public float VerticalScrollbar(PixelRect rect, float value, float size, float top, float bottom) =>
        Track(ImmediateKind.Scrollbar, rect).Follow(across: false, value, size, top, bottom);

    /// <summary>
    /// A window with a title bar. What <paramref name="contents"/> lays out is placed from the window's top-left and
    /// drawn over it. A drag on the window, where nothing inside takes it, moves it.
    /// </summary>
    /// <returns>Where the window is now: keep it, and pass it in the next frame.</returns>
    public PixelRect Window(PixelRect rect, string title, Action<ImmediateGui> contents, float fontSize = 14)
    {
        var window = Take(ImmediateKind.Window, rect, () => new ImmediateWindow(Node));
        var (moved, outer) = (window.Follow(rect, App.Viewport), origin);
        var placed = Shift(moved);
        window.Place(placed, App.Viewport, Skin);
        window.Show(title, fontSize);

        origin = new Vector2(placed.X, placed.Y);
        try
        {
            contents(this);
        }
        finally
        {
            origin = outer;
        }

        return moved;
    }

    protected internal override void OnUpdate()
    {
        (used, origin, Skin) = (0, Vector2.Zero, ImmediateSkin.Plain);
        Layout?.Invoke(this);
        for (int i = used; i < pool.Count; i++)
            pool[i].Node.Active = false;
    }

    private ImmediateElement Element(ImmediateKind kind, PixelRect rect) => Take(kind, rect, () => new ImmediateElement(kind, Node));

    private ImmediateTrack Track(ImmediateKind kind, PixelRect rect) => Take(kind, rect, () => new ImmediateTrack(kind, Node));

    private PixelRect Shift(PixelRect rect) => rect with { X = rect.X + origin.X, Y = rect.Y + origin.Y };

    private T Take<T>(ImmediateKind kind, PixelRect rect, Func<T> make) where T : ImmediatePiece
    {
        if (used == pool.Count)
            pool.Add(make());
        else if (pool[used].Kind != kind)
        {
            // Made afresh in the middle of the pool, it still draws in the order of the calls.
            int place = pool[used].Node.SiblingIndex;
            pool[used].Node.Destroy();
            pool[used] = make();
            pool[used].Node.SiblingIndex = place;
        }

        var piece = pool[used++];
        piece.Node.Active = true;
        piece.Place(Shift(rect), App.Viewport, Skin);
        return (T)piece;
    }
}

/// <summary>A rectangle in screen pixels, from the window's top-left corner, y down.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height);
