/*
 * Fills the slots of one chest opening, pairing each reward with the slot and the caption at the
 * same position in the bound lists.
 */
namespace bvx.zuvor;

/// <summary>The contents of an opened chest, side by side.</summary>
public sealed class ZuvorOpenReward : Component
{
    /// <summary>The amounts at which the pile of chips grows by a size.</summary>
    private static readonly long[] Piles = [20_000, 50_000, 100_000, 500_000, 1_000_000, 1_500_000, 2_000_000];

    [Bind] private List<Node> chipIcon = [], profileItem = [];
    [Bind] private List<Label> priceName = [], profileName = [];

    /// <summary>
    /// One more than the number of bounds reached: 19,999 gives Chip_LV1, 20,000 gives Chip_LV2 and
    /// 2,000,000 gives Chip_LV8.
    /// </summary>
    public static string ChipsIcon(long amount) => $"Chip_LV{1 + Piles.Count(least => amount >= least)}";

    public void CreateReward(List<long> chips, List<int> profileItems)
    {
        // Zip stops at the shortest list, so amounts beyond the last slot are not shown.
        foreach (var (amount, slot, caption) in chips.Zip(chipIcon, priceName))
            Fill(slot, Lobby.Place(ZuvorResources.TOURNAMENT_BUNDLE, ChipsIcon(amount), slot), caption, $"{ZuvorHelper.getTextMoney(amount)} ชิป");

        // Keys without data drop out before the pairing, so later items move up and leave no gap.
        var known = profileItems.Select(ZuvorProfileItemData.GetProfileItemDataWithKey).OfType<ZuvorProfileItemData>();
        foreach (var (item, slot, caption) in known.Zip(profileItem, profileName))
            Fill(slot, item.CreateIcon(slot), caption, item.GetItemName());
    }

    private static void Fill(Node slot, Node? art, Label caption, string text)
    {
        (slot.Active, caption.Text) = (true, text);
        art?.Y = 50;
    }
}
