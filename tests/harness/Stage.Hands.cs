namespace Zuvor.Testing;

public partial class Stage
{
    // Long enough for a dialog to pop in, and no longer than a player would wait.
    private const double Patience = 2;

    /// <summary>Clicks the widget that shows exactly this text or has this node name (a bound node has its field's).</summary>
    public void Click(string textOrName) => Click(() => Matching(textOrName), $"\"{textOrName}\"");

    public void Click(Component widget) => Click(widget.Node);

    /// <summary>Clicks where the widget is drawn. Fails, saying why, if it is hidden, disabled, covered or blocked.</summary>
    public void Click(Node widget) => Click(() => [widget], widget.Path);

    public bool CanClick(string textOrName) => Matching(textOrName).Any(CanClick);

    public bool CanClick(Node widget) => AimAt(widget) != null;

    /// <summary>Every button that a click would reach now.</summary>
    public IEnumerable<Node> Clickables => App.World.FindAll<Button>().Where(button => button.IsRunning).Select(button => button.Node).Where(CanClick);

    /// <summary>Clicks a place, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void PressAt(Vector2 point)
    {
        App.Input.ReportMove(point);
        App.Input.ReportButton(isDown: true);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, a step each frame.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var start = App.Input.Pointer;
        for (int i = 1; i <= frames; i++)
        {
            App.Input.ReportMove(Vector2.Lerp(start, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        App.Input.ReportButton(isDown: false);
        Step();
    }

    public void Drag(Node widget, Vector2 by, int frames = 12)
    {
        var (_, start) = Reach(() => [widget], widget.Path);
        Drag(start, start + by, frames);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PressAt(from);
        MoveTo(to, frames);
        Release();
    }

    public void Scroll(Node over, float notches)
    {
        App.Input.ReportMove(over.WorldRect.Center);
        App.Input.ReportWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        WaitUntil(() => App.Input.Focus != null, Patience, "something to type into");
        App.Input.ReportText(text);
        Step();
    }

    public void Press(Key key)
    {
        App.Input.ReportKey(key);
        Step();
    }

    private void Click(Func<IEnumerable<Node>> candidates, string what)
    {
        var (widget, point) = Reach(candidates, what);
        PressAt(point);
        if (widget.IsAlive() && AimAt(widget) is { } moved && App.Input.HitTest(point) != App.Input.HitTest(moved))
            App.Input.ReportMove(moved);
        Release();
    }

    private (Node Widget, Vector2 Point) Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        if (!TryWaitUntil(() => candidates().Any(CanClick), Patience))
            throw Failure($"Cannot click {what}: {(candidates().FirstOrDefault() is { } node ? Obstacle(node) : "nothing like it is on screen")}.");
        var widget = candidates().First(CanClick);
        return (widget, AimAt(widget)!.Value);
    }

    // A heading often repeats a button's word; what lies on a bare panel comes last.
    private IEnumerable<Node> Matching(string textOrName) =>
        ShownNodes.Where(node => node.Name == textOrName || node.Get<IReadable>()?.PlainText == textOrName)
            .OrderBy(node => ColliderOf(node) is Button ? 0 : 1);

    /// <summary>The collider that a click on a node is meant for: its own, one around it, or else one inside it.</summary>
    private static Collider? ColliderOf(Node node) =>
        node.Get<Collider>()
        ?? node.GetAllInChildren<Collider>().FirstOrDefault(inner => inner.IsRunning)
        ?? node.GetInParents<Collider>();

    /// <summary>A point where the widget is in front: its middle if possible, else a part that shows, as of a fanned card.</summary>
    private Vector2? AimAt(Node widget)
    {
        if (!IsShown(widget) || ColliderOf(widget) is not { } collider || collider is Button { Interactable: false } || IsFaint(collider.Node))
            return null;
        float[] shares = [0.5f, 0.3f, 0.7f, 0.12f, 0.88f];
        return shares.SelectMany(y => shares.Select(x => (Vector2?)collider.Node.ToWorld(collider.Area.At(new Vector2(x, y)))))
            .FirstOrDefault(point => App.Input.HitTest(point!.Value) == collider);
    }

    /// <summary>Too faint, through all its parents, for the player to make out: a press would go to nothing.</summary>
    private static bool IsFaint(Node node)
    {
        float alpha = 1;
        for (var at = node; at != null; at = at.Parent)
            alpha *= at.Alpha;
        return alpha < Collider.LeastSeenAlpha;
    }

    private string Obstacle(Node widget)
    {
        if (widget.IsDestroyed || !IsShown(widget))
            return "it is hidden";
        if (ColliderOf(widget) is not { } collider)
            return "it has no collider";
        if (collider is Button { Interactable: false })
            return "it is disabled";
        if (IsFaint(collider.Node))
            return "it is too faint to see";
        if (collider.Node.Layer == Node.BlockedLayer)
            return $"{collider.Node} is blocked";
        return App.Input.HitTest(collider.WorldArea.Center) is { } other ? $"it is covered by {other.Node}" : "it is clipped or off the screen";
    }
}
