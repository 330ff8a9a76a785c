/*
 * Builds the table scene and holds the state and shortcuts that its topics share. OnCreated
 * applies the theme, registers the scene as a singleton, wires the displays to their handlers and
 * starts the music. From then on, public methods called from outside and the player's taps drive
 * it. Most handlers meet in OfferMovesForSelection, which decides from the turn and the selection
 * whether the action buttons show.
 */
namespace bvx.zuvor;

/// <summary>
/// The rummy table. It checks a move, sends it, and changes only when the server tells of it; a pick-up and a knock in the
/// making are the two things that it shows on trial. Each topic has a partial file of its own.
/// </summary>
public sealed partial class ZuvorTableScene : SocialTable
{
    public const int ZUVOR_PLAYER_STATE_NOT_PLAYING = 1;
    public const int ZUVOR_PLAYER_STATE_PLAYING_NOT_ACTIVE = 2;

    /// <summary>The player's turn, with a draw or a pick-up still to make.</summary>
    public const int ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITGEBJUA = 3;

    /// <summary>The player's turn, with the discard still to make.</summary>
    public const int ZUVOR_PLAYER_STATE_PLAYING_ACTIVE_WAITTING = 4;

    [Bind] private Node m_tableBG = null!;
    [Bind] private Label m_serverName = null!, m_textStake = null!;
    [Bind] private Image m_stakeIcon = null!;
    [Bind] private ZuvorDialogWaitingPlay m_dialogWaitingPlay = null!;
    /// <summary>
    /// In seat order: index 0 is seat 1. The meld areas and the change-seat buttons follow the same
    /// order, and code that goes from a seat number to a list entry depends on it.
    /// </summary>
    [Bind] private List<ZuvorPlayerSlot> m_playerSlots = [];
    [Bind] private List<ZuvorGerdCardListDisplayArea> m_onTableGerdCardListDisplayAreas = [];
    [Bind] private ZuvorMyCardListDisplay m_myCardListDisplay = null!;
    [Bind] private ZuvorDiscardPile m_guideOnTableTingCard = null!;
    [Bind] private ZuvorDeck deck = null!;
    [Bind] private ZuvorConsoleFaak m_consoleFaak = null!;
    private ZuvorHint m_zuvorHint = null!;

    /// <summary>
    /// MustTake and HasTaken are read from this, so setting it changes which moves are offered and
    /// what the guide says. setActivePlayer sets it to 3 for the player's own turn and to 2 for
    /// anyone else's.
    /// </summary>
    public int ZuvorPlayerState { get; set; }

    /// <summary>From the first deal until the last round's score has been shown.</summary>
    public bool isGameStart { get; private set; }

    /// <summary>
    /// True at first for everyone but spectators, and turned off as soon as a round is set up.
    /// </summary>
    public bool CanShowBanner { get; private set; }

    public ZuvorDiscardPile Pile => m_guideOnTableTingCard;

    public ZuvorDeck Deck => deck;

    public IReadOnlyList<ZuvorGerdCardListDisplayArea> MeldAreas => m_onTableGerdCardListDisplayAreas;

    private static GameState State => GameState.Instance;

    /// <summary>
    /// Falls back on createZuvorRoom when the state holds no room, so that values such as turnTime
    /// can be read without a null check.
    /// </summary>
    private static ZuvorRoom Room => State.room ?? ZuvorRoom.createZuvorRoom();

    private static BVXPopUpController Popups => BVXPopUpController.GetInstance();

    private static bool IsPrivateRoom => Room.roomPrivacy == ZuvorRoom.ROOM_PRIVACY_PRIVATE;

    private static bool IsWatching => Room.roomObserver == ZuvorRoom.ROOM_OBSERV;

    private ZuvorCardListDisplay m_onTableTingCardListDisplay => Pile.Display;

    /// <summary>
    /// Not null once the UI is initialized, because an empty hand is set there and again whenever
    /// the table is cleared.
    /// </summary>
    private BVXCardList Hand => m_myCardListDisplay.cardList!;

    /// <summary>
    /// Null when no table scene is registered, so callers must check.
    /// </summary>
    public static ZuvorTableScene? GetInstance() => Singleton.Find<ZuvorTableScene>();

    public ZuvorMyCardListDisplay getMyCardListDisplay() => m_myCardListDisplay;

    /// <summary>
    /// Throws for 0 or a number past the last seat. Code that may receive such a number uses
    /// ElementAtOrDefault instead.
    /// </summary>
    public ZuvorPlayerSlot getPlayerSlotAtSitIndex(int sitIndex) => m_playerSlots[sitIndex - 1];

