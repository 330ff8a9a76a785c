namespace Zuvor.Engine;

/// <summary>A panel with a title bar that the player drags about; what the caller lays out inside moves with it.</summary>
internal sealed class ImmediateWindow : ImmediatePiece
{
    public const float TitleHeight = 24;

    private readonly Box body, bar;
    private readonly Label title;
    private readonly ImmediateGrip grip;
    private PixelRect? grabbed;

    public ImmediateWindow(Node layer) : base(ImmediateKind.Window, layer)
    {
        body = Frame(Node, default, ImmediateSkin.Plain);
        grip = Node.Add<ImmediateGrip>();
        var strip = new Node("Title", Node) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), Stretch = Stretch.X };
        bar = Frame(strip, default, ImmediateSkin.Plain);
        title = new Node("Text", strip) { Stretch = Stretch.Both, Margin = new Insets(6, 0, 6, 0) }.Add(new Label { Markup = false, Ellipsis = true });
    }

    /// <summary>The caller's rectangle, or where the drag has taken it, kept on the screen by its title bar.</summary>
    public PixelRect Follow(PixelRect rect, Viewport viewport)
    {
        if (grip.TakePress() || grabbed == null && grip.IsHeld)
            grabbed = rect;
        if (!grip.IsHeld || grabbed is not { } start)
        {
            grabbed = null;
            return rect;
        }

        var input = viewport.ToPixels(Node.App.Input.Pointer) - viewport.ToPixels(Node.App.Input.PressOrigin);
        float x = Math.Clamp(start.X + input.X, TitleHeight * 2 - start.Width, viewport.PixelWidth - TitleHeight * 2);
        float y = Math.Clamp(start.Y + input.Y, 0, Math.Max(0, viewport.PixelHeight - TitleHeight));
        return start with { X = x, Y = y };
    }

    public void Show(string text, float fontSize)
    {
        bar.Node.Height = TitleHeight / PixelsPerUnit;
        (title.Text, title.FontSize) = (text, fontSize / PixelsPerUnit);
    }

    protected override void Dress(ImmediateSkin skin)
    {
        Redress(body, skin.Panel, skin);
        Redress(bar, skin.Face, skin);
        title.Color = skin.Text;
    }
}
