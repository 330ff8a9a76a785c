namespace bvx.card;

/// <summary>
/// Where cards were last seen in this frame. It is how a card travels between lists that know nothing of each other: the
/// view that goes leaves word, and the view that is made flies in from there.
/// </summary>
public sealed class CardTrail
{
    private readonly Dictionary<BVXCard, Departure> departures = [];
    private long frame;

    private static Dictionary<BVXCard, Departure> Current
    {
        get
        {
            var trail = Singleton.Get<CardTrail>();
            if (trail.frame != App.Current.Frame)
                trail.departures.Clear();
            trail.frame = App.Current.Frame;
            return trail.departures;
        }
    }

    public static void Leave(BVXCard card, Rect from, double delay = 0) => Current[card] = new Departure(from, delay);

    public static Departure? Take(BVXCard card) => Current.Remove(card, out var departure) ? departure : null;

    /// <summary>Flies a card to somewhere that shows no cards, such as another player's hand. No card means a back.</summary>
    public static void FlyAway(BVXCard? card, Rect from, Rect to, double delay = 0)
    {
        const double seconds = 0.4;
        var node = Prefab.Make(card == null ? ZuvorResources.BACK_CARD : ZuvorResources.FRONT_CARD);
        if (card != null)
            node.Require<BVXCardDisplay>().init(ZuvorCardListDisplayDelegate.Instance, card);
        node.SortingLayer = SortingLayer.CardOnHand;
        node.XY = from.Min;
        node.Scale = from.Size / node.Size;
        node.ScaleTo(to.Size / node.Size, seconds, Ease.InQuad).After(delay);
        node.MoveTo(to.Min, seconds, Ease.InOutQuad).After(delay).Then(node.Destroy);
    }

    public readonly record struct Departure(Rect From, double Delay);
}
