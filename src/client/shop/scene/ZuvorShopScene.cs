namespace bvx.zuvor;

/// <summary>The tabs of the shop, also the start tab that the scene controller may name.</summary>
public enum TabSelected
{
    none, tabShopDeal, tabGold, tabChip, tabTicket, tabSticker, tabCrownButton, tabFrameButton, tabRandomBoxButton,
}

/// <summary>The shop: the tabs that the catalogue shows, in its order, and the cells of the one that is open.</summary>
public sealed class ZuvorShopScene : Component
{
    [Bind] private BVXButton tabShopDealButton = null!, tabGoldButton = null!, tabChipButton = null!, tabTicketButton = null!;
    [Bind] private BVXButton tabStickerButton = null!, tabCrownButton = null!, tabFrameButton = null!, tabRandomBoxButton = null!;
    [Bind] private Node m_hilightDeal = null!, m_hilightGold = null!, m_hilightChip = null!, m_hilightTicket = null!;
    [Bind] private Node m_hilightSticker = null!, m_hilightCrown = null!, m_hilightFrame = null!, m_hilightRandomBox = null!;
    [Bind] private Node m_tabCanvas = null!, m_mainPanel = null!;
    [Bind] private ZuvorShopDealCanvas m_shopDealCanvas = null!;
    [Bind] private ZuvorShopCanvas m_shopCanvas = null!;
    private readonly Dictionary<string, Node?> panels = [];
    private bool isLeaving;

    public static ZuvorShopScene? Instance => Singleton.Find<ZuvorShopScene>();

    public TabSelected tabSelected { get; private set; }

    /// <summary>The panel above the deals and the gold, made when first needed; null when the bundle has none.</summary>
    public ZuvorShopPaidUserReward? paidUserReward =>
        Panel("PaidUserReward", () => Prefab.TryMake<ZuvorShopPaidUserReward>(ZuvorResources.SHOP_BUNDLE, "PaidUserReward", m_mainPanel)?.Node, 0)
            ?.Get<ZuvorShopPaidUserReward>();

    /// <summary>The gold tab's panel of the gold bought against the removal of ads; the newer of the bundle's two.</summary>
    public Node? removeAdsPanel => Panel("PayThenRemoveAds", () => Lobby.Place(ZuvorResources.SHOP_BUNDLE, "PayThenRemoveAdsV2", m_mainPanel)
        ?? Lobby.Place(ZuvorResources.SHOP_BUNDLE, "PayThenRemoveAds", m_mainPanel), paidUserReward == null ? 0 : 1);

    /// <summary>The deals' cell of the monthly package, under the paid panel, so that its days left are seen once it runs.</summary>
    public ZuvorShopMonthlyChipCell? monthlyChipCell =>
        Panel("MonthlyChipCell", () => Prefab.TryMake<ZuvorShopMonthlyChipCell>(ZuvorResources.SHOP_BUNDLE, "MonthlyChipCell", m_mainPanel)?.Node,
            paidUserReward == null ? 0 : 1)?.Get<ZuvorShopMonthlyChipCell>();

    // A panel of the bundle's above the cells, made the first time that it is needed, at its place in the column.
    private Node? Panel(string name, Func<Node?> make, int place)
    {
        if (panels.TryGetValue(name, out var panel))
            return panel;
        panels[name] = panel = make();
        panel?.SiblingIndex = place;
        return panel;
    }

    private static ZuvorShopManager Shop => ZuvorShopManager.Instance;

    private IEnumerable<(TabSelected Tab, BVXButton Button, Node Hilight, ItemType Type)> Tabs =>
    [
        (TabSelected.tabShopDeal, tabShopDealButton, m_hilightDeal, ItemType.Deal),
        (TabSelected.tabGold, tabGoldButton, m_hilightGold, ItemType.Gold),
        (TabSelected.tabChip, tabChipButton, m_hilightChip, ItemType.Chip),
        (TabSelected.tabTicket, tabTicketButton, m_hilightTicket, ItemType.Ticket),
        (TabSelected.tabSticker, tabStickerButton, m_hilightSticker, ItemType.Sticker),
        (TabSelected.tabCrownButton, tabCrownButton, m_hilightCrown, ItemType.Crown),
        (TabSelected.tabFrameButton, tabFrameButton, m_hilightFrame, ItemType.Frame),
        (TabSelected.tabRandomBoxButton, tabRandomBoxButton, m_hilightRandomBox, ItemType.TreasureBox),
    ];

