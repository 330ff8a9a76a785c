namespace bvx.zuvor;

// The shop's screens: the place that the player leaves, gold packs whose first-purchase bonus is spent, the month's sum.
public partial class GameState
{
    /// <param name="flashDealType">"Shop" or "Inventory": the server may answer with a flash deal.</param>
    public void SendRequestFlashDeal(string flashDealType) => _Packet.SendRequestFlashDeal(flashDealType);

    public void recvUpdateFirstPurchaseGold(int goldID)
    {
        if (ZuvorShopManager.Instance.GetZuvorShopDictWithShopItemType(ItemType.Gold)?.GetValueOrDefault(goldID) is { } gold)
            gold.ShopIsFirstPurchse = false;
        if (App.Scenes.Current == BVXSceneController.ShopScene)
            ZuvorShopScene.Instance?.ReloadShopData();
    }

    public void recvUserSummaryPaid(int sum) => zuvorUser.summaryPaid = sum;
}
