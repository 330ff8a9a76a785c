using Zuvor.StandIns;

namespace Zuvor.Journeys;

public static class ShopVisit
{
    /// <summary>
    /// Presses the lobby's shop button once the catalogue is in: after a login it follows the rewards' own messages, and
    /// the shop shows the tabs that it finds.
    /// </summary>
    public static void OpenShop(this Player player)
    {
        player.WaitUntil(() => ZuvorShopManager.Instance.GetShopTab().Count == 8);
        player.Click("ร้านค้า");
    }

    /// <summary>Pays in the test store that opens, then confirms its thanks and the goods' notice.</summary>
    public static void PayAndTakeTheGoods(this Player player)
    {
        player.WaitFor<StorePanel>();
        player.Click("ซื้อ");
        player.WaitForText("ได้รับคำสั่งซื้อโกลด์แล้ว");
        player.Click("ตกลง");
        player.WaitForText("สินค้ามาถึงแล้ว");
        player.Click("ตกลง");
        // Gold that reaches a threshold also removes a kind of ad, which the game congratulates on once.
        player.Wait(0.5);
        while (player.Sees("ยินดีด้วย!"))
        {
            player.Click("ตกลง");
            player.Wait(0.5);
        }
    }
}
