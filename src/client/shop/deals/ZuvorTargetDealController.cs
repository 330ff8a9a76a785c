using System.Globalization;
using OnClosedStatus = bvx.zuvor.BVXAdsRewarded.OnClosedStatus;

namespace bvx.zuvor;

/// <summary>
/// The deals that the server offers this player: their table, the popups that wait for the lobby's opening popups, and
/// the buying of their items.
/// </summary>
public sealed class ZuvorTargetDealController : Component, IAccountRecord
{
    private const string Confirm = "ยืนยัน", Notice = "แจ้งเตือน";

    private readonly Dictionary<int, ZuvorTargetDealObject> m_targetDeals = [];
    private readonly HeldPopups m_targetDealPopup = new();
    private IShopOrder? m_buyTargetDealOrder;
    private BVXSelector? m_buyTargetDealCallBack;
    private Component? m_callBackOwner;

    public static ZuvorTargetDealController Instance => Singleton.Get<ZuvorTargetDealController>();

    /// <summary>A store purchase of a deal item is running.</summary>
    public static bool IsAttemptToBuyTargetDealIAP { get => Singleton.Get<Attempt>().IsOn; set => Singleton.Get<Attempt>().IsOn = value; }

    /// <summary>Files a deal under its id, in place of one that the id named before, items and all.</summary>
    public void AddTargetDeal(ZuvorTargetDealObject deal) => m_targetDeals[deal.ID] = deal;

    /// <summary>A new connection starts without the last one's deals. Which popups were shown is kept for the run, but for those still held.</summary>
    public void ClearAllTargetDeal()
    {
        m_targetDeals.Clear();
        m_targetDealPopup.DestroyAll();
    }

    public IReadOnlyDictionary<int, ZuvorTargetDealObject> GetZuvorTargetDeals() => m_targetDeals;

    void IAccountRecord.ForgetLogin(bool isAnotherAccount) => m_targetDealPopup.ForgetShown(isAnotherAccount);

    public ZuvorTargetDealObject? GetTargetDeal(int id) => m_targetDeals.GetValueOrDefault(id);

    public bool IsAlreadyShowTargetDealID(int id) => m_targetDealPopup.IsShown(id);

    public void RemoveAlreadyShowTargetDealID(int id) => m_targetDealPopup.Forget(id);

    /// <summary>Holds a popup back until the stamps have had their turn; popups that come meanwhile go together, in order.</summary>
    public void AddTargetDealPopup(BVXPopUp popUp, int targetDealID)
    {
        m_targetDealPopup.Add(popUp, targetDealID);
        RestartTask(CanshowTargetDealPopup());
    }

    private IEnumerator CanshowTargetDealPopup()
    {
        yield return m_targetDealPopup.QueueAfterTheLoginPopups();
    }

    /// <summary>Asks before an item is bought, except in the store, whose own dialog asks.</summary>
    /// <param name="owner">What the callback belongs to: a store's answer may come after its popup has gone.</param>
    public void BuyTargetDeal(IShopOrder order, BVXSelector? selector, Component? owner = null)
    {
        (m_buyTargetDealOrder, m_buyTargetDealCallBack, m_callBackOwner) = (order, selector, owner);
        string name = order.Name;
        string? question = null;
        string handler = nameof(onBuyItemConfirmDialogOK);
        switch (order.Currency)
        {
            case ShopCurrency.Iap:
                BuyInStore(order);
                return;
            case ShopCurrency.VideoAds:
                ZuvorAnalytic.GetInstance()?.ClickTargetDealRewardAds();
                question = $"เจ้าต้องการดูโฆษณา {name}\n เพื่อรับของรางวัลหรือไม่ ";
                handler = nameof(PlayWatchAds);
                break;
            case ShopCurrency.Link:
                question = $"เจ้าต้องการเยี่ยมชม {name}\n ใช่หรือไม่ ";
                break;
            case ShopCurrency.Bingo:
                question = "เจ้าต้องการรับของรางวัลชิ้นนี้\n ใช่หรือไม่ ";
                break;
            default:
                question = ParsePrice(order) is > 0
                    ? $"เจ้าต้องการซื้อ {name}\n ราคา {PriceWithIcon(order)}"
                    : $"เจ้าต้องการรับ {name}\n ฟรี หรือไม?่";
                break;
        }
        Swap(new ZuvorSimplePopUpConfirm(Confirm, question, new BVXSelector(this, handler)).getBVXPopUp());
    }

    // The store takes the money before the server could refuse an item that has sold out or a deal that has ended.
    private void BuyInStore(IShopOrder order)
    {
        // The deal as the server last listed it: it may have sold out or ended since the popup opened.
        bool isOpen = order is ZuvorTargetDealItemObject item && !item.IsSoldOut
            && GetTargetDeal(item.TargetDealID) is { Full: false } deal && BVXHelper.GetTimeSpanTimeLeft(deal.EndTime) > TimeSpan.Zero;
        if (!isOpen)
        {
            Swap(new ZuvorSimplePopUpAlert("ล้มเหลว", "ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้").getBVXPopUp());
            return;
        }
        IsAttemptToBuyTargetDealIAP = true;
        IAPController.Instance.BuyProductID(order.TotalPrice);
    }

