namespace Zuvor.Engine;

/// <summary>Plays an <see cref="Engine.Animation"/> on its node and those below. Switching the node off rewinds it.</summary>
public sealed partial class Animator : Component
{
    // Bounds a frame's work when states of no length lead to one another.
    private const int MostLapsAFrame = 1000;
    private const float Tolerance = 1e-4f;

    private readonly Dictionary<string, AnimatedNode> targets = [];
    private Action[]? restorers;
    private AnimationState? state;
    private int nextEvent, entries;

    /// <summary>A state that does not loop has reached its end, and no other follows by itself.</summary>
    public event Action? Finished;

    public Animation? Animation
    {
        get;
        set
        {
            (field, state, restorers) = (value, null, null);
            entries++;
        }
    }

    /// <summary>0 pauses.</summary>
    public float Speed { get; set; } = 1;

    public string State => Current?.Name ?? "";

    /// <summary>The state's length in seconds.</summary>
    public float Length => Current?.Length ?? 0;

    /// <summary>Seconds into the state.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The state has played to its end, and holds its last picture.</summary>
    public bool IsFinished { get; private set; }

    private AnimationState? Current => state ?? Animation?.States[0];

    /// <summary>Starts a state, or the present one again. Events before the given moment are left out.</summary>
    public void Play(string? name = null, float seconds = 0)
    {
        if (Animation?.FindState(name ?? State) is { } found)
            Enter(found, seconds);
        else
            Complain("state", name);
    }

    protected override void OnEnabled()
    {
        if (state == null && Current is { } first)
            Enter(first);
    }

    protected override void OnDisabled()
    {
        if (Node.IsActiveInTree)
            return;
        (state, Elapsed, IsFinished) = (null, 0, false);
        entries++;
        triggers.Clear();
    }

    protected internal override void OnAnimate()
    {
        OnEnabled();
        if (state == null || Node.IsDoomed)
            return;
        TakeTransition(atEnd: IsFinished);

        float seconds = App.Delta * Speed;
        for (int lap = 0; lap < MostLapsAFrame && seconds > 0 && !IsFinished && state is { } playing && !Node.IsDoomed; lap++)
            seconds = Advance(playing, seconds);
    }

    /// <summary>Plays on as far as the state's end at most, and answers the time left for whatever follows.</summary>
    private float Advance(AnimationState playing, float seconds)
    {
        int entry = entries;
        float left = Elapsed + seconds - playing.Length;
        bool ends = left >= -Tolerance;
        float now = Elapsed = ends ? playing.Length : Elapsed + seconds;

        // A track may switch the node off, but the events that are due are still owed.
        Show(playing, now);
        for (int showing = entries; showing == entries && nextEvent < playing.Events.Length && playing.Events[nextEvent].Time <= now + Tolerance;)
            App.Log.Guard(static call => call.animator.Raise(call.due), (animator: this, due: playing.Events[nextEvent++]));

        if (!ends || entry != entries)
            return 0;
        if (TakeTransition(atEnd: true))
            return left;
        if (playing.Next != null || playing.Loops)
        {
            Enter(playing.Next == null ? playing : Animation!.FindState(playing.Next)!);
            return left;
        }

        IsFinished = true;
        Finished?.Invoke();
        return 0;
    }

    private void Enter(AnimationState entered, float seconds = 0)
    {
        restorers ??= RememberLayout();
        if (entered.Resets && entered != state)
            Array.ForEach(restorers, static restore => restore());
        (state, Elapsed, IsFinished, nextEvent) = (entered, Math.Clamp(seconds, 0, entered.Length), false, 0);
        entries++;
        while (nextEvent < entered.Events.Length && entered.Events[nextEvent].Time < Elapsed)
            nextEvent++;
        Show(entered, Elapsed);
    }

    private Action[] RememberLayout() => [.. Animation!.States.SelectMany(one => one.Tracks).Select(track => track.Remember(TargetOf(track)))];

    private void Show(AnimationState shown, float time)
    {
        foreach (var track in shown.Tracks)
        {
            if (TargetOf(track) is { Node.IsDestroyed: false } target)
                track.Show(target, time);
        }
    }

    private AnimatedNode TargetOf(Track track) =>
        targets.TryGetValue(track.Target, out var known) ? known : (targets[track.Target] = new AnimatedNode(
            track.Target == "" ? Node : Node.Find(track.Target) ?? throw new AssetException(track.Place, $"{Node} has no \"{track.Target}\"")));

    private void Raise(AnimationEvent due)
    {
        for (var node = Node; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (due.Call.FindOn(component.GetType()) is not { } method)
                    continue;
                Methods.Call(component, method, due.Call.ArgumentsFor(method, new ValueReader(App.Resources), due.Place));
                return;
            }
        }

        throw new AssetException(due.Place, $"no component around {Node} has a method \"{due.Call.Name}\"");
    }

    private void Complain(string kind, string? name) => App.Log.Write(LogLevel.Error, $"{this}: {Animation?.Path} has no {kind} \"{name}\"");
}
