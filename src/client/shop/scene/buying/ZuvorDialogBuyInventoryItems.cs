/*
 * Previews one sticker set, crown or frame and sells it by duration and currency. The factory
 * method stores the item's id and type; OnStarted then fills the preview, shows a button for each
 * duration on offer and selects the first. Choosing a duration refills the price buttons, and a
 * pressed price comes back through OnClickBuyItem, which places the order and closes the dialog.
 */
namespace bvx.zuvor;

/// <summary>A sticker set, a crown or a frame: its preview, what is left of it, and a price for each duration and currency.</summary>
public sealed class ZuvorDialogBuyInventoryItems : BVXPopUp
{
    [Bind] private Label m_itemDayLeft = null!, m_itemName = null!, m_profileItemDetail = null!;
    [Bind] private Node m_StickerPanel = null!, m_CrownFramePanel = null!, m_ItemIcon = null!;
    [Bind] private List<Node> m_ItemRank = [], m_profileitemLevel = [];
    [Bind] private ZuvorShopBuyItemButton m_buttonBuyItemWithChip = null!, m_buttonBuyItemWithTicket = null!;
    [Bind] private ZuvorShopBuyItemButton m_buttonBuyItemWithGold = null!, m_buttonBuyItemWithIap = null!;
    [Bind] private BVXButton m_oneDayButton = null!, m_sevenDaysButton = null!, m_thirtyDaysButton = null!, m_permanenceButton = null!;
    [Bind] private Layout m_ItemPreviewObject = null!;
    [Bind] private Node m_ItemPreviewPanel = null!;
    [Bind] private PlayerPortrait m_preview = null!;
    private int m_inventoryID;
    private ItemType m_itemType;

    /// <summary>
    /// Runs from the shortest duration to the permanent one; OnStarted relies on this order to
    /// preselect the shortest on offer.
    /// </summary>
    private (long Days, BVXButton Button)[] DayButtons =>
        [(1, m_oneDayButton), (7, m_sevenDaysButton), (30, m_thirtyDaysButton), (ZuvorInventoryInterface.Permanent, m_permanenceButton)];

    /// <summary>
    /// Looked up anew at each use. It is empty when the type or the item has no offers; OnStarted
    /// then hides the duration buttons and selects nothing.
    /// </summary>
    private List<ZuvorShopObject> Offers =>
        ZuvorShopManager.Instance.GetZuvorShopDictListWithShopItemType(m_itemType)?.GetValueOrDefault(m_inventoryID) ?? [];

    /// <summary>Null when the shop bundle has no such dialog. The caller queues it.</summary>
    public static ZuvorDialogBuyInventoryItems? CreateDailogBuyInventoryItems(int inventoryID, ItemType type)
    {
        var dialog = Prefab.TryMake<ZuvorDialogBuyInventoryItems>(ZuvorResources.SHOP_BUNDLE, "Dialog_ItemsPreview_Panel");
        // OnStarted chooses the preview and finds the offers by these fields, so they are set
        // before the caller queues the dialog.
        if (dialog != null)
            (dialog.m_inventoryID, dialog.m_itemType, dialog.autoHide) = (inventoryID, type, false);
        return dialog;
    }

    /// <summary>
    /// Changes the prices and the chosen mark together, so that the marked button is the one whose
    /// prices are shown.
    /// </summary>
    public void OnClickItemDayButton(int day)
    {
        SetButtonPrice(day);
        foreach (var (days, button) in DayButtons)
            button.SetChosen(days == day);
    }

    /// <summary>
    /// Callback of the price buttons. The dialog closes once the order is handed over, without
    /// looking at a result.
    /// </summary>
    public void OnClickBuyItem(int saleItemID, ItemType type)
    {
        Log.Info($"Buying offer {saleItemID} of {type}");
        ZuvorShopManager.Instance.MakeShopOrder(saleItemID, type);
        OnCloseButton();
    }

    public void OnCloseButton() => BVXPopUpController.GetInstance().close(this);

    protected override void OnStarted()
    {
        if (m_itemType == ItemType.Sticker)
            ShowSticker();
        else
            ShowProfileItem();

        foreach (var (days, button) in DayButtons)
        {
            // The same cast to int as in SetButtonPrice, so that a visible duration button also
            // finds its offers.
            var offers = Offers.Where(offer => (int)offer.UnitValue == days).ToList();
            button.Node.Active = offers.Count > 0;
            // The button's first child serves as its sale mark, so the layout must keep it in that
            // place. One offer on sale, in whatever currency, is enough to show it.
            button.Node.Children[0].Active = offers.Exists(offer => offer.ShopTag == ShopTag.Sale);
        }

        // With no visible button FirstOrDefault gives a default tuple, whose Button is null, hence
        // the test below.
        var first = DayButtons.FirstOrDefault(entry => entry.Button.Node.Active);
        if (first.Button != null)
        {
            OnClickItemDayButton((int)first.Days);
        }
        base.OnStarted();
    }

