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
}
