/*
 * Starts the lobby, opens the games' tabs, and moves the player when a game lives on another
 * server. OnStarted greets the player, dresses the lobby from the bundles, and then opens the tab
 * held in OnGameTab. A click goes through ChooseGame to ChangeMainTab, which either opens the tab
 * at once or stores it in OnGameTab and calls ChangeServer. The next lobby picks that wish up in
 * InitializeGameTab and clears it.
 */
namespace bvx.zuvor;

/// <summary>The lobby: a tile for each game, the tab that it opens, and the buttons around them.</summary>
public sealed partial class ZuvorLobbyControllerV2 : Lobby
{
    private const int ZuvorServerId = 1;

    [Bind] private LobbyZuvorTabController m_lobbyZuvorTabController = null!;
    [Bind] private LobbyPokdengTabController m_lobbyPokdengTabController = null!;
    [Bind] private LobbyKawkeaTabController m_lobbyKawkeaTabController = null!;
    [Bind] private Node m_shadowGameTab = null!;
    [Bind] private Button m_liveButton = null!;
    [Bind] private Node m_liveActive = null!, m_liveInactive = null!, m_LiveNotificationRedDot = null!;

    /// <summary>The tab that the next lobby opens by itself: a wish that outlasts a change of server.</summary>
    public static GameTab OnGameTab { get => Singleton.Get<Wish>().Tab; set => Singleton.Get<Wish>().Tab = value; }

    public string UrlLiveStreaming { get; set; } = "";

    /// <summary>
    /// Lobby registers itself under the base type, so this is null with no lobby loaded and also
    /// when the loaded one is of the other kind.
    /// </summary>
    public static ZuvorLobbyControllerV2? GetInstance() => Singleton.Find<Lobby>() as ZuvorLobbyControllerV2;

    public static void ChangeServer(int serverID, long roomBetRate = 0, int modeGame = 0)
    {
        // changeServer takes the mode before the rate, the reverse of the order here.
        GameState.Instance.changeServer(serverID, modeGame, roomBetRate);
        ZuvorChangeServerLoading.CreateChangeServerLoading();
    }

    public void OnClickZuvorGameButton() => ChooseGame(GameTab.Zuvor);

    public void OnClickPokdengGameButton() => ChooseGame(GameTab.Pokdeng);

    public void OnClickKawkeaGameButton() => ChooseGame(GameTab.Kawkea);

    /// <summary>Opens a game's tab, by way of that game's server. Kawkea looks for its own only when the player plays.</summary>
    public void ChangeMainTab(GameTab gameTab)
    {
        switch (gameTab)
        {
            case GameTab.Zuvor:
                OpenOn(ZuvorServerId, m_lobbyZuvorTabController.ShowTab);
                break;
            // The pattern tests and names the server in one step: 0 fails it and falls to the
            // alert in the next case.
            case GameTab.Pokdeng when (int)RCController.GetLongValue(RCController.KEY_POKDENG_SERVER) is not 0 and var server:
                OpenOn(server, () => m_lobbyPokdengTabController.ShowTab(0, isRoomList: false));
                break;
            case GameTab.Pokdeng:
                new ZuvorSimplePopUpAlert(
                    "ขออภัย", "ป๊อกเด้งกำลังปรับปรุงระบบอยู่\nจะกลับมาพบนายท่านเร็วๆนี้\nเล่นเคมโบฆ่าเวลาก่อนนะขอรับ").Queue();
                break;
            case GameTab.Kawkea:
                m_lobbyKawkeaTabController.ShowTab(null, 0, isRoomList: false);
                break;
        }

        void OpenOn(int server, Action open)
        {
            // A move for this tab has just ended, wherever: asking again could go round for ever.
            if (server == Game.SERVERID || OnGameTab == gameTab)
            {
                open();
                return;
            }
            // Stored before the move, for the lobby that follows. With Pokdeng on server 5 and the
            // player on 1, a click stores Pokdeng and moves; the next lobby finds the wish equal
            // to the tab and opens it, even if the move ended on a server other than 5.
            OnGameTab = gameTab;
            ChangeServer(server);
        }
    }

    /// <summary>
    /// LobbyGameTab calls this as a tab opens or hides; the tutorial's notification is hidden while
    /// the shade is up.
    /// </summary>
    public void SetupGameTab(bool isShow)
    {
        m_shadowGameTab.Active = isShow;
        ZuvorTutorialNotification.Instance.Show(!isShow);
    }

    public void ChangeLiveState()
    {
        bool isLive = GameState.Instance.LiveNow;
        // The button is enabled whether or not a stream is live; only the icons and the red dot
        // follow LiveNow.
        m_liveButton.Interactable = true;
        m_liveActive.Active = m_LiveNotificationRedDot.Active = isLive;
        m_liveInactive.Active = !isLive;
    }

    public void OpenSelectedView(string url, bool isLive)
    {
        // A bundle may lack the template, and then no dialog opens.
        if (Prefab.TryMake<ZuvorWebviewDialog>(ZuvorResources.THEME_BUNDLE, isLive ? "Webview_Select_Dialog" : "Webview_Sponsor") is not { } view)
            return;
        view.m_url = url;
        StartTask(view.Show());
    }

    protected override void OnStarted()
    {
        Greet(GameState.Instance.BGMNew ? ZuvorSound.BGM_TOURNAMENT_LOBBY_SCENE : ZuvorSound.BGM_LOBBY_SCENE);
        GameState.Instance.HasOpenedTheLobby = true;
        Dress();
        InitializeGameTab();
        updateTextNewInbox();
        initBadge();
        GameState.Instance.zuvorUser.checkDailyAbsorbChip();
        GameState.Instance.SendRequestOpenPokdengLive(false);
        GameState.Instance.SendRequestUserZantoPoint();
        StartTask(coroutineShowNewsPopup());
        Singleton.Find<ZuvorMiniLoading>()?.hide();
        StartTask(showHeldLottoResult());
        LobbyDeveloperTools.PlaceIn(Node);
    }

    public void onClickTestAdsButton() => DeveloperTools.Go(DeveloperTools.TestAdsScene);

    private void InitializeGameTab()
    {
        ChangeMainTab(OnGameTab);
        // Cleared only after the tab is handled, because OpenOn compares against it. Cleared
        // earlier, a move that ended on the wrong server would start another.
        OnGameTab = GameTab.None;
    }

    private void ChooseGame(GameTab game)
    {
        ChangeMainTab(game);
        // Reported whether the tab opened, a move began or the alert was shown.
        ZuvorAnalytic.GetInstance()?.OnClickMainGameLobbyButton($"{game}");
    }

    /// <summary>
    /// A type of its own gives the wish its own place in Singleton. Tab starts as None, so a lobby
    /// reached without a wish opens no tab.
    /// </summary>
    private sealed class Wish
    {
        public GameTab Tab;
    }
}