    /// <summary>Opens the shop at a tab, or turns an open one to it.</summary>
    public static void Open(TabSelected tab = TabSelected.none)
    {
        if (Instance is { } open)
        {
            if (tab != TabSelected.none)
                open.OnChangeTabBuyOrder(tab);
            return;
        }
        BVXSceneController.Instance.moveToTabAtIndex = (int)tab;
        BVXSceneController.Go(BVXSceneController.ShopScene);
    }

    public void OnSelectedTabButton(TabSelected tab)
    {
        tabSelected = tab;
        foreach (var entry in Tabs)
            entry.Button.SetChosen(entry.Tab == tab);
        ReloadShopData();
    }

    /// <summary>The order flow's way to a tab, when a currency is short.</summary>
    public void OnChangeTabBuyOrder(TabSelected tab) => OnSelectedTabButton(tab);

    public void ReloadShopData()
    {
        m_shopDealCanvas.Node.Active = m_shopCanvas.Node.Active = false;
        paidUserReward?.Node.Active = false;
        removeAdsPanel?.Active = false;
        monthlyChipCell?.Node.Active = false;
        if (Tabs.FirstOrDefault(entry => entry.Tab == tabSelected) is not { Button: not null } open)
            return;

        Shop.SaveNeedShowHilightIcon(open.Type);
        ZuvorAnalytic.GetInstance()?.OpenShopTab(AnalyticsName(open.Tab), Shop.GetIsNeedShowHilightIcon(open.Type));
        open.Hilight.Active = false;

        if (open.Type is ItemType.Deal or ItemType.TreasureBox or ItemType.Gold)
            paidUserReward?.Node.Active = true;
        // A server without the programme names no threshold.
        if (open.Type is ItemType.Gold && BVXAdsController.GetInstance().GoldReachRemoveInterstitial > 0)
            removeAdsPanel?.Active = true;
        if (open.Type is ItemType.Deal)
            monthlyChipCell?.Node.Active = true;
        if (open.Type is ItemType.Deal or ItemType.TreasureBox)
        {
            m_shopDealCanvas.Node.Active = true;
            // The deal that the monthly cell sells is not listed a second time.
            int apart = open.Type is ItemType.Deal ? monthlyChipCell?.Node.GetInChildren<ZuvorHotdealController>()?.shopItemID ?? 0 : 0;
            m_shopDealCanvas.Init(open.Type, apart);
        }
        else
        {
            m_shopCanvas.Node.Active = true;
            m_shopCanvas.Init(open.Type);
        }
    }

    protected override void OnCreated()
    {
        Singleton.Set(this);
        foreach (var entry in Tabs)
        {
            var tab = entry.Tab;
            entry.Button.Click += () => OnSelectedTabButton(tab);
            entry.Hilight.Active = Shop.GetIsNeedShowHilightIcon(entry.Type);
        }
    }

    protected override void OnStarted()
    {
        foreach (var tab in Shop.GetShopTab().Values)
        {
            if (!tab.isShow || Tabs.FirstOrDefault(entry => entry.Type == tab.type) is not { Button: not null } shown)
                continue;
            if (m_tabCanvas.Children.Count == 0)
                tabSelected = shown.Tab;
            shown.Button.Node.SetParent(m_tabCanvas);
            shown.Button.Node.Active = true;
        }

        if ((TabSelected)BVXSceneController.Instance.moveToTabAtIndex is not TabSelected.none and var asked)
            tabSelected = asked;
        OnSelectedTabButton(tabSelected);
    }

    private void OnClickCloseButton()
    {
        // The way back is taken once: a second press before the lobby has come would ask for a second deal.
        if (isLeaving)
            return;
        isLeaving = true;
        GameState.Instance.SendRequestFlashDeal("Shop");
        tabSelected = TabSelected.none;
        BVXSceneController.Go(BVXSceneController.LobbyScene);
    }

    private static string AnalyticsName(TabSelected tab) => tab switch
    {
        TabSelected.tabShopDeal => "ShopDeal",
        TabSelected.tabGold => "ShopGold",
        TabSelected.tabChip => "ShopChip",
        TabSelected.tabTicket => "ShopTicket",
        TabSelected.tabSticker => "ShopSticker",
        TabSelected.tabCrownButton => "ShopCrown",
        TabSelected.tabFrameButton => "ShopFrame",
        _ => "ShopTreasure",
    };
}
