namespace bvx.zuvor;

// Orders paid in the game's currencies, and the goods that the server credits.
public partial class GameState
{
    // An order's result names no request: the server answers in the order asked, so each answer is the oldest asker's.
    private readonly LinkedList<OrderAsker> unansweredOrders = [];
    private BVXSelector? m_orderCallback;

    /// <param name="ShopOrder">None for a request of another kind, such as a jackpot's ticket.</param>
    private sealed record OrderAsker(IShopOrder? ShopOrder, Action<bool> Answered);

    public void recvItemShop(List<ZuvorSeasonalPromotionPack> seasonalPromotions)
    {
        ZuvorSeasonalPromotionManager.Instance.Initialization(seasonalPromotions);
        ZuvorFlashDealManager.Initialization();
    }

    /// <summary>False, and nothing is sent, when the user cannot pay. The callback is told whether the server agreed.</summary>
    public bool order(IShopOrder item, BVXSelector? callback)
    {
        if (!CanPayFor(item))
            return false;

        m_orderCallback = callback;
        unansweredOrders.AddLast(new OrderAsker(item, isAccepted =>
        {
            if (!isAccepted && IsCounted(item))
                CountDeal(item.ID, -1);
        }));
        _Packet.SendOrder(item.ID, item.ShopItemType);
        showLoading();
        if (IsCounted(item))
            IncreaseUserBuyShopDeal(item.ID);
        return true;
    }

    public void IncreaseUserBuyShopDeal(int id) => CountDeal(id, 1);

    /// <summary>Requests sent, of any kind, whose order result has not come yet.</summary>
    public int UnansweredOrderCount => unansweredOrders.Count;

    /// <summary>A request other than a shop order that the server answers with an order's result, just sent.</summary>
    public void AwaitOrderResult(Action<bool> answered) => unansweredOrders.AddLast(new OrderAsker(null, answered));

    public void SendRequestSaveIapLog(string productID) => _Packet.SendRequestSaveIapLog(productID);

    public void recvOrderResult(
        bool bResult, ZuvorUserInventoryObject? userInventory, long remain_chip, int remain_gold, int remain_ticket,
        List<UserPoint> newUserPoint)
    {
        hideLoading();
        // The shop's callback waits for a shop order's answer, not for a jackpot ticket's that came before it.
        var asker = AnswerOldest(bResult, _ => true);
        if (asker is null or { ShopOrder: not null })
            Interlocked.Exchange(ref m_orderCallback, null)?.performSelector(bResult);
        if (!bResult)
            return;

        (zuvorUser.serverChip, zuvorUser.serverGold, zuvorUser.serverTicket) = (remain_chip, remain_gold, remain_ticket);
        foreach (var balance in newUserPoint)
            UpdatePlayerPoint(balance.zantoPointID, balance.point, null, serverUpdate: false);
        ZuvorJackpotController.Refresh();

        if (userInventory?.inventoryObject is { } bought)
        {
            if (ClaimReceiveItemsAll.Instance.CheckClaimReceiveAll())
                ClaimReceiveItemsAll.Instance.File(ClaimReceiveItemsAll.OrderCode, [new ReceiveItemsData { icon = bought.GetInventoryIcon, itemNmae = bought.InventoryName }]);
            else if (bought.ItemType is ItemType.Sticker or ItemType.Fragment
                && inventory.GetUserInventoryDataWithKey(bought.Id) is { } record
                && ZuvorDialogReceiveStickerOrFragment.CreatePopup(record, expired: false) is { } dialog)
                Popups.add(dialog);
            else
                new ZuvorSimplePopUpAlert("ได้รับไอเทม", bought.InventoryName).Queue();
        }
        if (App.Scenes.Current == BVXSceneController.ShopScene)
            ZuvorShopScene.Instance?.ReloadShopData();
        if (Popups.currentPopup is ZuvorTargetDealPopup deal)
            deal.UpdatePointText();
    }

    /// <param name="item">The reward as the claim-all summary shows it, filed under the sender's code.</param>
    public void recvBatchItem(
        long batch_chip, int batch_gold, int batch_ticket, long batch_credit, string title, string message, ZuvorItem item, int code)
    {
        if (ClaimReceiveItemsAll.Instance.CheckClaimReceiveAll())
            ClaimReceiveItemsAll.Instance.File(code, [new ReceiveItemsData { item = item, itemNmae = message }]);
        else if (App.Scenes.Current == BVXSceneController.TutorialWalkthrough)
            AlertInLobby(title, message);
        else if (item.ItemType is ItemType.Crown or ItemType.Frame && ZuvorProfileItemData.GetProfileItemDataWithKey(item.ItemID) != null)
        {
            // A crown or a frame is shown as one, and is the player's to wear from now on.
            int days = (int)Math.Clamp(item.ItemValue, 0, ZuvorInventoryInterface.Permanent);
            AddItem(item.ItemType, item.ItemID, 0, days);
            ShowReceivedProfileItem(title, message, item.ItemID, days);
        }
        else
            new ZuvorSimplePopUpAlert(title, message).Queue();

        zuvorUser.Gain(batch_chip);
        zuvorUser.Gain(batch_gold, Wallet.Gold);
        zuvorUser.Gain(batch_ticket, Wallet.Ticket);
        zuvorUser.tournamentCredit = Amounts.Add(zuvorUser.tournamentCredit, batch_credit);
        if (batch_gold > 0)
            BVXAdsController.GetInstance().TotalUserBuyGold += batch_gold;
    }

    public void recvDialogBuyGold()
    {
        // The prompt may come in place of an order's result: it is the refusal, and says why, so the caller need not.
        hideLoading();
        AnswerOldest(isAccepted: false, asker => asker.ShopOrder != null);
        m_orderCallback = null;
        ShowAnswer(new ZuvorSimplePopupNotEnough(
            ZuvorSimplePopupNotEnough.NotEnoughType.Gold, new BVXSelector(() => ZuvorShopScene.Open(TabSelected.tabGold))).getBVXPopUp());
    }

    /// <summary>The oldest asker of the kind, told and forgotten; none when none waits.</summary>
    private OrderAsker? AnswerOldest(bool isAccepted, Func<OrderAsker, bool> ofKind)
    {
        for (var node = unansweredOrders.First; node != null; node = node.Next)
        {
            if (!ofKind(node.Value))
                continue;
            unansweredOrders.Remove(node);
            node.Value.Answered(isAccepted);
            return node.Value;
        }
        return null;
    }

    private static bool IsCounted(IShopOrder item) => item.ShopItemType is ItemType.Deal or ItemType.TreasureBox;

    private bool CanPayFor(IShopOrder item) => item.Currency switch
    {
        ShopCurrency.Gold => zuvorUser.gold >= PriceText.Amount(item.TotalPrice),
        ShopCurrency.Chip => zuvorUser.currentChip >= PriceText.Amount(item.TotalPrice),
        ShopCurrency.Ticket => zuvorUser.ticket >= PriceText.Amount(item.TotalPrice),
        _ => item.Currency == ShopCurrency.VideoAds,
    };

    private void CountDeal(int id, int change) =>
        buyShopDeal[id] = new() { itemID = id, buyCount = (buyShopDeal.GetValueOrDefault(id)?.buyCount ?? 0) + change };
}
