namespace Zuvor.Engine;

/// <summary>
/// Makes its node a place to type several lines, wrapped to its width from the top-left. Enter breaks the line; Escape
/// or a click elsewhere ends the typing. The caret is a mark in the text itself, so it finds its place in any line.
/// </summary>
public sealed class TextArea : Collider
{
    private const char CaretMark = '|';
    private const double BlinkSeconds = 1;

    private TextEntry? entry;
    private string text = "";
    private long focusedFrame;
    private (string Text, int Caret) shown;
    private double shownAt;

    /// <summary>The player changed the text. Setting <see cref="Text"/> does not raise it.</summary>
    public event Action<string>? ValueChanged;

    public string Text
    {
        get => entry?.Text ?? text;
        set
        {
            text = value ?? "";
            entry?.Text = text;
        }
    }

    /// <summary>The most characters, line breaks included; 0 for no limit.</summary>
    public int Limit { get; set; }

    public float Padding { get; set; } = 6;

    public bool IsFocused => entry != null;

    public Label Label { get; } = new() { Markup = false, Wrap = true, Align = TextAlign.Left, VAlign = TextVAlign.Top };

    public void Focus()
    {
        if (entry != null || !IsRunning)
            return;
        var opened = new TextEntry(App, text, Limit, TextEntryKind.Lines);
        (entry, focusedFrame) = (opened, App.Frame);
        opened.Changed += typed => ValueChanged?.Invoke(typed);
        opened.Ended += () => (text, entry) = (opened.Text, null);
    }

    public void Blur()
    {
        text = Text;
        entry?.Close();
        entry = null;
    }

    protected override void OnCreated()
    {
        Node.Clips = true;
        new Node("Text", Node) { Stretch = Stretch.Both }.Add(Label);
    }

    protected override void OnDisabled() => Blur();

    protected internal override void OnPointerDown() => Focus();

    protected internal override void OnUpdate()
    {
        if (App.Input.WasPressed && App.Frame > focusedFrame && App.Input.Hovered?.Node.IsWithin(Node) != true)
            entry?.End(TextEntryState.LostFocus);
    }

    protected internal override void OnLateUpdate()
    {
        Label.Node.Margin = new Insets(Padding);
        if (entry == null)
        {
            (Label.Text, Label.VAlign) = (text, TextVAlign.Top);
            return;
        }

        // The caret stays lit while the player types, and blinks when they stop.
        if (shown != (entry.Text, entry.Caret))
            (shown, shownAt) = ((entry.Text, entry.Caret), App.Seconds);
        bool lit = (App.Seconds - shownAt) % BlinkSeconds < BlinkSeconds * 0.6;
        Label.Text = lit ? entry.Text.Insert(entry.Caret, CaretMark.ToString()) : entry.Text;

        // More lines than there is room for: while typing, the last ones stay in sight.
        var room = Label.Node.Size;
        Label.VAlign = Label.Measure(room.X).Y > room.Y ? TextVAlign.Bottom : TextVAlign.Top;
    }
}
