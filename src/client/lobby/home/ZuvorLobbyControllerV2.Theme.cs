namespace bvx.zuvor;

// The bundles dress the lobby, so that an event can change it without an update. A reload rebuilds; it never patches.
public sealed partial class ZuvorLobbyControllerV2
{
    [Bind] private Node m_bgPanel = null!, m_sidebarLeftPanel = null!, m_topPanel = null!;
    private const string SlotmachineButton = "But_SlotMachine";

    /// <summary>The games' tiles shrink together to leave this much of the width free at the sides.</summary>
    private const float GamesMargin = 20;

    /// <summary>The side left free once the event buttons run down the left past the tiles' top.</summary>
    private const float EventColumnMargin = 88;

    [Bind] private Node m_mainGameLayout = null!, m_miniGamePanel = null!, m_games = null!;
    [Bind] private Row m_gameRows = null!;
    private bool m_hasSlotmachineInRow;

    /// <summary>The column of event buttons at the left, which the theme brings.</summary>
    private Node? m_leftPanelGroup;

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

    // A button for each deal that is not used up, among the event buttons where the deals' own bundle has it.
    private void ReloadDealButtons()
    {
        var group = m_leftPanelGroup ?? m_sidebarLeftPanel;
        foreach (var old in group.GetAllInChildren<ZuvorTargetDealLobbyButton>().Concat(m_miniGamePanel.GetAllInChildren<ZuvorTargetDealLobbyButton>()).ToList())
            old.Node.Destroy();
        foreach (var deal in ZuvorTargetDealController.Instance.GetZuvorTargetDeals().Values.Where(deal => !deal.Full))
            ZuvorTargetDealLobbyButton.CreateTargetDealLobbyButton(deal, group, m_topPanel, m_miniGamePanel);
    }

    private void Dress()
    {
        PlaceThemed("lobby_bg", m_bgPanel);
        m_leftPanelGroup = PlaceThemed("BT_LeftPanelGroupScrollView", m_sidebarLeftPanel);
        ReloadTargetDeal();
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
        PlaceThemed("BT_LoginPass", m_topPanel);
        PlaceThemed("BT_SpecialMission", m_topPanel);
        PlaceThemed("BT_Sponsor", m_topPanel);

        if (Prefab.TryMake<ZuvorOrderLobbyButton>(ZuvorResources.THEME_BUNDLE, "OrderLobbyButton") is { } order)
        {
            order.Sort(m_mainGameLayout);
            order.Node.Destroy();
        }
    }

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
        bool isColumnLong = m_leftPanelGroup?.Children.Count(child => child.Active && !child.IsDoomed) > 1;
        float room = Viewport.Design.Width - 2 * (isColumnLong ? EventColumnMargin : GamesMargin);
        m_games.Scale = Vector2.One * MathF.Min(1, room / m_gameRows.Node.Size.X);
    }
}
