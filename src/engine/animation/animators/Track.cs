namespace Zuvor.Engine;

/// <summary>One property of one node over time.</summary>
/// <param name="Target">The name of a node below the animator's; empty for its own.</param>
/// <param name="Needs">The component that has the property, unless the node itself does.</param>
internal abstract record Track(string Target, Type? Needs, float End, string Place)
{
    public abstract void Show(AnimatedNode target, float time);

    /// <summary>Notes the property's present value, and answers how to put it back.</summary>
    public abstract Action Remember(AnimatedNode target);
}

/// <param name="Ease">How the value arrives from the key before.</param>
internal readonly record struct Keyframe<T>(float Time, T Value, Ease Ease);

/// <param name="Mix">Null for a value that jumps from key to key.</param>
internal sealed record Animatable<T>(Func<AnimatedNode, T> Get, Action<AnimatedNode, T> Set, Func<T, T, float, T>? Mix, Type? Needs = null);

internal sealed record Track<T>(string Target, Animatable<T> Property, Keyframe<T>[] Keys, string Place)
    : Track(Target, Property.Needs, Keys[^1].Time, Place)
{
    public override void Show(AnimatedNode target, float time) => Property.Set(target, ValueAt(time));

    public override Action Remember(AnimatedNode target)
    {
        var value = Property.Get(target);
        return () => Property.Set(target, value);
    }

    private T ValueAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length || Property.Mix == null)
            return Keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Property.Mix(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
