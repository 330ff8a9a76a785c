namespace Zuvor.Kit;

/// <summary>
/// A label that tells the time, such as what is left to a deadline. It reads a figure, usually whole seconds, every frame
/// and writes its text only when the figure changes: a still screen where a clock shows redraws once a second and
/// allocates nothing else. A clock is information: it never rests with the decorations of an idle screen.
/// </summary>
public sealed class Clock : Component
{
    private Label label = null!;
    private Func<long>? figure;
    private Func<long, string> text = static _ => "";
    private long shown;

    /// <summary>Whether it shows a figure that changes with time.</summary>
    public bool IsTicking => figure != null;

    /// <summary>The clock of a label: its own, or one given to it now.</summary>
    public static Clock Of(Label label) => label.Node.Get<Clock>() ?? label.Node.Add<Clock>();

    /// <summary>Whole seconds left to a moment, none once it has passed, as a time left is read.</summary>
    public static long SecondsTo(DateTimeOffset moment) => Math.Max(0, (long)Math.Floor((moment - Time.UtcNow).TotalSeconds));

    /// <summary>Shows the text of the figure at once, and again whenever the figure changes.</summary>
    public void Show(Func<long> figure, Func<long, string> text)
    {
        (this.figure, this.text) = (figure, text);
        shown = figure();
        label.Text = text(shown);
    }

    /// <summary>Leaves the text as it is.</summary>
    public void Stop() => figure = null;

    protected override void OnCreated() => label = Node.Require<Label>();

    protected override void OnUpdate()
    {
        if (figure == null)
            return;
        long now = figure();
        if (now == shown)
            return;
        shown = now;
        label.Text = text(now);
    }
}