    private void ShowProfileItem()
    {
        (m_StickerPanel.Active, m_CrownFramePanel.Active) = (false, true);
        // The panels are already switched by now; for an unknown item the texts and the preview
        // keep what the layout gave them.
        if (ZuvorProfileItemData.GetProfileItemDataWithKey(m_inventoryID) is not { } item)
            return;
        m_itemDayLeft.Text = item.profileItemIsHave ? DaysLeft(item.GetTimeLeft()) : "ยังไม่ครอบครอง";
        (m_profileItemDetail.Text, m_itemName.Text) = (item.profileItemDescription, item.profileItemName);

        var user = GameState.Instance.zuvorUser;
        var worn = user.zuvorProfileItemActiveID;
        m_preview.SetMyProfile();
        // The offered item takes its own slot and the other slot keeps what the player wears, so
        // the portrait shows the two together.
        if (m_itemType == ItemType.Crown)
            m_preview.Wear(item.profileItemID, worn.profileFrameActiveID, user.level);
        else
            m_preview.Wear(worn.profileCrownActiveID, item.profileItemID, user.level);
        ShowRank(item.itemLevel, m_profileitemLevel);
        ShowRank(item.itemLevel, m_ItemRank);
    }

    private void ShowSticker()
    {
        var owned = GameState.Instance.inventory.GetUserInventoryDataWithKey(m_inventoryID);
        // An expireDate of 0 stands for a set without expiry, so it becomes Permanent before
        // DaysLeft would count it as a date.
        m_itemDayLeft.Text = owned is null ? "ยังไม่ครอบครอง" : DaysLeft(owned.expireDate == 0 ? ZuvorInventoryInterface.Permanent : owned.expireDate);
        (m_StickerPanel.Active, m_CrownFramePanel.Active) = (true, false);
        if (ZuvorInventoryManager.Instance.GetZuvorInventoryObjectByInventoryID(m_inventoryID) is not { } item)
            return;
        ShowRank(item.ItemLevel, m_ItemRank);
        item.GetInventoryIcon()?.SetParent(m_ItemIcon);
        m_itemName.Text = item.InventoryName;
        m_profileItemDetail.Text = item.InventoryDescription;
        StickerFaces.Fill(m_ItemPreviewPanel, m_ItemPreviewObject, item.Id);
    }

    /// <summary>
    /// Hides all four buttons first, since a duration need not have an offer in each currency and
    /// the last choice's prices would stay. If two offers share duration and currency, the later
    /// one takes the button.
    /// </summary>
    private void SetButtonPrice(long days)
    {
        ZuvorShopBuyItemButton[] all = [m_buttonBuyItemWithGold, m_buttonBuyItemWithTicket, m_buttonBuyItemWithChip, m_buttonBuyItemWithIap];
        foreach (var button in all)
            button.Node.Active = false;

        foreach (var offer in Offers.Where(offer => (int)offer.UnitValue == (int)days))
        {
            var button = offer.Currency switch
            {
                ShopCurrency.Gold => m_buttonBuyItemWithGold,
                ShopCurrency.Ticket => m_buttonBuyItemWithTicket,
                ShopCurrency.Chip => m_buttonBuyItemWithChip,
                ShopCurrency.Iap => m_buttonBuyItemWithIap,
                _ => null,
            };
            // An offer in a currency without a button is passed over.
            if (button is null)
                continue;

            button.Node.Active = button.buyButton.Interactable = true;
            button.SetShopBuyItemButton(offer.ID, m_itemType, OnClickBuyItem);
            // Store products show just the store's price, even when they are tagged as on sale.
            bool isSale = offer.ShopTag == ShopTag.Sale && offer.Currency != ShopCurrency.Iap;
            button.tagSale.Active = isSale;
            // For a store product TotalPrice is the product's key, which ShopPrice turns into the
            // store's text; for the other currencies it is the amount.
            string total = offer.Currency switch
            {
                ShopCurrency.Iap => "  " + ShopPrice.Of(offer.Currency, offer.TotalPrice),
                ShopCurrency.Chip => ZuvorHelper.getTextMoneyWithIconWithKOrM(offer.TotalPrice, offer.Currency),
                _ => ZuvorHelper.getTextMoneyWithIcon(offer.TotalPrice, offer.Currency),
            };
            // On sale, an old price of 200 is struck through, grey and at 70% size, before the
            // current total at full size.
            button.priceText.Text = isSale ? $"<#ABA7A2><size=70%><s>{offer.OldPrice}</s><size=100%><space=0.15em><#F4FF5E>{total}" : total;
        }
    }

    /// <summary>
    /// Levels 1 to 4 light the mark of the same index, and other values light mark 0: level 3 shows
    /// marks[3] alone. A list too short for the index shows none.
    /// </summary>
    private static void ShowRank(ItemLevel level, List<Node> marks)
    {
        int index = (int)level is >= 1 and <= 4 ? (int)level : 0;
        for (int mark = 0; mark < marks.Count; mark++)
            marks[mark].Active = mark == index;
    }

    /// <summary>Whole days, rounded up.</summary>
    private static string DaysLeft(long expiry) => expiry == ZuvorInventoryInterface.Permanent
        ? $"เหลือ : {ZuvorProfileItemData.PermanentText}"
        : $"เหลือ : {Math.Ceiling(BVXHelper.GetTimeSpanTimeLeft(expiry).TotalHours / 24)} วัน";
}
