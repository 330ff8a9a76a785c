namespace Zuvor.Engine;

/// <summary>The pointer and the keys. The host reports them at any time; the game hears of them as a frame begins.</summary>
public sealed class Input
{
    private readonly App app;
    private readonly Queue<Report> reports = new();
    private readonly PointerRouter router;
    private readonly OverlapWatcher overlaps;
    private double stirred;

    internal Input(App app)
    {
        this.app = app;
        router = new PointerRouter(app);
        overlaps = new OverlapWatcher(app);
    }

    private enum Kind { Move, Down, Up, Wheel, Text, Key }

    /// <summary>Where the pointer is while it is outside the window.</summary>
    public static Vector2 Nowhere => new(-10_000);

    /// <summary>The pointer's place in the scene.</summary>
    public Vector2 Pointer { get; private set; } = Nowhere;

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressOrigin { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>The button went down in this frame.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>The button went up in this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>The notches that the wheel turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The back key went down in this frame, and neither the focus nor a component took it.</summary>
    public bool WasBackPressed { get; private set; }

    /// <summary>Seconds without a move, press, key, new scene or new layout after which decorations that loop come to rest.</summary>
    public const double IdleAfterSeconds = 20;

    /// <summary>Nothing has stirred for a while: a still screen is neither redrawn nor animated.</summary>
    public bool IsIdle => app.Seconds - stirred >= IdleAfterSeconds;

    /// <summary>
    /// Whether decoration on a node may rest: the screen is idle, the pointer is blocked from the node, as behind a
    /// dialog, or the node was last drawn wholly behind something opaque. Rays turning where nobody could see or reach
    /// them kept the whole window redrawn.
    /// </summary>
    public bool LetsRest(Node node) => IsIdle || node.Layer == Node.BlockedLayer || node.IsOccluded;

    /// <summary>The frontmost collider under the pointer.</summary>
    public Collider? Hovered => router.Hovered;

    /// <summary>Who gets typed text. The host turns the system's text input on while there is one.</summary>
    public IKeyReceiver? Focus
    {
        get => field is Entity { IsDestroyed: true } ? null : field;
        set
        {
            var previous = Focus;
            field = value;
            if (previous != value)
                previous?.LoseFocus();
        }
    }

    public void ReportMove(Vector2 point) => reports.Enqueue(new Report(Kind.Move, point));

    /// <param name="seenPicture">
    /// The picture (<see cref="App.Pictures"/>) on the screen when the button moved: a press that a window reads only
    /// after it has drawn the next picture was aimed at the one before. Without it, the press takes what is there.
    /// </param>
    public void ReportButton(bool isDown, long? seenPicture = null) =>
        reports.Enqueue(new Report(isDown ? Kind.Down : Kind.Up, Picture: seenPicture));

    public void ReportWheel(float notches) => reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    public void ReportText(string text) => reports.Enqueue(new Report(Kind.Text, Text: text));

    public void ReportKey(Key key) => reports.Enqueue(new Report(Kind.Key, Key: key));

    /// <summary>The frontmost collider at a scene point.</summary>
    public Collider? HitTest(Vector2 point, bool evenBlocked = false) => router.HitTest(point, evenBlocked);

    internal void Dispatch()
    {
        WasPressed = WasReleased = WasBackPressed = false;
        Wheel = 0;

        // One edge a frame, so that code which polls sees even the quickest click.
        while (!WasPressed && !WasReleased && !WasBackPressed && reports.TryDequeue(out var report))
            app.Log.Guard(static call => call.input.Apply(call.report), (input: this, report));
        router.Hover(Pointer);
        overlaps.Check();
    }

    /// <summary>Wakes what rests while the screen is idle.</summary>
    internal void Stir() => stirred = app.Seconds;

    private void Apply(Report report)
    {
        Stir();
        switch (report.Kind)
        {
            case Kind.Move:
                var delta = report.Vector - Pointer;
                Pointer = report.Vector;
                if (IsPressed && delta != Vector2.Zero)
                    router.Drag(delta, Pointer - PressOrigin);
                break;
            case Kind.Down when !IsPressed:
                IsPressed = WasPressed = true;
                PressOrigin = Pointer;
                router.Press(Pointer, report.Picture);
                break;
            case Kind.Up when IsPressed:
                (IsPressed, WasReleased) = (false, true);
                router.Release(Pointer);
                break;
            case Kind.Wheel:
                Wheel += report.Vector.Y;
                router.Scroll(Pointer, report.Vector.Y);
                break;
            case Kind.Text:
                Focus?.Type(report.Text);
                break;
            case Kind.Key when Focus is { } focus:
                focus.Press(report.Key);
                break;
            case Kind.Key when report.Key == Key.Escape:
                WasBackPressed = !OfferBackKey();
                break;
        }
    }

    private bool OfferBackKey() =>
        app.World.Subscribers(Hook.Back).AsEnumerable().Reverse()
            .OrderByDescending(component => component.Node.Root.SortingLayer == SortingLayer.System)
            .Any(component => component.IsRunning && component.OnBack());

    private readonly record struct Report(Kind Kind, Vector2 Vector = default, string Text = "", Key Key = default, long? Picture = null);
}
