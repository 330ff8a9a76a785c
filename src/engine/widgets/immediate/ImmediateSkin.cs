namespace Zuvor.Engine;

/// <summary>How an <see cref="ImmediateGui"/> dresses what it lays out: a few colours and a corner.</summary>
/// <param name="Panel">Boxes, windows and fields.</param>
/// <param name="Face">Buttons, toggles, thumbs and title bars.</param>
/// <param name="Edge">Every outline.</param>
/// <param name="Text">Labels and what is typed.</param>
/// <param name="Track">The groove of sliders and scroll bars.</param>
public sealed record ImmediateSkin(Color Panel, Color Face, Color Edge, Color Text, Color Track, float Radius = 3)
{
    public static readonly ImmediateSkin Plain = new(
        Panel: new Color(0.1f, 0.12f, 0.2f, 0.85f),
        Face: new Color(0.3f, 0.34f, 0.45f, 1f),
        Edge: new Color(0.75f, 0.78f, 0.85f, 1f),
        Text: Color.White,
        Track: new Color(0.05f, 0.06f, 0.1f, 0.9f));
}
