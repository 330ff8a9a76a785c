namespace Zuvor.Engine;

internal enum ImmediateKind { Box, Label, Button, Toggle, TextField, ScrollText }

/// <summary>One widget of an <see cref="ImmediateGui"/>'s pool, of one kind for as long as the calls keep to it.</summary>
internal sealed class ImmediateElement
{
    public static readonly Color Panel = new(0.1f, 0.12f, 0.2f, 0.85f);
    private static readonly Color Face = new(0.3f, 0.34f, 0.45f, 1f);
    private static readonly Color Edge = new(0.75f, 0.78f, 0.85f, 1f);

    private readonly Label? label;
    private readonly InputField? field;
    private readonly Box? box;
    private readonly Node? content;
    private float pixelsPerUnit = 1;
    private bool isClicked, isEdited;

    public ImmediateElement(ImmediateKind kind, Node layer)
    {
        Kind = kind;
        Node = new Node($"{kind}", layer);
        if (kind != ImmediateKind.Label)
            box = Node.Add(new Box { Color = kind is ImmediateKind.Button or ImmediateKind.Toggle ? Face : Panel, Radius = 3, Border = 1, BorderColor = Edge });

        switch (kind)
        {
            case ImmediateKind.Button or ImmediateKind.Toggle:
                Node.Add<Button>().Click += () => isClicked = true;
                break;
            case ImmediateKind.TextField:
                field = Node.Add(new InputField { Padding = 4, TextColor = Color.White });
                field.ValueChanged += _ => isEdited = true;
                return;
            case ImmediateKind.ScrollText:
                var area = new Node("Area", Node) { Stretch = Stretch.Both, Clips = true };
                area.Add<ScrollArea>();
                content = new Node("Content", area) { Pivot = new Vector2(0.5f, 1), Anchor = new Vector2(0.5f, 1) };
                label = new Node("Text", content) { Stretch = Stretch.Both, Margin = new Insets(8, 4, 8, 4) }.Add(new Label { Wrap = true, Markup = false, Align = TextAlign.Left, VAlign = TextVAlign.Top });
                return;
        }

        label = new Node("Text", Node) { Stretch = Stretch.Both, Margin = new Insets(4, 0, 4, 0) }.Add(new Label { Markup = false });
    }

    public ImmediateKind Kind { get; }

    public Node Node { get; }

    public void Place(PixelRect rect, Viewport viewport)
    {
        pixelsPerUnit = Math.Max(viewport.PixelsPerUnit, 1e-3f);
        Node.XY = viewport.ToScene(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        Node.Size = new Vector2(rect.Width, rect.Height) / pixelsPerUnit;
    }

    public void Show(string text, float fontSize, Color color, TextAlign align)
    {
        (label!.Text, label.FontSize, label.Color, label.Align) = (text, fontSize / pixelsPerUnit, color, align);
        label.MinFontSize = Kind is ImmediateKind.Button or ImmediateKind.Toggle ? label.FontSize * 0.7f : 0;
        label.Wrap = Kind is ImmediateKind.Label or ImmediateKind.Box;
    }

    public bool TakeClick()
    {
        bool clicked = isClicked;
        isClicked = false;
        return clicked;
    }

    public string Field(string text, int maxLength, float fontSize)
    {
        (field!.Limit, field.FontSize) = (maxLength, fontSize / pixelsPerUnit);
        if (isEdited || field.IsFocused)
        {
            isEdited = false;
            return field.Text;
        }
        if (field.Text != text)
            field.Text = text;
        return text;
    }

    public void Scroll(string text, float fontSize, Color textColor, Color background)
    {
        box!.Color = background;
        (label!.Text, label.FontSize, label.Color) = (text, fontSize / pixelsPerUnit, textColor);
        float width = Node.Width;
        content!.Size = new Vector2(width, Math.Max(label.Measure(width).Y, Node.Height));
    }
}
