/*
 * Reports what players do in the shop, with deals, the inventory and the ads. Most purchases and
 * lobby buttons are told apart by a fixed event name, while tabs, packages and target deals put
 * their own label or id into it. The methods keep no state and do not check that events come in a
 * sensible order, such as a start before its completion; that is up to the callers.
 */
namespace bvx.zuvor;

// The shop, its deals, and the ads.
public sealed partial class ZuvorAnalytic
{
    /// <summary>
    /// The tab and the notice flag both go into the name, so each tab can give two events: tab
    /// "Gold" with a notice sends OpenShopTab_Gold_withNotify_YES.
    /// </summary>
    public void OpenShopTab(string tab, bool notify) => Send($"OpenShopTab_{tab}_withNotify_{(notify ? "YES" : "NO")}");
    /// <summary>
    /// This and the next two share the CheckOut parameter, which holds the product; the event name,
    /// Shop, FlashDeal or News, tells where the purchase began.
    /// </summary>
    public void BuyGold(string productID) => Send("Shop", ("CheckOut", productID));
    public void BuyFlashDeal(string productID) => Send("FlashDeal", ("CheckOut", productID));
    public void BuyIAPFromNews(string productID) => Send("News", ("CheckOut", productID));
    public void SubmitInvalidateTransaction(string transactionID) =>
        Send("SubmitInvalidateTransaction", ("transactionID", transactionID));
    public void PackageDealLobbyButton(string label) => Send($"{label}_packageLobby");
    public void PackageDealPurchaseButton(string label, bool isButton2) => Send($"{label}_package_purchase");
    public void OpenTargetDealFromLobby(string targetDealName) => Send($"TG_{targetDealName}");
    /// <summary>
    /// The id is part of the event name, not a parameter, so each id is counted as a separate
    /// event.
    /// </summary>
    public void OpenSubscriptionPackage(string id) => Send($"OpenSubscription_{id}");
    public void FirstPurchaseLobbyButton() => Send("FirstPurchaseLobbyButton");
    public void OpenFlashDeal() => Send("OpenFlashDeal");
    public void BuyPiggyBank() => Send("BuyPiggyBank");
    public void BuyBigRewardSpecialMission() => Send("BuySpecialMission");
    public void ClickTargetDealRewardAds() => Send("ClickDealRewardAds");
    public void OnReceiveShopDealRewardAds() => Send("OnReceiveShopDealRewardAds");

    public void InventoryShowPopup() => Send("InventoryShow");
    public void InventoryTabSticker() => Send("InventoryTabSticker");
    public void InventoryTabCrown() => Send("InventoryTabCrown");
    public void InventoryTabFrame() => Send("InventoryTabFrame");

    /// <summary>
    /// Sends the count as a number under one event name, so the plays can be compared without
    /// splitting the event.
    /// </summary>
    public void ShowVideoDailyRewardAds(int numShowVideo) => Send("PlayDailyVideoAds", ("numPlay", numShowVideo));
    public void BuyFromDailyVideoAds1() => Send("BuyFromDailyVideoAds1");
    public void BuyFromDailyVideoAds2() => Send("BuyFromDailyVideoAds2");
    public void VideoAdsLobbyButton() => Send("VideoAdsLobbyButton");
    public void VideoAdsStart() => Send("VideoAdsStart");
    public void VideoAdsComplete() => Send("VideoAdsComplete");
    public void VideoAdsIncomplete() => Send("VideoAdsIncomplete");
    public void ShowVideoAdsButNoInventory() => Send("VideoAdsNoInventory");
    public void DisconnectAfterCloseVideoAds() => Send("DisconnectAfterCloseVideoAds");

    public void InterstitialStart() => Send("InterstitialStart");
    public void InterstitialComplete() => Send("InterstitialComplete");
    public void InterstitialIncomplete() => Send("InterstitialIncomplete");
    /// <summary>
    /// Pokdeng and Kawkea have their own names beside the general ones. None of these methods calls
    /// another, so one call sends one event.
    /// </summary>
    public void PokdengInterstitialStart() => Send("PokdengInterstitialStart");
    public void PokdengInterstitialComplete() => Send("PokdengInterstitialComplete");
    public void KawkeaInterstitialStart() => Send("KawkeaInterstitialStart");
    public void KawkeaInterstitialComplete() => Send("KawkeaInterstitialComplete");
}
