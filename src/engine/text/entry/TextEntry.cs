using System.Diagnostics.CodeAnalysis;

namespace Zuvor.Engine;

/// <summary><c>Lines</c> is typed over several lines: Enter breaks the line instead of ending.</summary>
public enum TextEntryKind { Text, Number, Lines }

public enum TextEntryState { Open, Done, Cancelled, LostFocus }

/// <summary>One line being typed, from its opening until Enter, Escape or a click elsewhere: what a phone's keyboard is.</summary>
public sealed class TextEntry : IKeyReceiver
{
    private readonly App app;
    private readonly TextBuffer buffer;

    internal TextEntry(App app, string text, int limit, TextEntryKind kind)
    {
        this.app = app;
        buffer = new TextBuffer { Limit = limit, DigitsOnly = kind == TextEntryKind.Number, Multiline = kind == TextEntryKind.Lines };
        buffer.Replace(text);
        app.Input.Focus = this;
    }

    /// <summary>The player changed the text. Setting <see cref="Text"/> does not raise it.</summary>
    public event Action<string>? Changed;

    /// <summary>The player ended the entry; <see cref="State"/> says how.</summary>
    public event Action? Ended;

    [AllowNull]
    public string Text
    {
        get => buffer.Text;
        set => buffer.Replace(value ?? "");
    }

    public TextEntryState State { get; private set; }

    public bool IsOpen => State == TextEntryState.Open;

    internal int Caret { get => buffer.Caret; set => buffer.MoveTo(value); }

    /// <summary>Starts an entry, shown in a bar along the bottom of the window. A limit of 0 is none.</summary>
    public static TextEntry Open(string text = "", int limit = 0, TextEntryKind kind = TextEntryKind.Text, string placeholder = "")
    {
        var entry = new TextEntry(App.Current, text, limit, kind);
        new Node(nameof(TextEntryBar)).Add(new TextEntryBar(entry, limit, placeholder));
        return entry;
    }

    /// <summary>Cancels an entry that is still open, without raising <see cref="Ended"/>.</summary>
    public void Close()
    {
        Ended = null;
        End(TextEntryState.Cancelled);
    }

    void IKeyReceiver.Type(string text) => Edit(() => buffer.Insert(text));

    void IKeyReceiver.Press(Key key) => Edit(key switch
    {
        Key.Enter => buffer.Multiline ? () => buffer.Insert("\n") : () => End(TextEntryState.Done),
        Key.Escape => () => End(TextEntryState.Cancelled),
        Key.Backspace => buffer.Backspace,
        Key.Delete => buffer.Delete,
        Key.Left => buffer.MoveLeft,
        Key.Right => buffer.MoveRight,
        Key.Home => () => Caret = 0,
        Key.End => () => Caret = Text.Length,
        Key.Paste => () => buffer.Insert(app.Host.Shell.Clipboard),
        _ => null,
    });

    void IKeyReceiver.LoseFocus() => End(TextEntryState.LostFocus);

    internal void End(TextEntryState state)
    {
        if (!IsOpen)
            return;
        State = state;
        if (app.Input.Focus == this)
            app.Input.Focus = null;
        Ended?.Invoke();
    }

    private void Edit(Action? edit)
    {
        var before = Text;
        edit?.Invoke();
        if (IsOpen && Text != before)
            Changed?.Invoke(Text);
    }
}
