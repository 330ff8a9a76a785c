namespace bvx.zuvor.logic;

/// <summary>The checks that decide which moves the table offers. The server still rules on every move.</summary>
public static class ZuvorLogic
{
    /// <summary>Whether the cards are a set, or a run with the ace high.</summary>
    public static bool canGerd(BVXCardList cardList) =>
        cardList.isThreeOfAKind() || cardList.isFourOfAKind() || cardList.isSequenceAndSameSuit(BVXCard.Ace);

    /// <summary>Whether the meld would still be one with these cards laid off on it.</summary>
    public static bool canFaak(BVXCardList cardList, BVXCardList faakCardList)
    {
        var joined = cardList.clone();
        joined.concat(faakCardList);
        return canGerd(joined);
    }
}
