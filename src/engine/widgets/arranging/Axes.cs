namespace Zuvor.Engine;

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Both = X | Y }

public static class AxesExtensions
{
    /// <summary>A vector made of one's parts on these axes and another's on the rest.</summary>
    public static Vector2 Pick(this Axes axes, Vector2 on, Vector2 off = default) =>
        new((axes & Axes.X) != 0 ? on.X : off.X, (axes & Axes.Y) != 0 ? on.Y : off.Y);

    public static Axes ZeroAxes(this Vector2 vector) => (vector.X == 0 ? Axes.X : 0) | (vector.Y == 0 ? Axes.Y : 0);
}
