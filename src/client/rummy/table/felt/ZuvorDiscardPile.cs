/*
 * Lays out the discards through a card list display and has ZoomToFit rescale them when the
 * display reports a new arrangement. OnCreated sets up the display, subscribes to it and then
 * calls Clear, which gives the pile a fresh empty list. The head mark is switched from outside and
 * moved by OnLateUpdate.
 */
namespace bvx.zuvor;

/// <summary>The discard pile, with a mark on the head, the card that began it, for as long as that lies there.</summary>
public sealed class ZuvorDiscardPile : Component
{
    [Bind] private ZuvorCardListDisplay pkGuideOnTableTingCard = null!;
    [Bind] private Node m_animHuaMC = null!;

    public ZuvorCardListDisplay Display => pkGuideOnTableTingCard;

    public BVXCardList Cards => Display.cardList!;

    /// <summary>
    /// The card must be on display here, as its view is taken to exist.
    /// </summary>
    public Rect RectOf(BVXCard card) => Display.ViewOf(card)!.Node.WorldRect;

    public void showHua() => m_animHuaMC.Active = true;

    public void hideHua() => m_animHuaMC.Active = false;

    public void Clear()
    {
        hideHua();
        Node.Require<ZoomToFit>().Reset();
        Display.displayForCardList(new ZuvorCardList(), BVXCardTypeID.GEB_CARD);
    }

    protected override void OnCreated()
    {
        Display.init(ZuvorCardListDisplayDelegate.Instance, numCardFix: 17, cardGapWidth: 30, 0.6f, 0.6f);
        Display.Arranged += () => Node.Require<ZoomToFit>().Fit(new Rect(Vector2.Zero, Display.SizeFor(Cards.numCard)));
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // Copying place and alpha keeps the mark on the first card while that slides or fades; an
        // empty pile leaves the mark where it was.
        if (m_animHuaMC.Active && Display.cardDisplays is [var head, ..])
            (m_animHuaMC.XY, m_animHuaMC.Alpha) = (head.Node.XY, head.Node.Alpha);
    }
}
