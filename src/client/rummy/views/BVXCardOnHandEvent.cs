namespace bvx.card;

/// <summary>The touch of a card in the hand: a tap, or a drag along the hand for which the other cards make way.</summary>
public sealed class BVXCardOnHandEvent : Component
{
    private const float TapSlack = 3, CarriedDepth = -2;

    private float beginTouch;
    private bool isDrag;
    private int startIndex, endIndex;

    private BVXCardDisplay View => Node.Require<BVXCardDisplay>();

    private ZuvorMyCardListDisplay Hand => Node.Parent!.Require<ZuvorMyCardListDisplay>();

    private float PointerX => Hand.Node.ToLocal(App.Input.Pointer).X;

    protected override void OnPointerDown() => (beginTouch, isDrag) = (PointerX, false);

    protected override void OnDrag()
    {
        if (Hand.PickUp != null || (!isDrag && Math.Abs(PointerX - beginTouch) <= TapSlack))
            return;
        isDrag = true;
        View.Halt();
        Node.Position = new Vector3(Node.X + PointerX - beginTouch, Node.Y, CarriedDepth);
        beginTouch = PointerX;

        var others = Hand.cardDisplays.ToList();
        startIndex = others.IndexOf(View);
        endIndex = Enumerable.Range(0, others.Count).MinBy(slot => Math.Abs(Hand.PlaceOf(slot).X - Node.X));
        others.Remove(View);
        foreach (var (index, other) in others.Index())
        {
            int slot = index < endIndex ? index : index + 1;
            if (other.Place != Hand.PlaceOf(slot))
                Hand.Seat(other, slot);
        }
    }

    protected override void OnPointerUp()
    {
        if (isDrag && startIndex != endIndex)
            Hand.switchCardList(startIndex, endIndex);
        else if (isDrag)
            Hand.Seat(View, startIndex);    // An unsteady tap must not cost the selection.
        // A card that has just slid under the pointer was not the one aimed at: raised, it would stay raised unasked.
        else if (!View.HasJustMoved)
            Hand.Tap(View);
    }
}