    /// <summary>Checks the balance for the order in progress, then orders it.</summary>
    public void onBuyItemConfirmDialogOK()
    {
        if (m_buyTargetDealOrder is not { } order)
            return;
        var user = GameState.Instance.zuvorUser;
        long? price = ParsePrice(order);
        string? shortOf = order.Currency switch
        {
            ShopCurrency.Gold when user.gold < price => "เนื่องจากจำนวน โกลด์ ไม่เพียงพอ",
            ShopCurrency.Chip when order.TotalPrice != ZuvorTargetDealObject.BigItem && user.currentChip < price => "เนื่องจากจำนวน ชิป ไม่เพียงพอ",
            ShopCurrency.Ticket when user.ticket < price => "เนื่องจากจำนวน ทิกเกต ไม่เพียงพอ",
            >= ShopCurrency.PointDeal and <= ShopCurrency.PaymentPoint
                when GameState.Instance.GetPlayerPlayPoint(PointID(order.Currency)).point < price => "เนื่องจากจำนวน แต้ม ไม่เพียงพอ",
            ShopCurrency.Iap => "เนื่องจากแต้มหรือชิปไม่เพียงพอ",
            _ => null,
        };
        if (shortOf != null)
        {
            bool isPoint = order.Currency is >= ShopCurrency.PointDeal and <= ShopCurrency.PaymentPoint;
            string lead = isPoint ? "นายท่านไม่สามารถแลกรางวัลนี้ได้\n" : "นายท่านไม่สามารถซื้อดีลนี้ได้\n";
            Swap(new ZuvorSimplePopUpAlert(Notice, lead + shortOf).getBVXPopUp());
            return;
        }
        if (IsPriced(order.Currency) && price is null)
        {
            Log.Warning($"Deal item {order.ID} has no price that can be paid: {order.TotalPrice}");
            return;
        }
        // A server's text reaches the system's opener only as a web page; a visit that cannot be made earns nothing.
        if (order.Currency == ShopCurrency.Link && !WebLink.Open(order.TotalPrice))
        {
            Log.Warning($"Deal item {order.ID} links to no web page");
            return;
        }
        Order(order);
    }

    /// <summary>The confirm dialog's answer for an item that is paid by watching an ad.</summary>
    public void PlayWatchAds() => PlayAds(new BVXSelector(this, nameof(onBuyItemConfirmDialogOKViewAds)));

    public void PlayAds(BVXSelector? callback) =>
        StartTask(BVXAdsController.GetInstance().ShowRewardedVideoAd(status => FinishPlayRewardAds(status, callback)));

    private static void FinishPlayRewardAds(OnClosedStatus status, BVXSelector? callback)
    {
        ZuvorMiniLoading.GetInstance().hide();
        if (!Enum.IsDefined(status))
            return;
        if (status == OnClosedStatus.NoAdsAvailable)
            NativeDeviceController.Instance.ToastLengthShort(BVXAdsRewarded.GetOnCloseWarningText(status));
        callback?.performSelector(status == OnClosedStatus.Rewarded);
    }

    public void onBuyItemConfirmDialogOKViewAds(bool rewarded)
    {
        if (!rewarded || m_buyTargetDealOrder is not { } order)
            return;
        var user = GameState.Instance.zuvorUser;
        long? price = ParsePrice(order);
        bool canPay = order.Currency switch
        {
            ShopCurrency.VideoAds => true,
            ShopCurrency.Gold => user.gold >= price,
            ShopCurrency.Chip => user.currentChip >= price,
            ShopCurrency.Ticket => user.ticket >= price,
            _ => false,
        };
        if (canPay)
            Order(order);
    }

    private void Order(IShopOrder order)
    {
        GameState.Instance.SendRequestMakeOrderTargetDeal(order.ID);
        BuyTargetDealSuccess();
    }

    /// <summary>Counts the order in progress, then runs what its cell asked for. Also the store's success.</summary>
    public void BuyTargetDealSuccess()
    {
        if (m_buyTargetDealOrder is ZuvorTargetDealItemObject item)
        {
            item.NumUserBuy++;
            CheckItemNumBuyInDeal(item);
        }
        if (m_callBackOwner is null || m_callBackOwner.IsAlive())
            m_buyTargetDealCallBack?.performSelector();
    }

    private void CheckItemNumBuyInDeal(ZuvorTargetDealItemObject item) => GetTargetDeal(item.TargetDealID)?.CheckFull();

    /// <summary>Point currencies follow one another from <see cref="ShopCurrency.PointDeal"/>, point 1.</summary>
    public static int PointID(ShopCurrency currency) => (int)currency % 7 + (int)currency / 7;

    private static bool IsPriced(ShopCurrency currency) =>
        currency is not (ShopCurrency.Iap or ShopCurrency.VideoAds or ShopCurrency.Link or ShopCurrency.Bingo or ShopCurrency.StepupPack);

    /// <summary>The price as the server wrote it; null when it is no number, or when the currency has none.</summary>
    private static long? ParsePrice(IShopOrder order) =>
        IsPriced(order.Currency) && long.TryParse(order.TotalPrice, NumberStyles.None, CultureInfo.InvariantCulture, out long price) ? price : null;

    private static string PriceWithIcon(IShopOrder order) => ZuvorHelper.getTextMoneyWithIcon(order.TotalPrice, order.Currency);

    private static void Swap(BVXPopUp dialog) => BVXPopUpController.GetInstance().swap(dialog);

    private sealed class Attempt
    {
        public bool IsOn;
    }
}
