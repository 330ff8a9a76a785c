/*
 * Holds one player's result as plain values: who sat where, how the round ended for them, the
 * counts and scores, and the cards. Nothing is computed or checked here, so whoever fills it in
 * must keep the values consistent.
 */
namespace bvx.zuvor;

/// <summary>One player's line in the score of a finished round.</summary>
public class ZuvorPlayer
{
    public string uid { get; set; } = "";
    public GameAccountTypeID accountTypeID { get; set; }
    public string name { get; set; } = "";
    public string profileID { get; set; } = "";
    public int sitIndex { get; set; }

    public bool isWin { get; set; }
    public bool isKnock { get; set; }
    public bool isColorKnock { get; set; }
    public bool isDarkKnock { get; set; }
    public bool isDarkColorKnock { get; set; }
    public bool isPidTuaFaak { get; set; }
    public bool isPidSpeto { get; set; }
    public bool isGebHua { get; set; }
    public bool isDark { get; set; }
    public bool isTingNgo { get; set; }

    public int numFaakedSpeto { get; set; }
    public int numTingPeeSpeto { get; set; }
    public int numTingTem { get; set; }
    public int numTingPeeHua { get; set; }
    public int numTingZuvor { get; set; }

    /// <summary>
    /// Stored side by side: changing one of the parts or the multiplier does not update scoreTotal.
    /// </summary>
    public int scoreGerdLongFaak { get; set; }
    public int scoreOnHand { get; set; }
    public int scoreSpecial { get; set; }
    public int scoreMultiplier { get; set; }
    public int scoreTotal { get; set; }

    /// <summary>
    /// Both lists start as new ones for this player, so they can be read before any card is known.
    /// </summary>
    public ZuvorCardList gerdCardList { get; set; } = new();
    public ZuvorCardList handCardList { get; set; } = new();
}
