namespace bvx.zuvor;

/// <summary>
/// The Pokdeng table: seven seats round a dealer, who is Zanto, the house, or a player. It holds no rules: the server seats,
/// deals, scores and pays, and the table shows each step as its message comes and sends what the player does.
/// </summary>
public sealed partial class PokdengTableScene : SocialTable, IBankingTable
{
    /// <summary>The house's dealer as the server names him, and as the history shows him.</summary>
    public const string Zanto = "Zanto";

    [Bind] private Label m_roomTextID = null!;
    [Bind] private PokdengBotDealerSlotController m_botDealerSlot = null!;
    [Bind] private Chairs m_chairs = null!;
    [Bind] private List<PokdengPlayerSlotController> m_playerSlots = [];
    [Bind] private List<PokdengSeatButton> m_seatsButton = [];
    [Bind] private List<Node> m_jaoTableCloth = [];
    [Bind] private Node m_waitingNextGameAnnounce = null!, m_pokdengTheme = null!;

    /// <summary>The player dealer's seat, 1 to 7; 0 for the house.</summary>
    public int m_dealerSeatPosition { get; private set; }

    /// <summary>The seat on the bottom chair.</summary>
    public int m_centerPosition { get; private set; } = 4;

    /// <summary>The player's seat; 0 standing.</summary>
    public int m_mySeatPosition { get; private set; }

    public string m_roomID { get; private set; } = "";

    public long m_minimumBetRate { get; private set; }

    public long MaximumBetRate { get; private set; }

    public long m_currentBetChip { get; private set; }

    public bool HasStarted { get; private set; }

    public IReadOnlyList<PokdengPlayerSlotController> PlayerSlots => m_playerSlots;

    public PokdengBotDealerSlotController BotDealer => m_botDealerSlot;

    public static PokdengTableScene? GetInstance() => Singleton.Find<PokdengTableScene>();

    public PokdengPlayerSlotController? GetPlayerSlot(int seatPosition) => m_playerSlots.Find(slot => slot.SeatPosition == seatPosition);

    public PokdengPlayerSlotController? getPlayerSlotAtSitIndex(int sitIndex) => m_playerSlots.ElementAtOrDefault(sitIndex - 1);

    public PokdengPlayerSlotController? GetMyPlayerSlot() => m_mySeatPosition == 0 ? null : GetPlayerSlot(m_mySeatPosition);

    /// <summary>Where chips fly to and from: the player dealer's seat, or Zanto.</summary>
    public Vector2 GetDealerCenterPosition() =>
        m_dealerSeatPosition != 0 && GetPlayerSlot(m_dealerSeatPosition) is { } dealer ? dealer.CenterPosition : m_botDealerSlot.CenterPosition;

    /// <summary>How many chairs the seats move on so that the player's seat comes to the bottom: (centre − mine) mod 7.</summary>
    public int GetSeatPositionDistance() => m_mySeatPosition > m_centerPosition
        ? 7 - (m_mySeatPosition - m_centerPosition)
        : m_centerPosition - m_mySeatPosition;

    /// <summary>The table as the join or the return tells it; a join in the middle of a game waits for the next.</summary>
    public void SetPokdengTableScene(PokdengTableRecord table, bool isReconnect)
    {
        HoldsThePlayer = true;
        PokdengBetChipSlotController.BetChipSpriteIndex = LobbyPokdengTabController.GetChipIconByExchangeRate((ulong)table.betRate);
        m_roomID = table.roomID;
        m_roomTextID.Text = "ID ห้อง " + table.roomID;
        (m_minimumBetRate, MaximumBetRate) = (table.betRate, table.maxBetRate);
        foreach (var record in table.listPlayerData)
        {
            userSit(record.uid, record.accountTypeID, record.name, record.seatPosition, record.level, record.profileID, record.currentCrown,
                record.currentFrame, record.currentChip);
            if (record.playing is not { } playing || GetPlayerSlot(record.seatPosition) is not { } slot)
                continue;
            if (!isReconnect)
                m_waitingNextGameAnnounce.Active = true;
            slot.IsPlayed = true;
            // A bet not placed yet shows no stack.
            slot.SetBetChip(playing.playerBetRate, withNeedAnimation: playing.playerBetRate > 0);
            // Zanto holds cards once the hands are dealt, not while the bets are still coming.
            if (table.isDealerBot && (playing.playerNumHoldingCard > 0 || playing.open != null))
                m_botDealerSlot.InitializeCardOnHand();
            if (playing.open is { } open)
            {
                if (GameState.Instance.isMe(record.uid))
                    slot.InitializeCardOnHand(open);
                else
                    OnOpenCardWithSitPosition(record.seatPosition, open);
            }
            else
            {
                for (int card = 0; card < playing.playerNumHoldingCard; card++)
                    slot.AddCardToHand(null, PokdengCardResult.NONE, 0, 0);
            }
        }
        // After the seats: seating a player takes the marks off.
        SetDealer(table.isDealerBot, table.dealerSeatPosition);
    }

    public void SetDealer(bool isDealerBot, int seatPosition)
    {
        ClearDealer();
        if (isDealerBot || GetPlayerSlot(seatPosition) is not { } dealer)
        {
            m_dealerSeatPosition = 0;
            m_botDealerSlot.SetJao(true);
            m_jaoTableCloth[0].Active = true;
            return;
        }
        m_dealerSeatPosition = seatPosition;
        dealer.SetJao(true);
        m_jaoTableCloth[dealer.RealChairPosition + 1].Active = true;
    }

    /// <summary>No cloth and no mark; who deals stays as it was.</summary>
    public void ClearDealer()
    {
        m_jaoTableCloth.ForEach(cloth => cloth.Active = false);
        if (m_dealerSeatPosition == 0)
            m_botDealerSlot.SetJao(false);
        else
            GetPlayerSlot(m_dealerSeatPosition)?.SetJao(false);
    }

    /// <summary>The theme bundle may dress the table and Zanto for the season; without it the table is as built.</summary>
    private void ChangeTheme() => BankingTheme.Dress(Node, "Pokdeng", m_pokdengTheme, m_botDealerSlot.Node);

    protected override void OnCreated()
    {
        base.OnCreated();
        Singleton.Set(this);
        for (int chair = 0; chair < m_seatsButton.Count; chair++)
            m_seatsButton[chair].SeatPosition = chair + 1;
        foreach (var slot in m_playerSlots)
        {
            slot.RealChairPosition = slot.SeatPosition - 1;
            slot.EndMoveSeat();
        }
        m_botDealerSlot.Hand.Game = BankingGame.Pokdeng;
        m_jaoTableCloth.ForEach(cloth => cloth.Active = false);
    }

    protected override void OnStarted()
    {
        BVXSoundManager.GetInstance().playSoundEffectByFileName(ZuvorSound.BGM_TABLE_SCENE, SoundType.BGM, 1.17f);
        m_chairs.Rotated += EndMoveChair;
        ChangeTheme();
        GameState.Instance.sendRequestPokdengHistory();
        HasStarted = true;
    }
}
