namespace Zuvor.Kit;

/// <summary>
/// Flights of cards and chips between widgets. A flight aims at its target every frame, after everything else has moved,
/// so it lands where the target is when it arrives, even if the target has moved (a seat turning round the table, a hand
/// that makes room). A new flight of a node takes over from the one before.
/// </summary>
public static class Flight
{
    public const double UsualSeconds = 0.4;

    /// <summary>Flies a node from where it stands to a widget's middle, taking the widget's size if <paramref name="resize"/>.</summary>
    public static Tween FlyTo(this Node node, Node target, double seconds = UsualSeconds, Ease ease = Ease.InOutQuad, bool resize = false) =>
        node.Fly(null, () => target.IsAlive() ? target.WorldRect : null, seconds, ease, resize);

    /// <summary>Flies a node from one widget to another, sized as each of them if <paramref name="resize"/>.</summary>
    public static Tween FlyBetween(
        this Node node, Node from, Node to, double seconds = UsualSeconds, Ease ease = Ease.InOutQuad, bool resize = false) =>
        node.Fly(from.WorldRect, () => to.IsAlive() ? to.WorldRect : null, seconds, ease, resize);

    /// <summary>Flies a node between two places in the scene, sized as each of them.</summary>
    public static Tween FlyBetween(this Node node, Rect from, Rect to, double seconds = UsualSeconds, Ease ease = Ease.InOutQuad) =>
        node.Fly(from, () => to, seconds, ease, resize: true);

    /// <summary>
    /// The flight itself. It starts from <paramref name="from"/>, or from where the node is once any delay is over; a target
    /// that answers null (it has gone) leaves the flight aiming where it last was.
    /// </summary>
    public static Tween Fly(this Node node, Rect? from, Func<Rect?> to, double seconds, Ease ease, bool resize)
    {
        foreach (var earlier in node.Components.OfType<Leg>().ToList())
            earlier.Land();
        if (from is { } start)
            Put(node, start, resize);
        var leg = node.Add<Leg>();
        (leg.To, leg.Resizes) = (to, resize);
        return leg.Tween = node.Tween(0, 1, seconds, share => leg.Follow((float)share), ease);
    }

    private static void Put(Node node, Rect place, bool resize)
    {
        var now = node.WorldRect;
        if (resize && now.Width > 0 && now.Height > 0)
            node.Scale *= place.Size / now.Size;
        node.WorldXY += place.Center - node.WorldRect.Center;
    }

    /// <summary>One flight under way. The tween sets its pace; it places the node again once the frame's other moves are done.</summary>
    private sealed class Leg : Component
    {
        private Rect? departure, aim;
        private float share = -1;

        public Func<Rect?> To { get; set; } = () => null;

        public bool Resizes { get; set; }

        public Tween? Tween { get; set; }

        public void Follow(float share)
        {
            this.share = share;
            Place();
        }

        public void Land()
        {
            Tween?.Stop();
            Destroy();
        }

        protected override void OnLateUpdate()
        {
            if (share >= 0)
                Place();
            if (Tween is { IsDone: true })
                Destroy();
        }

        private void Place()
        {
            departure ??= Node.WorldRect;
            aim = To() ?? aim ?? departure;
            var (from, to) = (departure.Value, aim.Value);
            Put(Node, share >= 1 ? to : new Rect(Vector2.Lerp(from.Min, to.Min, share), Vector2.Lerp(from.Size, to.Size, share)), Resizes);
        }
    }
}
