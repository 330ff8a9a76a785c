namespace bvx.zuvor;

// The bundles dress the lobby, so that an event can change it without an update. A reload rebuilds; it never patches.
public sealed partial class ZuvorLobbyControllerV2
{
    [Bind] private Node m_bgPanel = null!, m_sidebarLeftPanel = null!, m_topPanel = null!;
    private const string SlotmachineButton = "But_SlotMachine";

    /// <summary>The games' tiles shrink together to leave this much of the width free at the sides.</summary>
    private const float GamesMargin = 16;

    /// <summary>The width that the column of events takes at the left, beside the games.</summary>
    private const float EventColumnWidth = 88;

    [Bind] private Node m_mainGameLayout = null!, m_miniGamePanel = null!, m_games = null!;
    [Bind] private Row m_gameRows = null!;
    private bool m_hasSlotmachineInRow;

    /// <summary>Rebuilds the row of games, the top panel and the deals' buttons.</summary>
    public void ReloadTargetDeal()
    {
        m_mainGameLayout.DestroyChildren();
        m_topPanel.DestroyChildren();
        initMainGameLayout();
        ChangeThemeTopPanel();
        ReloadDealButtons();
        FitGames();
    }

    // A button for each deal that is not used up, where the deals' own bundle has it: in the column of events, under the
    // news and the jackpot, since a deal lasts only days. Whichever reloads first, the order stays the same.
    private void ReloadDealButtons()
    {
        foreach (var old in EventColumn.GetAllInChildren<ZuvorTargetDealLobbyButton>().Concat(m_miniGamePanel.GetAllInChildren<ZuvorTargetDealLobbyButton>()).ToList())
            old.Node.Destroy();
        int place = 1 + EventColumn.Children.Count(child => child.Get<ZuvorJackpotButton>() != null && !child.IsDoomed);
        foreach (var deal in ZuvorTargetDealController.Instance.GetZuvorTargetDeals().Values.Where(deal => !deal.Full))
        {
            if (ZuvorTargetDealLobbyButton.CreateTargetDealLobbyButton(deal, EventColumn, m_topPanel, m_miniGamePanel) is { } button
                && button.Node.Parent == EventColumn)
                button.Node.SiblingIndex = place++;
        }
    }

    private void Dress()
    {
        PlaceThemed("lobby_bg", m_bgPanel);
        PlaceEventButtons();
        ReloadTargetDeal();
        ReloadJackpot();
        loadMiniGameTheme();
    }

    private void initMainGameLayout()
    {
        AddGame("Lobby_ZuvorButton", OnClickZuvorGameButton);
        AddGame("Lobby_PokdengButton", OnClickPokdengGameButton);
        AddGame("Lobby_KawkeaButton", OnClickKawkeaGameButton);
        m_hasSlotmachineInRow = ZuvorSlotmachineManager.Instance.isOpenSlotmachine && PlaceThemed(SlotmachineButton, m_mainGameLayout) != null;
        m_miniGamePanel.BringToFront();

        void AddGame(string template, Action open) =>
            Prefab.TryMake<LobbyMainGameButton>(ZuvorResources.THEME_BUNDLE, template, m_mainGameLayout)?.SetLobbyButton(open);
    }

    private void ChangeThemeTopPanel()
    {
        PlaceThemed("but_ZantoShop", m_topPanel);
        PlaceThemed("But_Gacha", m_topPanel);
        if (ZuvorPiggyBankController.Instance.IsHavePiggyBankEvent)
            PlaceThemed("But_PiggyBank", m_topPanel);
        if (!GameState.Instance.zuvorUser.IsBuyIAP)
            PlaceThemed("BT_FirstTopup", m_topPanel);
        PlaceThemed("but_lotto", m_topPanel);

        if (Prefab.TryMake<ZuvorOrderLobbyButton>(ZuvorResources.THEME_BUNDLE, "OrderLobbyButton") is { } order)
        {
            order.Sort(m_mainGameLayout);
            order.Node.Destroy();
        }
    }

    /// <summary>
    /// The column of events, under the news: the theme's group, then each event's button, top to bottom. They are made
    /// once, since each asks the server for its event when it is made. An event that comes later adds its button to
    /// <see cref="EventColumn"/>.
    /// </summary>
    private void PlaceEventButtons()
    {
        PlaceThemed("BT_LeftPanelGroupScrollView", m_sidebarLeftPanel);
        Place(ZuvorResources.DAILY_LOGIN_STAMP_BUNDLE, "DailyLoginStampEventButton", m_sidebarLeftPanel);
        PlaceThemed("BT_LoginPass", m_sidebarLeftPanel);
        PlaceThemed("BT_SpecialMission", m_sidebarLeftPanel);
        PlaceThemed("BT_Sponsor", m_sidebarLeftPanel);
        PlaceThemed("BT_InviteNewUser", m_sidebarLeftPanel);
        // The season's offers come last: they stay while the events above come and go.
        PlaceThemed("BT_OfferGroup", m_sidebarLeftPanel);
    }

    /// <summary>The lobby's column of events; it scrolls once it holds more than the screen.</summary>
    public Node EventColumn => m_sidebarLeftPanel;

    private void loadMiniGameTheme()
    {
        // One way to the machine: the theme's, in the row of games, before the machine's own.
        if (ZuvorSlotmachineManager.Instance.isOpenSlotmachine && !m_hasSlotmachineInRow)
            Place(ZuvorResources.SLOT_MACHINE_BUNDLE, SlotmachineButton, m_miniGamePanel);
        if (TournamentButton is { } template)
            Place(ZuvorResources.TOURNAMENT_BUNDLE, template, m_miniGamePanel);
        m_miniGamePanel.Active = m_miniGamePanel.Children.Count > 0;
        FitGames();
    }

    /// <summary>However many tiles the bundles bring, the row stays within the screen.</summary>
    private void FitGames()
    {
        m_gameRows.Arrange();
        float room = Viewport.Design.Width - EventColumnWidth - 2 * GamesMargin;
        m_games.Scale = Vector2.One * MathF.Min(1, room / m_gameRows.Node.Size.X);
    }
}
