using System.Diagnostics.CodeAnalysis;

namespace Zuvor.Engine;

/// <summary>Makes its node a place to type one line. It draws the text and the caret; the background is the node's own.</summary>
public class InputField : Collider
{
    private readonly EntryView view = new();
    private TextEntry? entry;
    private long focusedFrame;

    /// <summary>The player changed the text. Setting <see cref="Text"/> does not raise it.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submit;

    /// <summary>Typing ended: by Enter (before <see cref="Submit"/>), by Escape or by a click elsewhere. The text stays.</summary>
    public event Action<string>? EndEdit;

    [AllowNull]
    public string Text
    {
        get => entry?.Text ?? view.Label.Text;
        set => view.Label.Text = entry == null ? value : entry.Text = value;
    }

    public string Placeholder { get => view.Placeholder; set => view.Placeholder = value; }

    /// <summary>The most characters, each Thai mark counting as one; 0 for no limit.</summary>
    public int Limit { get; set; }

    public TextEntryKind Kind { get; set; }

    public float FontSize { get => view.Label.FontSize; set => view.Label.FontSize = value; }

    public Color TextColor { get => view.Label.Color; set => view.Label.Color = value; }

    public TextAlign Align { get => view.Align; set => view.Align = value; }

    /// <summary>The space left and right of the text.</summary>
    public float Padding { get; set; } = 14;

    /// <summary>Typing goes on after Enter, as in a chat.</summary>
    public bool KeepsFocus { get; set; }

    public bool IsFocused => entry != null;

    /// <summary>The subtree that can be pressed without ending the typing.</summary>
    internal Node? Surroundings { get; init; }

    public void Focus()
    {
        if (entry == null && IsRunning)
            Edit(new TextEntry(App, Text, Limit, Kind));
    }

    /// <summary>Ends the typing without raising an event.</summary>
    public void Blur()
    {
        view.Label.Text = Text;
        entry?.Close();
        entry = null;
    }

    internal void Edit(TextEntry opened)
    {
        (entry, focusedFrame) = (opened, App.Frame);
        opened.Changed += text => ValueChanged?.Invoke(text);
        opened.Ended += () => Finish(opened);
    }

    protected override void OnCreated() => new Node("Entry", Node) { Stretch = Stretch.Both }.Add(view);

    protected override void OnDisabled() => Blur();

    protected internal override void OnPointerDown()
    {
        Focus();
        OnDrag();
    }

    protected internal override void OnDrag() => entry?.Caret = view.IndexAt(App.Input.Pointer);

    protected internal override void OnUpdate()
    {
        if (App.Input.WasPressed && App.Frame > focusedFrame && App.Input.Hovered?.Node.IsWithin(Surroundings ?? Node) != true)
            entry?.End(TextEntryState.LostFocus);
    }

    protected internal override void OnLateUpdate()
    {
        view.Node.Margin = new Insets(Padding, 0, Padding, 0);
        view.Show(Text, entry?.Caret);
    }

    private void Finish(TextEntry ended)
    {
        (view.Label.Text, entry) = (ended.Text, null);
        if (ended.State == TextEntryState.Done && KeepsFocus)
            Focus();
        else
            EndEdit?.Invoke(ended.Text);
        if (ended.State == TextEntryState.Done)
            Submit?.Invoke(ended.Text);
    }
}
