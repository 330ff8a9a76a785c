/*
 * Shows the news one tab at a time: OnStarted wires the tab buttons, hides those whose kind has no
 * items and opens the first that has some. OnClickTabNews rebuilds the list of cells and hands the
 * first to ReloadNews, which is also passed to each cell as its callback. ReloadNews sets
 * m_selectedNewsCell, and OnClickNews acts on the item of that cell. Every way out from here goes
 * through OnClickCloseButton, which saves the notifications and runs the opener's callback before
 * the popup is closed.
 */
namespace bvx.zuvor;

/// <summary>The news: a tab for each kind that has items, a list of titles, and the picture of the one chosen.</summary>
public sealed class ZuvorNewsV2Popup : BVXPopUp
{
    /// <summary>
    /// The order decides which tab opens first: if just EVENT and ANNOUNCEMENT have items,
    /// OnStarted picks EVENT.
    /// </summary>
    private static readonly NewsType[] Tabs = [NewsType.SEASONAL_EVENT, NewsType.EVENT, NewsType.PROMOTION, NewsType.ANNOUNCEMENT];

    [Bind] private BVXButton m_tabSeasonalEventButton = null!, m_tabEventButton = null!, m_tabPromotionButton = null!, m_tabAnnouncementButton = null!;
    [Bind] private Node m_tabSeasonalEventNotification = null!, m_tabEventNotification = null!, m_tabPromotionNotification = null!;
    [Bind] private Node m_tabAnnouncementNotification = null!;
    [Bind] private Node m_canvasButton = null!, m_loadingImage = null!;
    [Bind] private Image m_newsImage = null!;

    /// <summary>
    /// The opener's callback, run by OnClickCloseButton while the popup still stands; may be null.
    /// </summary>
    private Action? m_action;

    public NewsType m_onCurrentTab { get; private set; }

    /// <summary>
    /// Null until a tab with items is shown, and again while a tab is being rebuilt.
    /// </summary>
    public ZuvorNewsCell? m_selectedNewsCell { get; private set; }

    private static ZuvorNewsController News => ZuvorNewsController.Instance;

    /// <summary>
    /// Null when the prefab cannot be made, so a caller has to test for it. The popup is not handed
    /// to BVXPopUpController here.
    /// </summary>
    public static ZuvorNewsV2Popup? CreateZuvorNewsPopup(Action? onClose)
    {
        var popup = Prefab.TryMake<ZuvorNewsV2Popup>(ZuvorResources.NEWS_BUNDLE, "NewsV2Popup");
        if (popup is null)
            return null;
        (popup.autoHide, popup.m_action) = (false, onClose);
        return popup;
    }

    public void OnClickTabNews(NewsType type)
    {
        m_onCurrentTab = type;
        foreach (var tab in Tabs)
            TabButton(tab).SetChosen(tab == type);
        ZuvorAnalytic.GetInstance()?.ClickNewsTab(type switch
        {
            NewsType.SEASONAL_EVENT => "SeasonalEvent",
            NewsType.EVENT => "Event",
            NewsType.PROMOTION => "Promotion",
            _ => "Announcement",
        });
        // The old cells go, and the reference to the chosen one with them: were it kept,
        // ReloadNews would call Deselected on a cell that has been destroyed.
        m_canvasButton.DestroyChildren();
        m_selectedNewsCell = null;
        ZuvorNewsCell? first = null;
        // A null list counts as an empty one: first then stays null and nothing is selected.
        foreach (var item in News.GetNewsBy(type) ?? [])
        {
            var cell = ZuvorNewsCell.CreateZuvorNewsCell(m_canvasButton, item, ReloadNews);
            first ??= cell;
        }
        if (first != null)
            ReloadNews(first);
    }

    public void ReloadTabNotification(NewsType type) => TabDot(type).Active = News.CheckNewsIsUnReadBy(type);

