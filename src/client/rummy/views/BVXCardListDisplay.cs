namespace bvx.card;

/// <summary>
/// Shows a list of cards as a row that squeezes when it outgrows its slots. Any change of the list lowers every card; views
/// of the cards that stay are kept, and slide to their new places.
/// </summary>
public class BVXCardListDisplay : Component, IBVXObserver
{
    public const int DISTRIBUTE_HORIZONTAL_MODE_CENTER = 1;
    public const int DISTRIBUTE_HORIZONTAL_MODE_LEFT = 2;

    private const float DepthStep = -0.001f;

    private List<BVXCardDisplay> m_cardDisplays = [];
    private IBVXCardListDisplayDelegate m_delegate = ZuvorCardListDisplayDelegate.Instance;
    private int m_numCardFix = 4;
    private float m_cardGapWidth = 20;
    private float m_cardSizeWidth = 1, m_cardSizeHeight = 1;
    private int m_distributeHorizontalMode = DISTRIBUTE_HORIZONTAL_MODE_LEFT;
    private BVXCardTypeID m_cardTypeID;

    /// <summary>The views have been brought up to date with the list.</summary>
    public event Action? Arranged;

    public float startCardX { get; set; }
    public float startCardY { get; set; }

    /// <summary>How much of the first card stays in sight however tight the squeeze: a long run is read by its ends.</summary>
    public float LeastFirstGap { get; set; }

    public BVXCardList? cardList { get; private set; }
    public IReadOnlyList<BVXCardDisplay> cardDisplays => m_cardDisplays;

    private Vector2 CardSize => new(BVXCardDisplay.Width * m_cardSizeWidth, BVXCardDisplay.Height * m_cardSizeHeight);

    public void init(
        IBVXCardListDisplayDelegate m_delegate, int numCardFix, float cardGapWidth, float cardSizeWidth, float cardSizeHeight,
        int distributeHorizontalMode = DISTRIBUTE_HORIZONTAL_MODE_LEFT)
    {
        (this.m_delegate, m_numCardFix, m_cardGapWidth) = (m_delegate, numCardFix, cardGapWidth);
        (m_cardSizeWidth, m_cardSizeHeight, m_distributeHorizontalMode) = (cardSizeWidth, cardSizeHeight, distributeHorizontalMode);
    }

    public void displayForCardList(BVXCardList cardList, BVXCardTypeID cardTypeID)
    {
        if (cardList == null)
            throw new ArgumentException("cardList cannot be null.");
        if (cardList == this.cardList)
            return;
        clearCardList();
        (this.cardList, m_cardTypeID) = (cardList, cardTypeID);
        cardList.addObserver(this);
        notify(cardList);
    }

    public void clearCardList()
    {
        m_cardDisplays.ForEach(Dismiss);
        m_cardDisplays = [];
        cardList?.removeObserver(this);
        cardList = null;
    }

    public BVXCardDisplay? ViewOf(BVXCard card) => m_cardDisplays.Find(view => view.card == card);

    /// <summary>The raised cards, or null when there are none.</summary>
    public virtual BVXCardList? getSelectedCardList() =>
        m_cardDisplays.Where(view => view.bSelected).Select(view => view.card).ToList() is [_, ..] raised ? new() { cards = raised } : null;

    public virtual void notify(IBVXSubject o)
    {
        var spare = m_cardDisplays;
        var before = spare.ToList();
        var fresh = new HashSet<BVXCardDisplay>();
        m_cardDisplays = [];
        foreach (var card in cardList?.cards ?? [])
        {
            var view = spare.Find(old => old.card == card) ?? MakeView();
            if (!spare.Remove(view))
                fresh.Add(view);
            else if (before.IndexOf(view) > m_cardDisplays.Count)
                view.TakeLeftPlace();
            view.init(m_delegate, card, m_cardTypeID);
            m_cardDisplays.Add(view);
        }
        spare.ForEach(Dismiss);
        arrangeCardMCs(fresh);
        Arranged?.Invoke();
    }

    /// <summary>Moves a card within the list, which tells no other observer.</summary>
    public void switchCardList(int startIndex, int endIndex)
    {
        if (cardList?.cards is not { } cards || Math.Min(startIndex, endIndex) < 0 || Math.Max(startIndex, endIndex) >= cards.Count)
            return;
        var moved = cards[startIndex];
        cards.RemoveAt(startIndex);
        cards.Insert(endIndex, moved);
        notify(cardList);
    }

    /// <summary>What a row of so many cards covers; one card's room when there are none.</summary>
    public Vector2 SizeFor(int count) => CardSize + new Vector2(m_cardGapWidth * (Math.Clamp(count, 1, m_numCardFix) - 1), 0);

    public Vector2 PlaceOf(int index)
    {
        int gaps = m_cardDisplays.Count - 1;
        bool isSqueezed = gaps >= m_numCardFix;
        float span = SizeFor(m_cardDisplays.Count).X - CardSize.X;
        float firstGap = gaps > 0 ? Math.Max(span / gaps, LeastFirstGap) : 0;
        float x = index == 0 ? 0 : firstGap + (span - firstGap) * (index - 1) / Math.Max(1, gaps - 1);
        if (m_distributeHorizontalMode == DISTRIBUTE_HORIZONTAL_MODE_CENTER)
            x -= (CardSize.X + span + (isSqueezed ? m_cardGapWidth : 0)) / 2;
        return new Vector2(startCardX + x, startCardY);
    }

    /// <summary>Whether a tap must leave this card raised.</summary>
    public virtual bool HoldsUp(BVXCard card) => false;

    /// <summary>Slides a view to a slot, in front of those before it.</summary>
    internal void Seat(BVXCardDisplay view, int index)
    {
        view.Node.Z = DepthStep * (index + 1);
        view.SlideTo(PlaceOf(index));
    }

    /// <summary>Gives a new view whatever it needs to be touched.</summary>
    protected virtual void Equip(Node view, BVXCardTypeID type)
    {
        if (type is BVXCardTypeID.FRONT_CARD or BVXCardTypeID.BACK_CARD)
            return;
        view.Add<Collider>();
        if (type != BVXCardTypeID.HAND_CARD)
        {
            view.Add<BVXCardClickEvent>();
            return;
        }
        view.SortingLayer = SortingLayer.CardOnHand;
        view.Add<BVXCardOnHandEvent>();
    }

    protected override void OnDestroyed() => cardList?.removeObserver(this);

    private static void Dismiss(BVXCardDisplay view)
    {
        Trail.Leave(view.card, view.Node.WorldRect);
        view.Node.Destroy();
    }

    private BVXCardDisplay MakeView()
    {
        var node = Prefab.Make(m_cardTypeID == BVXCardTypeID.BACK_CARD ? ZuvorResources.BACK_CARD : ZuvorResources.FRONT_CARD, Node);
        node.Scale = new Vector2(m_cardSizeWidth, m_cardSizeHeight);
        Equip(node, m_cardTypeID);
        return node.Require<BVXCardDisplay>();
    }

    private void arrangeCardMCs(HashSet<BVXCardDisplay> fresh)
    {
        foreach (var (index, view) in m_cardDisplays.Index())
        {
            view.Node.Name = $"{index}";
            Seat(view, index);
            if (!fresh.Contains(view))
                continue;
            view.Halt();
            view.Arrive(PlaceOf(index), Trail.Take(view.card));
        }
    }
}
