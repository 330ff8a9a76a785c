/*
 * Builds a panel around an entry that is already open: an InputField, a character count and two
 * buttons. OnCreated assembles it, and OnAnimate then moves it, refreshes the count and watches
 * the entry. The buttons only end the entry; the panel destroys its node once OnAnimate finds the
 * entry closed, whichever way that came about.
 */
namespace Zuvor.Engine;

/// <summary>Slides up over everything to show an entry that has no field of its own, and goes when that ends.</summary>
internal sealed class TextEntryBar(TextEntry entry, int limit, string placeholder) : Collider
{
    private const float Height = 80, RestingY = 14, SlideSeconds = 0.2f;

    private readonly Label count = new() { FontSize = 14, Align = TextAlign.Right, Color = Rgb(0x736357) };
    private float age;

    protected override void OnCreated()
    {
        (Node.SortingLayer, Node.SortingOrder) = (SortingLayer.System, short.MaxValue);
        (Node.Size, Node.Pivot, Node.X) = (new Vector2(760, Height), new Vector2(0.5f, 0), Viewport.Design.Center.X);
        Node.Add(new Box
        {
            Color = Rgb(0x24407A), ColorTo = Rgb(0x0C1330), Radius = 22, Border = 2, BorderColor = Rgb(0xF2B632), Shadow = 22,
            ShadowColor = Color.Black with { A = 0.6f },
        });

        var paper = Part("EntryField", x: -96, width: 540, new Box { Color = Rgb(0xFFF9EA), ColorTo = Rgb(0xF6E7C5) });
        var line = new Node("Line", paper) { Stretch = Stretch.Both, Margin = new Insets(0, 0, limit > 0 ? 46 : 0, 0) };
        // Edit hands over the existing entry, where Focus would open a second one. Surroundings
        // spans the whole bar, so pressing one of its buttons does not count as a click elsewhere.
        line.Add(new InputField { FontSize = 24, Placeholder = placeholder, Surroundings = Node }).Edit(entry);
        new Node("Count", paper) { Anchor = new Vector2(1, 0.5f), X = -12 }.Add(count);

        AddButton("EntryDone", "เสร็จ", x: 244, width: 120, Rgb(0x5FD36B), Rgb(0x259B45), TextEntryState.Done);
        AddButton("EntryCancel", "×", x: 340, width: 52, Rgb(0xE0503C), Rgb(0xA31F2E), TextEntryState.Cancelled);
        OnAnimate();
    }

    protected internal override void OnAnimate()
    {
        if (!entry.IsOpen)
            Node.Destroy();
        age = Math.Min(SlideSeconds, age + App.Delta);
        // Eases out by a cube: Y runs from Visible.Y - 80 to Visible.Y + 14, and at half time only
        // an eighth of those 94 units is left.
        Node.Y = App.Viewport.Visible.Y + RestingY - (Height + RestingY) * MathF.Pow(1 - age / SlideSeconds, 3);
        count.Text = limit > 0 ? $"{entry.Text.Length}/{limit}" : "";
    }

    private static Color Rgb(int rgb) => Color.FromBytes(rgb >> 16, rgb >> 8 & 0xFF, rgb & 0xFF);

    /// <summary>
    /// A lip takes its height from the face and shifts it by half: a lip of 3 gives 49 high at Y
    /// 41.5, no lip gives 52 at Y 40.
    /// </summary>
    private Node Part(string name, float x, float width, Box face)
    {
        var node = new Node(name, Node) { XY = new Vector2(x, Height / 2 + face.Lip / 2), Size = new Vector2(width, 52 - face.Lip) };
        node.Add(face).Radius = 13;
        return node;
    }

    private void AddButton(string name, string caption, float x, float width, Color top, Color bottom, TextEntryState outcome)
    {
        var side = Color.Lerp(bottom, Color.Black, 0.35f);
        var node = Part(name, x, width, new Box { Color = top, ColorTo = bottom, Lip = 3, LipColor = side, Gloss = 0.35f });
        node.Add(new Label { Text = caption, FontSize = 24, Bold = true, Shadow = 1.5f });
        node.Add<Button>().Click += () => entry.End(outcome);
    }
}
