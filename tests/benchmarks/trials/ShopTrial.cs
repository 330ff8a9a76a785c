/*
 * Supplies the shop case for the base class's scroll measurement, refilling the chip goods with 20
 * or 500 entries and reselecting the chip tab before each run.
 */
namespace Zuvor.Benchmarks;

/// <summary>The shop's chip tab with a short catalogue and a long one.</summary>
internal sealed class ShopTrial : ScrollTrial
{
    protected override string Name => "shop";

    protected override int Long => 500;

    protected override void Open()
    {
        Client.Click("ร้านค้า");
        Client.WaitForScene(BVXSceneController.ShopScene);
    }

    protected override Node Fill(int count)
    {
        var shop = ZuvorShopManager.Instance;
        // Emptied first, or a 20-item run would still hold goods left by the 500-item run before
        // it.
        shop.GetZuvorShopDictWithShopItemType(ItemType.Chip)!.Clear();
        for (int id = 1; id <= count; id++)
        {
            shop.AddZuvorShopObjectToDict(new ZuvorShopObject(
                ItemType.Chip, id, 0, $"{id * 1_000:N0} ชิป", "Goods#chip_2", ShopCurrency.Gold, $"{id}", "", id * 1_000L,
                (ShopTag)(id % 6), @"คุ้ม\nสุดๆ"));
        }
        ZuvorShopScene.Instance!.OnSelectedTabButton(TabSelected.tabChip);
        return Client.App.World.FindAll<ZuvorShopCanvas>().Single().Node.GetInChildren<ScrollArea>()!.Content!;
    }
}
