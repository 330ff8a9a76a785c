namespace Zuvor.Benchmarks;

/// <summary>The shop's chip tab with a short catalogue and a long one, scrolled alike.</summary>
internal sealed class ShopTrial : WindowTrial
{
    private const float UnitsPerFrame = 12;
    private const int FramesEachWay = 24;

    protected override void Measure()
    {
        Client.Click("ร้านค้า");
        Client.WaitForScene(BVXSceneController.ShopScene);
        Client.Wait(1);

        // Turn about, so that the machine's moods fall on both alike.
        int[] counts = [20, 500];
        var runs = Enumerable.Range(0, 8).SelectMany(_ => counts).Select(cells => (cells, frames: Scroll(cells))).ToList();
        foreach (var same in runs.GroupBy(run => run.cells, run => run.frames))
            Figures.Tell($"shop {same.Key}", Percentile(same.SelectMany(frames => frames), 50));
    }

    private List<Frame> Scroll(int cells)
    {
        Client.Read(() =>
        {
            var shop = ZuvorShopManager.Instance;
            shop.GetZuvorShopDictWithShopItemType(ItemType.Chip)!.Clear();
            for (int id = 1; id <= cells; id++)
            {
                shop.AddZuvorShopObjectToDict(new ZuvorShopObject(
                    ItemType.Chip, id, 0, $"{id * 1_000:N0} ชิป", "Goods#chip_2", ShopCurrency.Gold, $"{id}", "", id * 1_000L,
                    (ShopTag)(id % 6), @"คุ้ม\nสุดๆ"));
            }
            ZuvorShopScene.Instance!.OnSelectedTabButton(TabSelected.tabChip);
            return 0;
        });
        Client.Step(3);
        var content = Client.Find<ZuvorShopCanvas>()!.Node.GetInChildren<ScrollArea>()!.Content!;
        return Record(() =>
        {
            for (int way = 0; way < 6; way++)
            {
                for (int i = 0; i < FramesEachWay; i++)
                {
                    content.Y += way % 2 == 0 ? UnitsPerFrame : -UnitsPerFrame;
                    Client.Step();
                }
            }
        });
    }
}
