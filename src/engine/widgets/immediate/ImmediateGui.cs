namespace Zuvor.Engine;

/// <summary>
/// A layer for developers' tools, laid out anew every frame by calls in screen pixels from the window's top-left: boxes,
/// labels, buttons, toggles, text fields and a scrolling text. Each call takes the next widget of a pool, so that what it
/// shows is drawn, hit and typed into as any other widget is; what a frame no longer calls is hidden.
/// </summary>
public sealed class ImmediateGui : Component
{
    private readonly List<ImmediateElement> pool = [];
    private int used;

    /// <summary>Lays the layer out; called once every frame.</summary>
    public event Action<ImmediateGui>? Layout;

    public Vector2 ScreenSize => new(App.Viewport.PixelWidth, App.Viewport.PixelHeight);

    /// <summary>The layer on its own root, over the game's dialogs and under what the phone itself would show.</summary>
    public static ImmediateGui Create(string name)
    {
        var root = new Node(name) { SortingLayer = SortingLayer.Popup, SortingOrder = 1000 };
        return root.Add<ImmediateGui>();
    }

    public void Box(PixelRect rect, string text = "", Color? color = null) =>
        Take(ImmediateKind.Box, rect).Show(text, 14, color ?? ImmediateElement.Panel, TextAlign.Center);

    public void Label(PixelRect rect, string text, float fontSize = 14, Color? color = null, TextAlign align = TextAlign.Left) =>
        Take(ImmediateKind.Label, rect).Show(text, fontSize, color ?? Color.White, align);

    /// <summary>True in the frame after the button was clicked.</summary>
    public bool Button(PixelRect rect, string text, float fontSize = 14)
    {
        var element = Take(ImmediateKind.Button, rect);
        element.Show(text, fontSize, Color.White, TextAlign.Center);
        return element.TakeClick();
    }

    /// <returns>The value, turned over by a click.</returns>
    public bool Toggle(PixelRect rect, bool value, string text, float fontSize = 14)
    {
        var element = Take(ImmediateKind.Toggle, rect);
        element.Show((value ? "☑ " : "☐ ") + text, fontSize, Color.White, TextAlign.Left);
        return element.TakeClick() ? !value : value;
    }

    /// <returns>The text as the user left it; the caller's while the field is not being typed in.</returns>
    public string TextField(PixelRect rect, string text, int maxLength, float fontSize = 14) =>
        Take(ImmediateKind.TextField, rect).Field(text, maxLength, fontSize);

    /// <summary>A text that a drag scrolls up and down, in a style of its own.</summary>
    public void ScrollText(PixelRect rect, string text, float fontSize, Color textColor, Color background) =>
        Take(ImmediateKind.ScrollText, rect).Scroll(text, fontSize, textColor, background);

    protected internal override void OnUpdate()
    {
        used = 0;
        Layout?.Invoke(this);
        for (int i = used; i < pool.Count; i++)
            pool[i].Node.Active = false;
    }

    private ImmediateElement Take(ImmediateKind kind, PixelRect rect)
    {
        if (used == pool.Count)
            pool.Add(new ImmediateElement(kind, Node));
        else if (pool[used].Kind != kind)
        {
            pool[used].Node.Destroy();
            pool[used] = new ImmediateElement(kind, Node);
        }

        var element = pool[used++];
        element.Node.Active = true;
        element.Place(rect, App.Viewport);
        return element;
    }
}

/// <summary>A rectangle in screen pixels, from the window's top-left corner, y down.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height);