    /// <summary>
    /// The old cell is deselected before the new one is selected, so choosing the same cell twice
    /// still leaves it selected.
    /// </summary>
    public void ReloadNews(ZuvorNewsCell cell)
    {
        m_selectedNewsCell?.Deselected();
        (m_selectedNewsCell = cell).Selected();
        var item = cell.m_newsV2!;
        // An item without an address shows neither the picture nor the loading image.
        m_newsImage.Node.Active = item.NewsURL != "";
        m_loadingImage.Active = item.NewsURL != "";
        if (item.NewsURL != "")
        {
            // Cleared first, so that the last item's picture is not seen while this one loads.
            m_newsImage.Sprite = null;
            BVXHelper.LoadImage(item.NewsURL, m_newsImage, m_loadingImage);
        }
        ZuvorAnalytic.GetInstance()?.ClickNews(item.NewsID);
        // Asked after the cell has been selected, so that the dot follows the unread state as it
        // is by then.
        ReloadTabNotification(m_onCurrentTab);
    }

    public void OnClickCloseButton()
    {
        News.SaveNewsNotification();
        m_action?.Invoke();
        BVXPopUpController.GetInstance().close(this);
    }

    /// <summary>A press on the picture does what the item says.</summary>
    public void OnClickNews()
    {
        if (m_selectedNewsCell?.m_newsV2 is not { } item)
            return;
        ZuvorAnalytic.GetInstance()?.ClickNewsImage(item.NewsID);
        switch (item.NewsOpenType)
        {
            case NewsOpenType.OPENONWEB:
                WebLink.Open(item.NewsOpenString);
                break;
            case NewsOpenType.OPENONSCENE:
                // The news closes only when the link reports that it opened; otherwise it stays
                // for another choice.
                if (SceneLink.Open(item.NewsOpenString))
                    OnClickCloseButton();
                break;
            case NewsOpenType.OPENPOPUP:
                OnClickCloseButton();
                break;
            case NewsOpenType.MINIGAMEWEBGL:
                OnClickCloseButton();
                MiniGamesPopup.Open();
                break;
            case NewsOpenType.PARTNERLINK:
                ZuvorNews.OpenPartnerLink(item.NewsOpenString);
                break;
            case NewsOpenType.SHOPPOINT:
                if (ZuvorNews.OpenShopPoint())
                    OnClickCloseButton();
                break;
            // Closed, so that the deal's popup, which the server sends, is not kept waiting behind the news.
            case NewsOpenType.DEAL when ZuvorNews.OpenDeal(item.NewsOpenString):
                // OpenDeal has already run, in the guard above. For a name that is no id it
                // returns false, no later case matches and the news stays open.
                OnClickCloseButton();
                break;
            // The product is the second part between commas: "a,b,c" buys b. A text without a
            // comma matches no case, so the press opens nothing.
            case NewsOpenType.OPENIAP when item.NewsOpenString.Split(',') is [_, var product, ..]:
                // Closed first: a purchase that is cancelled must find the lobby as it was, taking touches.
                OnClickCloseButton();
                ZuvorAnalytic.GetInstance()?.BuyIAPFromNews(product);
                IAPController.Instance.BuyProductID(product);
                break;
        }
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        NewsType? chosen = null;
        foreach (var tab in Tabs)
        {
            var type = tab;
            TabButton(type).Click += () => OnClickTabNews(type);
            bool has = News.GetNewsBy(type) is { Count: > 0 };
            TabButton(type).Node.Active = has;
            if (!has)
                continue;
            ReloadTabNotification(type);
            chosen ??= type;
        }
        // With no items of any kind no tab is opened, m_selectedNewsCell stays null and
        // OnClickNews returns at once.
        if (chosen is { } first)
            OnClickTabNews(first);
    }

    /// <summary>
    /// The last arm takes every kind not named, so a new kind needs an arm here and in TabDot, and
    /// a place in Tabs.
    /// </summary>
    private BVXButton TabButton(NewsType type) => type switch
    {
        NewsType.SEASONAL_EVENT => m_tabSeasonalEventButton,
        NewsType.EVENT => m_tabEventButton,
        NewsType.PROMOTION => m_tabPromotionButton,
        _ => m_tabAnnouncementButton,
    };

    private Node TabDot(NewsType type) => type switch
    {
        NewsType.SEASONAL_EVENT => m_tabSeasonalEventNotification,
        NewsType.EVENT => m_tabEventNotification,
        NewsType.PROMOTION => m_tabPromotionNotification,
        _ => m_tabAnnouncementNotification,
    };
}
