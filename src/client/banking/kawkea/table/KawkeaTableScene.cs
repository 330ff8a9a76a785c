namespace bvx.zuvor;

/// <summary>
/// The Kawkea table: seven seats round the felt, the player's own always at the bottom, the pots in the middle and the
/// console at the foot. It shows what the server tells and sends what the player does. Each topic has a partial file.
/// </summary>
public sealed partial class KawkeaTableScene : SocialTable, IBankingTable
{
    /// <summary>The seat that stands on the bottom chair when the scene starts.</summary>
    private const int BottomSeat = 4;

    /// <summary>A hand holds three cards at most; a message that says more is cut to three.</summary>
    private const int MostCards = 3;

    [Bind] private Label m_roomTextID = null!;
    [Bind] private Chairs m_chairs = null!;
    [Bind] private List<KawkeaPlayerSlotController> m_playerSlots = [];
    [Bind] private Chairs m_seatChairs = null!;
    [Bind] private List<KawkeaSeatButton> m_seatsButton = [];
    [Bind] private List<KawkeaAnimationStateController> m_animationState = [];
    [Bind] private KawkeaBetController m_betConsole = null!;
    [Bind] private Node m_chipBarObj = null!;
    [Bind] private Node m_actionConsole = null!;
    [Bind] private Node m_actionFight = null!, m_actionPass = null!;
    [Bind] private BVXButton m_actionRaise = null!, m_actionAllIn = null!;
    [Bind] private Node m_buyInConsole = null!;
    [Bind] private Node m_waitingNextGameAnnounce = null!;
    [Bind] private KawkeaPotManager m_potManager = null!;
    [Bind] private Node m_selectIcon = null!;
    [Bind] private Node m_autoBuyInGroup = null!;
    [Bind] private KawkeaWinnerAnnounceController m_winnerAnnounce = null!;
    [Bind] private Node m_allInSound = null!;
    [Bind] private Node m_dealPoint = null!;
    [Bind] private Node m_kawkeaTheme = null!, m_kawkeaDealer = null!;
    [Bind] private List<Node> m_jaoTableCloth = [];

    private string m_roomID = "";
    private bool m_hasStarted, m_hasJoined;
    private int m_mySeatPosition;
    private int m_centerPosition = BottomSeat;
    private long m_lastestBetChip;
    private long m_userKeaChip;
    private bool m_canPlayerPlay;
    private bool m_autoBuyIn = true;
    private int m_lastWinnerSeatPosition;
    private bool m_haveLastWinner;
    private bool m_isRequestLeaveRoomWhenSit;

    public long MinimumBetRate { get; private set; }

    public long MaximumBetRate { get; private set; }

    public bool IsShowBetConsole => m_betConsole.IsShow;

    public bool IsShowJuaYuuConsole => m_actionConsole.Active;

    public IReadOnlyList<KawkeaPlayerSlotController> PlayerSlots => m_playerSlots;

    public IReadOnlyList<long> PotAmounts => m_potManager.ShownAmounts;

    public override IReadOnlyList<SocialSeat> Seats => m_playerSlots;

    public override bool CanThrow => m_mySeatPosition != 0;

    public override StatisticsGrid.Page StatisticsPage => StatisticsGrid.Page.Kawkea;

    private static GameState State => GameState.Instance;

    public static KawkeaTableScene? GetInstance() => Singleton.Find<KawkeaTableScene>();

    public KawkeaPlayerSlotController? GetPlayerSlot(int seat) => m_playerSlots.Find(slot => slot.SeatPosition == seat);

    /// <summary>By place in the array, as the thrown-item popup counts.</summary>
    public KawkeaPlayerSlotController? getPlayerSlotAtSitIndex(int n) => m_playerSlots.ElementAtOrDefault(n - 1);

    public KawkeaPlayerSlotController? GetMyPlayerSlot() => m_mySeatPosition == 0 ? null : GetPlayerSlot(m_mySeatPosition);

