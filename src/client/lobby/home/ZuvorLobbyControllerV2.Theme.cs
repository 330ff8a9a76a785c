namespace bvx.zuvor;

// The bundles dress the lobby, so that an event can change it without an update. A reload rebuilds; it never patches.
public sealed partial class ZuvorLobbyControllerV2
{
    [Bind] private Node m_bgPanel = null!, m_sidebarLeftPanel = null!, m_topPanel = null!;
    [Bind] private Node m_mainGameLayout = null!, m_miniGamePanel = null!;

    /// <summary>Rebuilds the row of games and the top panel.</summary>
    public void ReloadTargetDeal()
    {
        m_mainGameLayout.DestroyChildren();
        m_topPanel.DestroyChildren();
        initMainGameLayout();
        ChangeThemeTopPanel();
    }

    private void Dress()
    {
        PlaceThemed("lobby_bg", m_bgPanel);
        PlaceThemed("BT_LeftPanelGroupScrollView", m_sidebarLeftPanel);
        ReloadTargetDeal();
        loadMiniGameTheme();
    }

    private void initMainGameLayout()
    {
        AddGame("Lobby_ZuvorButton", OnClickZuvorGameButton);
        AddGame("Lobby_PokdengButton", OnClickPokdengGameButton);
        AddGame("Lobby_KawkeaButton", OnClickKawkeaGameButton);
        if (ZuvorSlotmachineManager.Instance.isOpenSlotmachine)
            PlaceThemed("But_SlotMachine", m_mainGameLayout);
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

    private void loadMiniGameTheme()
    {
        if (ZuvorSlotmachineManager.Instance.isOpenSlotmachine)
            Place(ZuvorResources.SLOT_MACHINE_BUNDLE, "But_SlotMachine", m_miniGamePanel);
        if (TournamentButton is { } template)
            Place(ZuvorResources.TOURNAMENT_BUNDLE, template, m_miniGamePanel);
        m_miniGamePanel.Active = m_miniGamePanel.Children.Count > 0;
    }
}
