namespace bvx.zuvor;

/// <summary>One row of a pass: a day with its free and premium rewards, the jackpot, or the premium unlock.</summary>
public sealed class ItemPassData
{
    public int passID { get; set; }
    public int itemID { get; set; }
    public string imageItemFreeURL { get; set; } = "";
    public string imageItemPremiumURL { get; set; } = "";
    public int itemOrder { get; set; }
    public PassItemType itemType { get; set; }

    /// <summary>1 once claimed. On the unlock row: the user owns premium.</summary>
    public int userClaimItemFree { get; set; }
    public int userClaimItemPremium { get; set; }
    public int userClaimItemId { get; set; }
    public string userTabId { get; set; } = "";
    public int userJockpot { get; set; }
    public bool unlockJockpot { get; set; }
    public PassItemType userItemType { get; set; }
}