    public void playSoundClickButton() => Play(ZuvorSound.SFX_MOUSE_CLICK_BUTTON);

    public void playSoundClickReadyStartButton() => Play(ZuvorSound.SFX_MOUSE_CLICK_BUTTON_READY_START);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Must run before initializeZuvorTableUI: it may replace the change-seat buttons, and the
        // click handlers are attached to whichever buttons are in the list by then.
        changeTheme();
        Singleton.Set(this);
        initializeZuvorTableUI();
        initializeBGM();
    }

    protected override void OnDestroyed() => cleanup();

    private static void Play(string sound) => BVXSoundManager.GetInstance().playSoundEffectByFileName(sound);

    private static void initializeBGM() => BVXSoundManager.GetInstance().playSoundEffectByFileName(
        State.isTournamentServer || State.BGMNew ? ZuvorSound.BGM_TOURNAMENT_TABLE : ZuvorSound.BGM_TABLE_SCENE, SoundType.BGM);

    /// <summary>
    /// The host flag lives in the game state and would outlast this table. Find is used with a null
    /// check because the state may already be gone when the scene is destroyed.
    /// </summary>
    private static void cleanup() => Singleton.Find<GameState>()?.isHost = false;

    private void changeTheme()
    {
        // The tournament theme wins over the private one, so a private room on a tournament server
        // gets the tournament background.
        var theme = State.isTournamentServer ? "table_Tournament_bg" : IsPrivateRoom ? "table_private_bg" : "table_bg";
        var background = ZuvorResources.THEME_BUNDLE.Load<Layout>(theme)?.Instantiate(Node);
        // The themed background takes the default's place in the drawing order, so it stays behind
        // the rest of the table. The default is hidden only if a theme was loaded.
        background?.SiblingIndex = m_tableBG.SiblingIndex;
        m_tableBG.Active = background == null;

        if (ZuvorResources.THEME_BUNDLE.Load<Layout>("table_ButtonChangeSeat")?.Instantiate(m_changeSeatButtons) is { } themed)
        {
            m_listButtonChangeSeat.ForEach(button => button.Node.Destroy());
            // The themed buttons become the new list, so they have to be found in seat order: a
            // button's index decides which seat is requested.
            m_listButtonChangeSeat = [.. themed.GetAllInChildren<BVXButton>()];
        }
    }

    private void initializeZuvorTableUI()
    {
        CanShowBanner = !IsWatching;
        m_serverName.Text = $"{State.zuvorUser.serverID}";
        // A bare amount at the top of the screen reads as the player's own chips.
        m_textStake.Text = $"เดิมพัน {ZuvorHelper.getTextMoney(Room.exchangeRate)}";
        if (State.isTournamentServer)
            m_stakeIcon.Sprite = App.Resources.Require<Sprite>("Tournament/credit");
        spectatorButtons.Active = IsWatching;
        numberObserv.Active = IsPrivateRoom || IsWatching || State.isTournamentServer;
        connectVoiceChatRoom.Active = IsPrivateRoom && !State.isTournamentServer;
        getCurrentNumObserv(Room.numObserv);
        m_listButtonChangeSeat.ForEach(button => button.AddEventListener(this, nameof(onClickButtonChangeSeat)));

        m_consoleFaak.setOnClickCardListCallback(onConsoleFaakClickCardListCallback);
        // Closing the offer without a choice leaves the selection standing, so the action buttons
        // are worked out again.
        m_consoleFaak.Declined += OfferMovesForSelection;
        m_myCardListDisplay.initMyCardListDisplay(ZuvorCardListDisplayDelegate.Instance, numCardFix: 10, cardGapWidth: 65, cardSize: 1);
        // A tap or a rearrangement can change the selection, on which the action buttons depend.
        m_myCardListDisplay.Tapped += OfferMovesForSelection;
        m_myCardListDisplay.Arranged += OfferMovesForSelection;
        m_onTableTingCardListDisplay.setClickCallback(_ => onClickTableTingCardListDisplay());
        m_onTableTingCardListDisplay.setIsResponseMouseEventCallback(shouldOnTableCardResponseMouseEvent);
        deck.Drawn += onClickDeckCardJua;
        // Follows the display's own initialization and gives Hand a list before any card is dealt.
        setupMyCardListDisplayConsole(new ZuvorCardList());
        m_zuvorHint = Prefab.Make<ZuvorHint>("Prefabs/Table/Hint");
    }
}
