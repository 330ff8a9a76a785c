using static bvx.zuvor.ZuvorSimplePopupNotEnough;

namespace bvx.zuvor;

// From a press on an offer to the store, or to a question and an order.
public sealed partial class ZuvorShopManager
{
    private IShopOrder? m_buyShopOrder;
    private bool isInStore;

    /// <summary>A store purchase that the shop started is under way.</summary>
    public static bool IsAttemptToBuyShopIAP { get => Instance.isInStore; set => Instance.isInStore = value; }

    public IShopOrder? GetLastBuyShop() => m_buyShopOrder;

    public void MakeShopOrder(int itemID, ItemType itemType)
    {
        IShopOrder? offer = itemType switch
        {
            ItemType.TreasureBox => m_randomBoxDict.GetValueOrDefault(itemID),
            ItemType.Deal => m_shopDealDict.GetValueOrDefault(itemID),
            _ => GetZuvorShopObjectFromShopIDAndItemType(itemID, itemType),
        };
        if (offer != null)
            MakeShopOrder(offer);
    }

    public void MakeShopOrder(IShopOrder order)
    {
        m_buyShopOrder = order;
        if (order.Currency == ShopCurrency.Iap)
        {
            IsAttemptToBuyShopIAP = true;
            IAPController.Instance.BuyProductID(order.TotalPrice);
            return;
        }

        string question = PriceText.Amount(order.TotalPrice) > 0
            ? $"เจ้าต้องการซื้อ {order.Name}\n ราคา {ZuvorHelper.getTextMoneyWithIcon(order.TotalPrice, order.Currency)}"
            : $"เจ้าต้องการรับ {order.Name}\n ฟรี หรือไม?่";
        // The question may wait in the queue behind a later one, so it carries its own order.
        new ZuvorSimplePopUpConfirm("ยืนยัน", question, new BVXSelector(() => onBuyItemConfirmDialogOK(order))).Queue();
    }

    /// <summary>An order that needs no question, such as a deal that an ad has paid for. A refusal says so as any order's does.</summary>
    public void OrderWithoutQuestion(IShopOrder order) => GameState.Instance.order(order, new BVXSelector(this, nameof(onOrderCallback)));

    public void OnNotEnoughGoldCallback() => ZuvorShopScene.Open(TabSelected.tabGold);

    public void OnNotEnoughChipCallback() => ZuvorShopScene.Open(TabSelected.tabChip);

    public void OnNotEnoughTicketCallback() => ZuvorShopScene.Open(TabSelected.tabTicket);

    private void onBuyItemConfirmDialogOK(IShopOrder order)
    {
        if (!GameState.Instance.order(order, new BVXSelector(this, nameof(onOrderCallback))) && Shortage(order.Currency) is { } shortage)
            new ZuvorSimplePopupNotEnough(shortage.Kind, new BVXSelector(this, shortage.Callback)).Queue();
    }

    private void onOrderCallback(bool isSuccess)
    {
        if (!isSuccess)
            new ZuvorSimplePopUpAlert("ล้มเหลว", "ขออภัยเจ้าไม่สามารถซื้อไอเท็มนี้ได้").Queue();
    }

    private static (NotEnoughType Kind, string Callback)? Shortage(ShopCurrency currency) => currency switch
    {
        ShopCurrency.Gold => (NotEnoughType.Gold, nameof(OnNotEnoughGoldCallback)),
        ShopCurrency.Chip => (NotEnoughType.Chip, nameof(OnNotEnoughChipCallback)),
        ShopCurrency.Ticket => (NotEnoughType.Ticket, nameof(OnNotEnoughTicketCallback)),
        _ => null,
    };
}
