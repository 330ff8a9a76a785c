using System.Globalization;
using static bvx.zuvor.BVXAdsRewarded;

namespace bvx.zuvor;

/// <summary>A deal or a random box: its picture, end date, purchases against the limit and price.</summary>
public sealed class ZuvorShopDealCell : Component
{
    [Bind] private Label m_endEventTimeLeft = null!, m_price = null!, m_buyLimit = null!;
    [Bind] private Node m_endEventTimeGroup = null!, m_outOfStock = null!, m_buyLimitGroup = null!, m_alreadySubscription = null!;
    [Bind] private Image m_image = null!;
    [Bind] private Node? m_loadingObject = null;
    [Bind] private Label? m_name = null;
    private ZuvorShopDealObject m_shopDealObject = null!;

    /// <summary>Null when the shop bundle has no such cell.</summary>
    public static ZuvorShopDealCell? CreateShopDealCell(ZuvorShopDealObject deal, Node parent)
    {
        var cell = Prefab.TryMake<ZuvorShopDealCell>(ZuvorResources.SHOP_BUNDLE, "SlotShopDealCell", parent);
        cell?.m_shopDealObject = deal;
        return cell;
    }

    /// <summary>Whether the deal is still on sale at this moment.</summary>
    public static bool IsCanBuy(long endTime) => endTime >= Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>A deal that an ad pays for is not shown at all once it has ended; any other shows that it has.</summary>
    public static bool IsShown(ZuvorShopDealObject deal) => deal.Currency != ShopCurrency.VideoAds || IsCanBuy(deal.EndEventTime);

    /// <summary>A purchase count that has reached the limit; a refused order is taken back, so it need not be equal.</summary>
    public static bool IsSoldOut(ZuvorShopDealObject deal) =>
        deal.BuyLimit != 0 && GameState.Instance.buyShopDeal.GetValueOrDefault(deal.ID)?.buyCount >= deal.BuyLimit;

    /// <summary>Shows another deal, for a cell that has scrolled out of view.</summary>
    public void SetShopDeal(ZuvorShopDealObject deal)
    {
        m_shopDealObject = deal;
        UpdateShopObject();
        ShowPicture();
    }

    public void UpdateShopObject()
    {
        var deal = m_shopDealObject;
        Node.Active = IsShown(deal);
        m_alreadySubscription.Active = false;
        m_name?.Text = deal.Name;
        m_endEventTimeGroup.Active = true;
        m_endEventTimeLeft.Text = BVXHelper.getDateTimeFromTimestamp(deal.EndEventTime).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        m_outOfStock.Active = !IsCanBuy(deal.EndEventTime);

        if (deal.IsSubscriptions)
        {
            m_price.Text = "คลิกเลย";
            m_buyLimitGroup.Active = m_endEventTimeGroup.Active = false;
            var held = GameState.Instance.zuvorUser.Subscriptions;
            m_alreadySubscription.Active = held.ContainsKey(deal.PriceKeyIOS) || held.ContainsKey(deal.PriceKeyAndroid);
            return;
        }

        m_buyLimitGroup.Active = true;
        if (deal.BuyLimit != 0)
        {
            int count = GameState.Instance.buyShopDeal.GetValueOrDefault(deal.ID)?.buyCount ?? 0;
            m_outOfStock.Active |= IsSoldOut(deal);
            m_buyLimit.Text = $"{count}/{deal.BuyLimit}";
        }
        else
        {
            m_buyLimit.Text = "ซื้อได้ไม่จำกัดครั้ง";
        }

        m_price.Text = deal.Currency switch
        {
            ShopCurrency.Iap => ShopPrice.Of(deal.Currency, deal.Price),
            ShopCurrency.VideoAds => "ฟรี",
            _ => ZuvorHelper.getTextMoneyWithIconWithKOrM(deal.Price, deal.Currency),
        };
    }

    protected override void OnStarted()
    {
        UpdateShopObject();
        ShowPicture();
    }

    private void ShowPicture()
    {
        m_image.Sprite = null;
        if (m_shopDealObject.ShopDealURL != "")
            BVXHelper.LoadImage(m_shopDealObject.ShopDealURL, m_image, m_loadingObject);
    }

    private void OnClickShopDealCell()
    {
        var deal = m_shopDealObject;
        if (deal.IsSubscriptions)
        {
            ZuvorAnalytic.GetInstance()?.OpenSubscriptionPackage($"{deal.ID}");
            if (ZuvorShopSubscriptionsPopup.CreateSubsciptionsPopup(deal) is { } popup)
                BVXPopUpController.GetInstance().add(popup);
        }
        else if (deal.Currency == ShopCurrency.VideoAds)
        {
            StartTask(StartShowRewardedVideoAd());
        }
        // The store would take the money before the server could refuse a deal that has ended or sold out.
        else if (deal.Currency == ShopCurrency.Iap && (!IsCanBuy(deal.EndEventTime) || IsSoldOut(deal)))
        {
            new ZuvorSimplePopUpAlert("ล้มเหลว", "ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้").Queue();
        }
        else
        {
            ZuvorShopManager.Instance.MakeShopOrder(deal.ID, deal.ShopItemType);
        }
    }

    private IEnumerator StartShowRewardedVideoAd()
    {
        yield return BVXAdsController.GetInstance().ShowRewardedVideoAd(FinishPlayRewardAds);
    }

    private void FinishPlayRewardAds(OnClosedStatus status)
    {
        GameState.Instance.hideLoading();
        switch (status)
        {
            case OnClosedStatus.Rewarded:
                ZuvorAnalytic.GetInstance()?.OnReceiveShopDealRewardAds();
                ZuvorShopManager.Instance.OrderWithoutQuestion(m_shopDealObject);
                break;
            case OnClosedStatus.Fail or OnClosedStatus.Skip or OnClosedStatus.Cooldown or OnClosedStatus.NoAdsAvailable:
                NativeDeviceController.Instance.ToastLengthShort(GetOnCloseWarningText(status));
                break;
        }
    }
}
