namespace bvx.zuvor;

/// <summary>What the walkthrough's script waits for: some seconds, or a tap on a target.</summary>
/// <param name="Target">Asked for once the cards have settled.</param>
public readonly record struct WalkthroughCue(float Seconds = 0, Func<Rect>? Target = null);
