namespace Zuvor.Engine;

/// <summary>Makes its node float to and fro.</summary>
public sealed class Bob : Oscillator
{
    private AnimatedNode? moved;

    public Vector2 By { get; set; } = new(0, 8);

    private protected override void Show(float swing) => (moved ??= new AnimatedNode(Node)).Offset = By * swing;
}
