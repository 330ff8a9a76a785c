namespace Zuvor.Engine;

/// <summary>What an <see cref="Animator"/> plays: the states of a "*.anim.xml" file and the ways between them.</summary>
public sealed class Animation : IAsset<Animation>
{
    internal Animation(string path, AnimationState[] states, Transition[] transitions) =>
        (Path, States, Transitions) = (path, states, transitions);

    public string Path { get; }

    /// <summary>Play begins in the first.</summary>
    internal AnimationState[] States { get; }

    internal Transition[] Transitions { get; }

    public static Animation? Find(AssetLibrary library, string path) =>
        library.File(path, ".anim.xml") is { } file ? new AnimationReader(library, file).Read() : null;

    internal AnimationState? FindState(string name) => Array.Find(States, state => state.Name == name);

    internal bool Tests(string name, bool asTrigger) =>
        Transitions.SelectMany(transition => transition.Conditions).Any(condition => condition.Name == name && condition.IsTrigger == asTrigger);
}

/// <param name="Resets">On entry, everything that the animation moves goes back to how the layout had it.</param>
internal sealed record AnimationState(string Name, float Length, bool Loops, bool Resets, string? Next, Track[] Tracks, AnimationEvent[] Events);

internal sealed record AnimationEvent(float Time, HandlerCall Call, string Place);

/// <param name="From">Empty for any state.</param>
internal sealed record Transition(string[] From, string To, Condition[] Conditions, bool WaitsForEnd);

/// <summary>A trigger that is set, or a parameter compared with a number.</summary>
internal sealed record Condition(string Name, string Comparison, float Value)
{
    public bool IsTrigger => Comparison == "";

    public bool HoldsFor(float actual) => Comparison switch
    {
        "=" => actual == Value,
        ">" => actual > Value,
        "<" => actual < Value,
        _ => actual != Value,
    };
}
