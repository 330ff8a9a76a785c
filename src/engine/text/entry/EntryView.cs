/*
 * Lays out a one-line field by moving the typed label under a clipping node. Show runs each frame
 * and calls Place only when the text, caret index, width or font size differs from the last
 * snapshot. Place turns the index into an offset and carries the scroll over between calls;
 * IndexAt goes the other way, from a pointer to an index.
 */
namespace Zuvor.Engine;

/// <summary>Shows one line with its placeholder and caret inside its node, scrolled so that the caret is in sight.</summary>
internal sealed class EntryView : Component
{
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1;

    private readonly Label placeholder = new() { Markup = false, Ellipsis = true };
    private readonly Box caret = new() { Radius = CaretWidth / 2 };
    private (string Text, int? Caret, float Width, float FontSize) shown;
    private double shownAt;
    private float scroll;

    /// <summary>Its size and colour dress the placeholder and the caret too.</summary>
    public Label Label { get; } = new() { Markup = false, Align = TextAlign.Left, Color = Color.FromBytes(0x4A, 0x37, 0x28) };

    public string Placeholder { get => placeholder.Text; set => placeholder.Text = value; }

    public TextAlign Align { get; set; }

    public int IndexAt(Vector2 point) => Label.Shaped.IndexAt(Label.Node.ToLocal(point).X / Label.FontSize);

    /// <summary>Called every frame; without a caret the line is at rest.</summary>
    public void Show(string text, int? caretIndex)
    {
        Label.Text = text;
        caret.Color = Label.Color;
        placeholder.Color = Label.Color with { A = Label.Color.A * 0.5f };
        (placeholder.FontSize, placeholder.Align, placeholder.Node.Active) = (Label.FontSize, Align, text == "");
        if (shown != (text, caretIndex, Node.Width, Label.FontSize))
        {
            (shown, shownAt) = ((text, caretIndex, Node.Width, Label.FontSize), App.Seconds);
            // Without a caret this places index 0, which brings a long line back to its start.
            Place(caretIndex ?? 0);
        }
        // Each change restarts the clock, so a caret that has just moved is lit for 0.6 seconds
        // before it goes dark.
        caret.Node.Active = caretIndex != null && (App.Seconds - shownAt) % BlinkSeconds < BlinkSeconds * 0.6;
    }

    protected override void OnCreated()
    {
        Node.Clips = true;
        new Node("Placeholder", Node) { Stretch = Stretch.Both, Margin = new Insets(CaretWidth, 0, 0, 0) }.Add(placeholder);
        new Node("Typed", Node) { Anchor = new Vector2(0, 0.5f) }.Add(Label);
        new Node("Caret", Label.Node) { Active = false }.Add(caret);
    }

    private void Place(int caretIndex)
    {
        var room = Math.Max(0, Node.Width - 2 * CaretWidth);
        var spare = room - Label.Measure().X;
        var caretX = Label.Shaped.OffsetOf(caretIndex) * Label.FontSize;
        // A longer line scrolls just far enough to show the caret, then is held so that no gap
        // opens at either end: room 100, text 150, caret at 130 and scroll 0 give 30.
        scroll = spare >= 0 ? -spare * TextPicture.Share(Align) : Math.Clamp(Math.Clamp(scroll, caretX - room, caretX), 0, -spare);
        Label.Node.X = CaretWidth - scroll;
        caret.Node.X = caretX;
        caret.Node.Size = new Vector2(CaretWidth, Label.FontSize * 1.2f);
    }
}
