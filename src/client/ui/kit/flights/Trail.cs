namespace Zuvor.Kit;

/// <summary>
/// Where things were last seen in this frame. It is how a card or a chip travels between widgets that know nothing of each
/// other: the view that goes leaves word under its thing, and the view of that thing that is made in the same frame flies
/// in from there.
/// </summary>
public sealed class Trail
{
    private readonly Dictionary<object, Departure> departures = [];
    private long frame;

    private static Dictionary<object, Departure> Current
    {
        get
        {
            var trail = Singleton.Get<Trail>();
            if (trail.frame != App.Current.Frame)
                trail.departures.Clear();
            trail.frame = App.Current.Frame;
            return trail.departures;
        }
    }

    /// <param name="delay">How long the newcomer waits before it sets off.</param>
    public static void Leave(object thing, Rect from, double delay = 0) => Current[thing] = new Departure(from, delay);

    /// <summary>Where the thing left from in this frame, once: a second view of it stays put.</summary>
    public static Departure? Take(object thing) => Current.Remove(thing, out var departure) ? departure : null;

    public readonly record struct Departure(Rect From, double Delay);
}
