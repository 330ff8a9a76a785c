/*
 * Turns a tap on a pile card into a raised run that reaches to the end of the row, and gives out
 * the raised cards as a rummy list. Equip hooks pile views to onClick, which asks the optional
 * gate callback, moves the start of the run and then reports to the click callback. The start is
 * remembered between taps, so notify and unpinAllCards must forget it whenever they lower the
 * cards.
 */
namespace bvx.zuvor.card;

/// <summary>A row of the rummy table's cards. As the discard pile, a tap selects every card from that one to the end.</summary>
public class ZuvorCardListDisplay : BVXCardListDisplay
{
    private ClickCallback? m_clickCallback;
    private ResponseMouseEventCallback? m_isResponseMouseEventCallback;
    private BVXCardDisplay? m_currentSelectedCardDisplay;

    public delegate void ClickCallback(ZuvorCardListDisplay display);

    public delegate bool ResponseMouseEventCallback();

    /// <summary>Makes the small row in which a meld is shown.</summary>
    public static ZuvorCardListDisplay CreateForMeld(string name, Node parent)
    {
        var display = new Node(name, parent).Add<ZuvorCardListDisplay>();
        display.init(ZuvorCardListDisplayDelegate.Instance, numCardFix: 4, cardGapWidth: 20, 0.48f, 0.48f);
        // With 7 cards the row spans 60: the first gap is 16 rather than 10, and the other five
        // share 44, 8.8 each.
        display.LeastFirstGap = 16;
        return display;
    }

    public void setClickCallback(ClickCallback? callback) => m_clickCallback = callback;

    public void setIsResponseMouseEventCallback(ResponseMouseEventCallback? callback) => m_isResponseMouseEventCallback = callback;

    public void onClick(BVXCardClickEvent sender)
    {
        var clicked = cardDisplays.FirstOrDefault(view => view.Node == sender.Node);
        if (clicked == null || m_isResponseMouseEventCallback?.Invoke() == false)
            return;

        m_currentSelectedCardDisplay = clicked == m_currentSelectedCardDisplay ? null : clicked;
        bool isTaken = false;
        // Tapping index 2 of 5 raises 2, 3 and 4; tapping 3 next lowers only 2. With no start,
        // isTaken stays false and all are lowered.
        foreach (var view in cardDisplays)
        {
            isTaken |= view == m_currentSelectedCardDisplay;
            if (view.bSelected != isTaken)
                view.clickCard();
        }
        m_clickCallback?.Invoke(this);
    }

    public void unpinAllCards()
    {
        foreach (var view in cardDisplays)
            view.unpinCard();
        m_currentSelectedCardDisplay = null;
    }

    public override ZuvorCardList? getSelectedCardList() => base.getSelectedCardList() is { } raised ? new() { cards = raised.cards } : null;

    public override void notify(IBVXSubject o)
    {
        // Views outlive a change of list, so a remembered start would make the next tap on it
        // deselect.
        m_currentSelectedCardDisplay = null;
        base.notify(o);
    }

    protected override void Equip(Node view, BVXCardTypeID type)
    {
        // The base adds the click component that Require looks for, so it goes first.
        base.Equip(view, type);
        if (type == BVXCardTypeID.GEB_CARD)
            view.Require<BVXCardClickEvent>().AddEventListener(this, nameof(onClick));
    }
}
