/*
 * Supplies ScrollTrial with the bag's fragment tab as the list to scroll. Open brings the tab up,
 * and Fill swaps in the wanted number of items and returns the node that holds the list's content.
 */
namespace Zuvor.Benchmarks;

/// <summary>The bag's fragments, a few and five hundred, each cell with its icon.</summary>
internal sealed class BagTrial : ScrollTrial
{
    /// <summary>
    /// Ids from here up are the trial's own: Fill removes them all before adding, and leaves lower
    /// ones alone.
    /// </summary>
    private const int FirstId = 10_000;

    private bool descending;

    protected override string Name => "bag";

    protected override int Long => 500;

    protected override void Open()
    {
        Client.Click("กระเป๋า");
        Client.WaitFor<ZuvorInventoryPopup>();
        Client.Wait(1);
        Client.Click("ชิ้นส่วน");
    }

    protected override Node Fill(int count)
    {
        var bag = ZuvorInventoryManager.Instance;
        // Copied to a list first, since the loop removes from the very collection that it reads.
        foreach (var id in bag.InventoryList.Keys.Where(id => id >= FirstId).ToList())
            bag.InventoryList.Remove(id);
        for (int i = 0; i < count; i++)
        {
            bag.AddInventory(new ZuvorInventoryObject(FirstId + i, $"ชิ้นส่วนที่ {i + 1}", "ใช้แลกของรางวัล", ItemType.Fragment,
                (ItemLevel)(i % 5), ItemWhereToGet.GACHAPON));
        }

        // A change of order reloads the list from the catalogue.
        descending = !descending;
        var popup = ZuvorInventoryPopup.Instance!;
        popup.SortByInventoryOrderBy(descending ? InventoryOrderBy.DESC : InventoryOrderBy.ASC);
        return popup.Node.GetInChildren<RecyclerView>()!.Node.Require<ScrollArea>().Content!;
    }
}
