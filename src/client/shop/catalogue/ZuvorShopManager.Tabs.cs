/*
 * Keeps the shop's tabs and marks those with news. SetShopTab files a tab and compares its time
 * stamp with the last visit stored in the preferences, and SaveNeedShowHilightIcon stores a new
 * visit and drops the mark.
 */
namespace bvx.zuvor;

public readonly record struct ZuvorShopTab(ItemType type, bool isShow, int tabOrder);

// The tabs, and which of them hold something newer than the player's last visit.
public sealed partial class ZuvorShopManager
{
    /// <summary>
    /// Keyed by tab order, so enumeration runs from the lowest order up. Two tabs with the same
    /// order make AddOnce throw.
    /// </summary>
    private readonly SortedDictionary<int, ZuvorShopTab> m_shopTab = [];
    private readonly HashSet<ItemType> highlightedTabs = [];

    public SortedDictionary<int, ZuvorShopTab> GetShopTab() => m_shopTab;

    public void SetShopTab(ItemType type, bool isShow, int order, int timeStamp)
    {
        // Types without a preference key are not filed as tabs at all.
        if (LastVisitKey(type) is not { } key)
            return;
        m_shopTab.AddOnce(order, new ZuvorShopTab(type, isShow, order));
        // A last visit at 100 and a stamp of 200 set the mark; equal times do not.
        // ClearAllShopList leaves this set alone, so an outdated mark has to be removed here.
        if (App.Current.Preferences.GetInt(key) < timeStamp)
            highlightedTabs.Add(type);
        else
            highlightedTabs.Remove(type);
    }

    public bool GetIsNeedShowHilightIcon(ItemType type) => highlightedTabs.Contains(type);

    public bool IsHaveAnyHilightIcon() => highlightedTabs.Count > 0;

    /// <summary>The player has opened the tab.</summary>
    public void SaveNeedShowHilightIcon(ItemType type)
    {
        if (LastVisitKey(type) is not { } key)
            return;
        highlightedTabs.Remove(type);
        App.Current.Preferences.SetInt(key, BVXHelper.getUnixTimeStampFromCurrenTime());
    }

    private static string? LastVisitKey(ItemType tab) => tab switch
    {
        ItemType.Deal => "TAB_DEAL_HILIGHT_KEY",
        ItemType.Gold => "TAB_GOLD_HILIGHT_KEY",
        ItemType.Chip => "TAB_CHIP_HILIGHT_KEY",
        ItemType.Ticket => "TAB_TICKET_HILIGHT_KEY",
        ItemType.Sticker => "TAB_STICKER_HILIGHT_KEY",
        ItemType.Crown => "TAB_CROWN_HILIGHT_KEY",
        ItemType.Frame => "TAB_FRAME_HILIGHT_KEY",
        ItemType.TreasureBox => "TAB_RANDOM_BOX_HILIGHT_KEY",
        _ => null,
    };
}
