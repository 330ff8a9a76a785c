/*
 * Turns a target value into a Tween, which adds itself to the app's runner as it is constructed.
 * Each starter passes a closure that runs once the delay is over: it reads any starting value from
 * the node and answers a setter, which then gets the eased share. Plain properties go through
 * Start; MoveAlong and the free-valued Tween build their own closures. The channel decides which
 * begun tweens of the node are stopped when this one begins.
 */
namespace Zuvor.Engine;

/// <summary>Starts tweens: <c>card.MoveTo(seat, 0.3, Ease.OutBack).After(0.1).Then(Flip)</c>. Places are local.</summary>
public static class Tweens
{
    private const Ease Usual = Ease.OutQuad;
    /// <summary>
    /// Both bits, so a move to a place takes over from one along X or Y alone, while MoveXTo and
    /// MoveYTo share no bit and can run together.
    /// </summary>
    private const TweenChannel Place = TweenChannel.X | TweenChannel.Y;

    public static Tween MoveTo(this Node node, Vector2 to, double seconds, Ease ease = Usual) =>
        Start(node, Place, () => node.XY, to, Vector2.Lerp, value => node.XY = value, seconds, ease);

    public static Tween MoveXTo(this Node node, float to, double seconds, Ease ease = Usual) =>
        Start(node, TweenChannel.X, () => node.X, to, float.Lerp, value => node.X = value, seconds, ease);

    public static Tween MoveYTo(this Node node, float to, double seconds, Ease ease = Usual) =>
        Start(node, TweenChannel.Y, () => node.Y, to, float.Lerp, value => node.Y = value, seconds, ease);

    /// <summary>A smooth curve from where the node is through each of the points, which share the time equally.</summary>
    public static Tween MoveAlong(this Node node, Vector2[] points, double seconds, Ease ease = Usual) =>
        new(node, Place, seconds, ease, () =>
        {
            // The array is copied only when the tween begins, so changes the caller makes to it
            // during a delay still count.
            var path = new Vector2[points.Length + 1];
            path[0] = node.XY;
            Array.Copy(points, 0, path, 1, points.Length);
            return share => node.XY = OnCurve(path, share);
        });

    public static Tween ScaleTo(this Node node, float to, double seconds, Ease ease = Usual) => node.ScaleTo(new Vector2(to), seconds, ease);

    public static Tween ScaleTo(this Node node, Vector2 to, double seconds, Ease ease = Usual) =>
        Start(node, TweenChannel.Scale, () => node.Scale, to, Vector2.Lerp, value => node.Scale = value, seconds, ease);

    public static Tween ResizeTo(this Node node, Vector2 to, double seconds, Ease ease = Usual) =>
        Start(node, TweenChannel.Size, () => node.Size, to, Vector2.Lerp, value => node.Size = value, seconds, ease);

    /// <summary>
    /// Degrees mix as plain numbers: from 350 to 10 turns back through 180, not on through 0.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, double seconds, Ease ease = Usual) =>
        Start(node, TweenChannel.Rotation, () => node.Rotation, degrees, float.Lerp, value => node.Rotation = value, seconds, ease);

    public static Tween FadeTo(this Node node, float alpha, double seconds, Ease ease = Usual) =>
        Start(node, TweenChannel.Alpha, () => node.Alpha, alpha, float.Lerp, value => node.Alpha = value, seconds, ease);

    /// <summary>Any other value, such as a sum that counts up. The node only sets how long the tween may live.</summary>
    public static Tween Tween(this Node node, double from, double to, double seconds, Action<double> set, Ease ease = Usual) =>
        new(node, TweenChannel.None, seconds, ease, () => share => set(double.Lerp(from, to, share)));

    /// <summary>
    /// Tweens still waiting out their delay count too.
    /// </summary>
    public static bool IsTweening(this Node node) => node.App.Tweens.Of(node).Length > 0;

    public static void StopTweens(this Node node) => Array.ForEach(node.App.Tweens.Of(node), tween => tween.Stop());

    private static Tween Start<T>(
        Node node, TweenChannel channel, Func<T> get, T to, Func<T, T, float, T> mix, Action<T> set, double seconds, Ease ease) =>
        new(node, channel, seconds, ease, () =>
        {
            var from = get();
            // A share outside 0 to 1 reaches mix unclamped, so an easing that overshoots carries
            // the value past its target.
            return share => set(share == 1 ? to : mix(from, to, share));
        });

    // Catmull-Rom, with the end points doubled.
    private static Vector2 OnCurve(Vector2[] path, float share)
    {
        // With three points the path has four places: share 0.5 gives along 1.5, halfway from
        // path[1] to path[2]. Share 1 gives t = 0 at the last place.
        float along = Math.Clamp(share, 0, 1) * (path.Length - 1), t = along % 1;
        Vector2 Point(int offset) => path[Math.Clamp((int)along + offset, 0, path.Length - 1)];
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        // Gives b at t = 0 and c at t = 1, so neighbouring stretches meet.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
