namespace Zuvor.Engine;

/// <summary>Makes its node swell, fade, or both.</summary>
public sealed class Pulse : Oscillator
{
    private (Vector2 Scale, float Alpha) rest;

    /// <summary>The share of its size that it gains.</summary>
    public float Grow { get; set; } = 0.08f;

    /// <summary>The share of its opacity that it loses.</summary>
    public float Fade { get; set; }

    protected override void OnEnabled() => rest = (Node.Scale, Node.Alpha);

    private protected override void Show(float swing)
    {
        if (Grow != 0)
            Node.Scale = rest.Scale * (1 + Grow * swing);
        if (Fade != 0)
            Node.Alpha = rest.Alpha * (1 - Fade * swing);
    }
}
