namespace bvx.zuvor;

/// <summary>Takes the store's answer to the feature that asked. Each feature sets its attempt flag before it buys.</summary>
public sealed class IAPController : IAPManager<IAPController>
{
    private BVXPopUp? waitingThanks;

    private static PurchaseFollowUps FollowUps => PurchaseFollowUps.Instance;

    /// <summary>Starts the store with the products that the master server names. Once it is ready, this does nothing.</summary>
    public void Register(List<string> productIDs)
    {
        StartSetup(1);
        productIDs.ForEach(AddInitializedProduct);
        CheckPoint();
    }

    protected override void OnIAPPurchaseSuccess(string transactionID, string productID)
    {
        var state = GameState.Instance;
        if (GetProductData(productID) is { } product)
        {
            ZuvorFlashDealManager.IsAttemptToBuyFlashDeal = false;
            if (ZuvorTournamentManager.Instance is { tournamentAttempBuyCredit: true } tournament)
                FollowUps.BuyCredit(tournament.tournamentAttempBuyCreditKey);

            if (ZuvorShopManager.IsAttemptToBuyShopIAP
                && ZuvorShopManager.Instance.GetLastBuyShop() is { ShopItemType: ItemType.Deal or ItemType.TreasureBox } deal)
            {
                state.IncreaseUserBuyShopDeal(deal.ID);
                // Its cell shows the new count, and a deal that has reached its limit as sold out.
                ZuvorShopScene.Instance?.ReloadShopData();
            }
            if (ZuvorTargetDealController.IsAttemptToBuyTargetDealIAP)
                ZuvorTargetDealController.Instance.BuyTargetDealSuccess();
            AttributionController.Instance.IAPSendEcommerce(
                transactionID, productID, (product.Title, product.Price, product.CurrencyCode));
        }

        if (ZuvorDailyRewardManager.IsAttemptToBuyDailyReward)
        {
            FollowUps.DailyRewardBuy();
            // The flow ends with the purchase, or the news and the popups after it would wait for ever.
            ZuvorDialogDailyReward.isPlayDailyReward = false;
        }
        // Marked now that it is paid for: a purchase that does not happen leaves the pack to buy.
        ZuvorSeasonalPromotionManager.Instance.OnStorePurchased();
        FollowUps.SaveIapLog(productID);
        state.zuvorUser.IsBuyIAP = true;
        ClearAttempts();

        // A purchase that is delivered again arrives during sign-in, and a whole backlog is thanked for by one alert in the lobby.
        const string thanks = "ได้รับคำสั่งซื้อโกลด์แล้ว\nเราจะจัดส่งให้นายท่าน\nภายใน 5 นาที";
        if (state.m_zuvorUser is not null)
            new ZuvorSimplePopUpAlert("สำเร็จ", thanks).Queue();
        else if (!IsWaiting(waitingThanks))
            waitingThanks = GameState.AlertInLobby("สำเร็จ", thanks);
        ZuvorAnalytic.GetInstance()?.BuyGold(productID);
    }

    protected override void OnIAPPurchaseFailed(string productID, string error)
    {
        Log.Info($"The purchase of {productID} failed: {error}");
        bool wasDailyReward = ZuvorDailyRewardManager.IsAttemptToBuyDailyReward;
        ClearAttempts();
        // Told wherever it was bought from. An offer that closed as its purchase began comes back behind the warning,
        // which ends a flash deal's attempt.
        Warn(new ZuvorSimplePopUpAlert("คำเตือน", "ขออภัยนายท่านซื้อโกลด์\nไม่สำเร็จ\nกรุณาลองใหม่อีกครั้งนะ").getBVXPopUp());
        if (ZuvorFlashDealManager.IsAttemptToBuyFlashDeal && ZuvorFlashDealManager.GetInstance() is { } flashDeals)
            flashDeals.showPopupFlashDeal();
        else if (wasDailyReward)
            ZuvorDailyRewardManager.GetInstance().ReShowPopupReward();
    }

    /// <summary>
    /// In front of the popup that the purchase began from, while the player is still at it: queued, the warning would wait
    /// until that popup had closed. Any other popup in front keeps its place, and the warning waits its turn.
    /// </summary>
    private void Warn(BVXPopUp warning)
    {
        var popups = BVXPopUpController.GetInstance();
        if (PurchasedFrom is { } origin && popups.isPopupOpened && popups.currentPopup == origin)
            popups.swap(warning);
        else
            popups.add(warning);
    }

    private static bool IsWaiting(BVXPopUp? popup) =>
        popup.IsAlive() && BVXPopUpController.GetInstance().Holds(popup!) && !popup!.Node.IsActiveInTree;

    private static void ClearAttempts() =>
        ZuvorShopManager.IsAttemptToBuyShopIAP = ZuvorTournamentManager.Instance.tournamentAttempBuyCredit =
            ZuvorDailyRewardManager.IsAttemptToBuyDailyReward = ZuvorTargetDealController.IsAttemptToBuyTargetDealIAP =
                ZuvorSeasonalPromotionManager.Instance.IsAttemptBuyPromotion = false;
}
