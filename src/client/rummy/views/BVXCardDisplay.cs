namespace bvx.card;

/// <summary>Draws one card, face up or down, and carries it to its place. A raised card is a selected one.</summary>
public class BVXCardDisplay : Component
{
    public const float Width = 81, Height = 113;

    private const double SlideSeconds = 0.16, FlightSeconds = 0.36;

    /// <summary>How long after a card takes another card's place a press on it was still aimed at the other.</summary>
    private const double AimSeconds = 0.25;

    public float CLICK_POSITION;

    [Bind] private Image m_image = null!;
    private IBVXCardListDisplayDelegate m_delegate = null!;
    private BVXCardTypeID m_cardTypeID;
    private Node? glow;
    private Tween? motion;
    private double placedAt = double.NegativeInfinity;

    public BVXCard card { get; private set; } = null!;
    public bool bSelected { get; private set; }

    /// <summary>Where the card lies when it is neither raised nor on its way.</summary>
    public Vector2 Place { get; private set; }

    public Color Tint { get => m_image.Color; set => m_image.Color = value; }

    /// <summary>The card has just slid into the place of one that left, as when the server discards for the player.</summary>
    public bool HasJustMoved => Time.Seconds - placedAt < AimSeconds;

    public bool IsFaceUp => m_cardTypeID != BVXCardTypeID.BACK_CARD;

    private Vector2 Destination => Place + new Vector2(0, bSelected ? CLICK_POSITION : 0);

    public void init(IBVXCardListDisplayDelegate m_delegate, BVXCard card, BVXCardTypeID cardTypeID = BVXCardTypeID.FRONT_CARD)
    {
        (this.m_delegate, this.card, m_cardTypeID, bSelected) = (m_delegate, card, cardTypeID, false);
        CLICK_POSITION = cardTypeID switch { BVXCardTypeID.HAND_CARD => 50, BVXCardTypeID.GEB_CARD => 20, _ => CLICK_POSITION };
        initDisplay();
    }

    public void initDisplay()
    {
        m_image.Sprite = IsFaceUp ? m_delegate.getCardObjectByValue(card.value) : m_delegate.getBackCardObject();
        var face = IsFaceUp ? card as ZuvorCard : null;
        Tint = face?.getCardColor() is { A: > 0 } tint ? tint : Color.White;
        if (face is { isDarkKnock: true })
        {
            glow ??= Prefab.Make(ZuvorResources.HILIGHT_DARKKNOCK_CARD, Node);
            return;
        }
        glow?.Destroy();
        glow = null;
    }

    public void pinCard() => Raise(true);

    /// <summary>A card before it has left its list, and it slides into that card's place.</summary>
    public void TakeLeftPlace() => placedAt = Time.Seconds;

    /// <summary>Lowers the card, unless its list holds it up.</summary>
    public void unpinCard()
    {
        if (Node.GetInParents<BVXCardListDisplay>()?.HoldsUp(card) != true)
            unpinCardHangAtRollOverPosition();
    }

    public void unpinCardHangAtRollOverPosition() => Raise(false);

    public void clickCard() => Raise(!bSelected);

    public void SlideTo(Vector2 place)
    {
        Place = place;
        Move(SlideSeconds);
    }

    /// <summary>Stops the card where it is, so that the pointer can carry it.</summary>
    public void Halt() => motion?.Stop();

    /// <summary>Flies a card to somewhere that shows no cards, such as another player's hand. No card means a back.</summary>
    public static void FlyAway(BVXCard? card, Rect from, Rect to, double delay = 0)
    {
        var node = Prefab.Make(card == null ? ZuvorResources.BACK_CARD : ZuvorResources.FRONT_CARD);
        if (card != null)
            node.Require<BVXCardDisplay>().init(ZuvorCardListDisplayDelegate.Instance, card);
        node.SortingLayer = SortingLayer.CardOnHand;
        node.FlyBetween(from, to).After(delay).Then(node.Destroy);
    }

    /// <summary>Puts a new view in its place. One whose card has just left another place flies in from there.</summary>
    public void Arrive(Vector2 place, Trail.Departure? departure)
    {
        Node.XY = Place = place;
        if (departure is not var (from, delay))
            return;

        var (scale, layer) = (Node.Scale, Node.SortingLayer);
        Node.Scale *= from.Width / Node.WorldRect.Width;
        Node.WorldXY = from.Min;
        Node.SortingLayer ??= SortingLayer.CardOnHand;
        Node.ScaleTo(scale, FlightSeconds).After(delay).Then(() => Node.SortingLayer = layer);
        Move(FlightSeconds, delay);
        if (delay == 0)
            return;
        Node.Alpha = 0;
        Node.FadeTo(1, 0.06).After(delay);
    }

    private void Raise(bool raised)
    {
        if (bSelected == raised)
            return;
        bSelected = raised;
        Move(SlideSeconds);
    }

    private void Move(double seconds, double delay = 0)
    {
        // A card that is still in flight keeps a flight's pace.
        if (Vector2.Distance(Node.XY, Destination) > 2 * Width)
            seconds = FlightSeconds;
        Halt();
        if (Node.XY != Destination)
            motion = Node.MoveTo(Destination, seconds, Ease.OutCubic).After(delay);
    }
}