    /// <summary>Where every win flies from: the middle of the table.</summary>
    public Vector2 GetDealerCenterPosition() => m_dealPoint.WorldXY;

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        for (int i = 0; i < m_seatsButton.Count; i++) m_seatsButton[i].SeatPosition = i + 1;
        foreach (var slot in m_playerSlots)
        {
            slot.RealChairPosition = m_chairs.ChairOf(slot.SeatPosition);
            slot.BetStack.PotPosition = m_potManager.Node;
            slot.MyHand.DealFrom = slot.RivalHand.DealFrom = m_dealPoint;
            slot.reset();
            slot.EndMoveSeat();
        }
        m_chairs.Rotated += EndMoveChair;
    }

    /// <summary>
    /// No join has set the table up yet: the arrival on the server loads it before the join is answered, and the answer
    /// then sets up this table rather than load a second one.
    /// </summary>
    public bool IsAwaitingJoin => !m_hasJoined;

    /// <summary>The table that the join brought sets up the new scene before any later message is handled.</summary>
    protected override void OnStarted()
    {
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.BGM_TABLE_SCENE, SoundType.BGM, pitch: 1.17f);
        m_selectIcon.Active = m_autoBuyIn;
        ChangeTheme();
        m_potManager.Clear();
        m_potManager.ClearAnimation();
        if (kawkeaLog == null) OpenLog(ask: true);
        m_hasStarted = true;
        TakeJoin();
    }

    /// <summary>Sets the table up from the pending join, if there is one. Until the table has started, its start does this.</summary>
    public void TakeJoin()
    {
        if (!m_hasStarted || State.TakeKawkeaJoin() is not { } join) return;
        m_hasJoined = true;
        var room = join.room;
        SetKawkeaTableScene(room.roomID, room.betRate, room.maxBetRate, room.isHaveLastWinner, room.lastWinnerSeatPosition,
            room.listPlayerData, join.isReconnect);
        if (room.potList != null) UpdateChipInPot(room.potList, move: false);
    }

    public void SetKawkeaTableScene(
        string roomID, long minimumBet, long maximumBet, bool hasLastWinner, int lastWinnerSeat, List<KawkeaPlayerRecord> players,
        bool isReconnect)
    {
        HoldsThePlayer = true;
        PokdengBetChipSlotController.BetChipSpriteIndex = LobbyKawkeaTabController.GetChipIconByExchangeRate((ulong)minimumBet);
        m_roomID = roomID;
        m_roomTextID.Text = "ID ห้อง " + roomID;
        (MinimumBetRate, MaximumBetRate) = (minimumBet, maximumBet);
        m_potManager.SetMaximumPotChip(maximumBet);
        foreach (var player in players)
        {
            var playing = player.playingData;
            userSit(player.uid, player.accountTypeID, player.name, player.seatPosition, player.level, player.profileID, player.currentCrown,
                player.currentFrame, player.currentChip, player.chipMultiplier, MinimumBetRate, playing?.playerBetRate ?? 0, isReconnect);
            if (playing == null || GetPlayerSlot(player.seatPosition) is not { } slot) continue;
            if (playing.playerState != KawkeaPlayingData.NoAction && Enum.IsDefined((KawkeaFightType)playing.playerState))
            {
                slot.SetBetChip(playing.playerBetRate, MinimumBetRate, animate: false);
                slot.SetNotification(player.uid, (KawkeaFightType)playing.playerState);
            }
            if (!isReconnect) m_waitingNextGameAnnounce.Active = true;
            if (playing.openCard is not { } open)
            {
                for (int i = 0; i < Math.Min(playing.playerNumHoldingCard, MostCards); i++) slot.AddCardToHand(PokdengCard.Back, KawkeaCardResult.NONE, 0, 0);
            }
            else if (State.isMe(player.uid))
            {
                m_canPlayerPlay = playing.playerState is not ((int)KawkeaFightType.Fold or (int)KawkeaFightType.AllIn);
                slot.InitializeCardOnHand(Cards(open.cardList), open.cardResult, open.cardPoint);
            }
            else
                OnOpenCardWithSitPosition(player.seatPosition, open with { cardMultiply = 0 });
        }
        // Seating hides a winner's mark, so the mark comes after it.
        SetLastWinner(hasLastWinner, lastWinnerSeat);
        // The round's stakes stand by their seats; a turn of the chairs deals them again where it ends.
        if (!m_chairs.IsRotating) m_playerSlots.ForEach(slot => slot.EndMoveSeat());
    }

    /// <summary>The theme bundle may dress the felt and the head of the table for the season.</summary>
    private void ChangeTheme() => BankingTheme.Dress(Node, "Kawkea", m_kawkeaTheme, m_kawkeaDealer);

    private static List<PokdengCard> Cards(IEnumerable<int> values) => [.. values.Take(MostCards).Select(value => new PokdengCard(value))];
}
