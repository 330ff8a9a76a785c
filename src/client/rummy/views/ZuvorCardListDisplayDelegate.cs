/*
 * Looks up card faces by name in a sprite sheet, and loads the back as a sprite of its own,
 * through a shared instance.
 */
namespace bvx.zuvor.card;

/// <summary>The rummy table's deck of pictures.</summary>
public sealed class ZuvorCardListDisplayDelegate : IBVXCardListDisplayDelegate
{
    public static ZuvorCardListDisplayDelegate Instance { get; } = new();

    public static ZuvorCardListDisplayDelegate GetInstance() => Instance;

    public Sprite? getCardObjectByValue(int cardValue)
    {
        // Suit 3 with number 7 reads heart_7; a suit outside 1 to 4 leaves just _7.
        var suit = BVXCard.getSuitFromValue(cardValue) switch { 1 => "club", 2 => "diamond", 3 => "heart", 4 => "spade", _ => "" };
        return App.Current.Resources.Require<SpriteSheet>(ZuvorResources.TABLE_CARD)[$"{suit}_{BVXCard.getNumFromValue(cardValue)}"];
    }

    public Sprite? getBackCardObject() => App.Current.Resources.Load<Sprite>(ZuvorResources.PLAYERSLOT_CARD_BACK);
}
