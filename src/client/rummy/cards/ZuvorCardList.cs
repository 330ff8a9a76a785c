/*
 * Makes its cards as ZuvorCard and its clones as ZuvorCardList, so inherited adding by value
 * yields the table's shared cards.
 */
namespace bvx.zuvor.card;

/// <summary>A list of the rummy table's cards.</summary>
public class ZuvorCardList : BVXCardList
{
    public ZuvorCardList() { }

    public ZuvorCardList(IEnumerable<int> cardValues) => addCardsByValues(cardValues);

    public override ZuvorCardList clone() => new() { cards = [.. cards] };

    public override ZuvorCard createCardObject(int cardValue) => ZuvorCard.createCardByValue(cardValue);
}
