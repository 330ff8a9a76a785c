/*
 * Joins a day's label and its two reward buttons over one shared ItemPassData row, so that a claim
 * flag set here reaches both buttons when they are refreshed.
 */
namespace bvx.zuvor;

/// <summary>One day of a pass: its label, and its free and premium rewards.</summary>
public sealed class ItemLoginPassNode : Component
{
    [Bind] private ItemPassButton itemPassFree = null!, itemPassPremium = null!;
    [Bind] private DayClaimItem dayClaimItem = null!;

    private ItemPassData tempItemPassData = new();
    private int tempDayClaimInt;

    public void Init(LoginPassPanel panel, ItemPassData row, int day, DateTime date)
    {
        (tempItemPassData, tempDayClaimInt) = (row, day);
        dayClaimItem.Init(panel, day);
        itemPassFree.Init(panel, row, isItemFree: true, day, date);
        itemPassPremium.Init(panel, row, isItemFree: false, day, date);
    }

    /// <summary>A claim's reply: a flag that is now set stays set.</summary>
    public void Refresh(bool freeClaimed, bool premiumClaimed)
    {
        if (freeClaimed)
            tempItemPassData.userClaimItemFree = 1;
        if (premiumClaimed)
            tempItemPassData.userClaimItemPremium = 1;
        // Both are redrawn, because a free claim alone can open the premium reward of the same
        // day.
        itemPassFree.Refresh(tempItemPassData);
        itemPassPremium.Refresh(tempItemPassData);
    }

    /// <summary>
    /// For a purchase of premium: the row is the same, but the panel's CheckUserPremium now answers
    /// differently.
    /// </summary>
    public void RefreshItemPassPremium() => itemPassPremium.Refresh(tempItemPassData);

    public int GetItemId() => tempItemPassData.itemID;

    public int GetUserClaimItemFree() => tempItemPassData.userClaimItemFree;

    /// <summary>
    /// Counted from 0, as the pass compares it with its userClaimPassDay.
    /// </summary>
    public int GetDayClaimInt() => tempDayClaimInt;
}
