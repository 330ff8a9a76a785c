namespace bvx.zuvor;

/// <summary>
/// One of the seven seats: the player, the chips at the table, the stake stack, the hand, the action marks and the
/// result. The seat keeps the amounts of the current game that the table's bookkeeping needs.
/// </summary>
public sealed partial class KawkeaPlayerSlotController : SocialSeat
{
    /// <summary>
    /// Local places of the stake stack, by the chair the seat stands on: towards the middle. The lower chairs' lie low on
    /// the felt beside their pictures, so that the bottom chair's fits above, beside its cards and below the actions.
    /// </summary>
    private static readonly Vector2[] BetSlotDefaultPosition =
        [new(120, 10), new(80, 46), new(96, 12), new(-124, 129), new(-96, 12), new(-80, 46), new(-120, 10)];

    [Bind] private Node m_occupant = null!;
    [Bind] private Node m_vacancy = null!;
    [Bind] private PlayerPortrait m_portrait = null!;
    [Bind] private Label m_textName = null!;
    [Bind] private Label m_textCurrentChip = null!;
    [Bind] private PokdengBetChipSlotController m_playerBetChipSlot = null!;
    [Bind] private PokdengChipResultController m_chipResult = null!;
    [Bind] private PokdengMyCardController m_myCardController = null!;
    [Bind] private PokdengAnotherPlayerCardController m_anotherPlayerCardController = null!;
    [Bind] private List<Node> m_notificationObject = [];
    [Bind] private Node m_foldUI = null!;
    [Bind] private Node m_winnerGameObject = null!;
    [Bind] private Node m_winAnimate = null!;
    [Bind] private Node m_loseAnimate = null!;
    [Bind] private Node m_botPlayerProfilePic = null!;

    /// <summary>1 to 7, fixed by the layout.</summary>
    public int m_seatPosition;

    private GameAccountTypeID m_gameAccountTypeID = GameAccountTypeID.None;
    private string m_profilePicID = "0";
    private long m_currentMaxChipInTurn;
    private bool m_isMyPlayerSlot;

    public int SeatPosition => m_seatPosition;

    /// <summary>The chair index the seat stands on now.</summary>
    public int RealChairPosition { get; set; }

    public BVXUser? User => m_user;

    public string UID => m_user?.uid ?? "";

    public string Username => m_user?.name ?? "";

    public override GameAccountTypeID m_accountTypeID => m_gameAccountTypeID;

    public override string m_profilePic => m_profilePicID;

    /// <summary>The seat takes part in the current game.</summary>
    public bool IsPlayed { get; set; }

    public long CurrentChipInGame { get; private set; }

    /// <summary>The seat's highest fight amount in the current game.</summary>
    public long UserKeaChip { get; private set; }

    /// <summary>The first round's amount, counted once the third card is dealt.</summary>
    public long TwoKea { get; set; }

    public long TempTwoKea { get; set; }

    public bool IsWinner { get; private set; }

    public bool GetFold { get; private set; }

    public bool GetAllIn { get; private set; }

    public PokdengMyCardController MyHand => m_myCardController;

    public PokdengAnotherPlayerCardController RivalHand => m_anotherPlayerCardController;

    public PokdengBetChipSlotController BetStack => m_playerBetChipSlot;

    public PokdengChipResultController ChipResult => m_chipResult;

    public Vector2 CenterPosition => Node.WorldXY;

    public bool IsMine => m_isMyPlayerSlot;

    public void setUser(BVXUser? user, GameAccountTypeID accountType, string profilePicID, int level, int crown, int frame)
    {
        m_user = user;
        m_occupant.Active = user != null;
        m_vacancy.Active = user == null;
        m_textName.Text = user?.name ?? "";
        if (user == null) return;
        m_isMyPlayerSlot = GameState.Instance.isMe(user.uid);
        (m_gameAccountTypeID, m_profilePicID) = (accountType, profilePicID);
        m_winnerGameObject.Active = false;
        m_playerBetChipSlot.ClearAnimation();
        m_playerBetChipSlot.Node.Active = false;
        m_portrait.SetupProfile(accountType, profilePicID);
        m_portrait.Wear(crown, frame, level);
    }

    public void reset()
    {
        setUser(null, GameAccountTypeID.None, "0", 0, 0, 0);
        (UserKeaChip, TwoKea, TempTwoKea) = (0, 0, 0);
        // An empty seat holds nothing: the next to sit there brings chips of their own.
        m_currentMaxChipInTurn = CurrentChipInGame = 0;
        (m_isMyPlayerSlot, IsPlayed, IsWinner) = (false, false, false);
        m_botPlayerProfilePic.Active = false;
        m_playerBetChipSlot.Node.Active = false;
        m_myCardController.ClearCard();
        m_anotherPlayerCardController.ClearCard();
        resetNoti();
    }

    /// <summary>Chips at the table; none yet asks the player to bring some, except on a return, which shows the amount.</summary>
    public void setCurrentChip(long chips, bool reconnect)
    {
        if (chips <= 0 && !reconnect)
        {
            m_textCurrentChip.Text = "<sprite=1> นำชิปเข้าเล่น";
            return;
        }
        m_currentMaxChipInTurn = CurrentChipInGame = chips;
        ShowChips();
    }

    /// <summary>
    /// A return in the middle of a game: the server counts the ante back into the chips. The seat shows them without it,
    /// and keeps them whole, as a stake or a fight takes the ante off again.
    /// </summary>
    public void SetReturningChips(long chips, long ante)
    {
        m_currentMaxChipInTurn = chips;
        CurrentChipInGame = Math.Max(0, chips - ante);
        ShowChips();
    }

    public void SetBuyInChip(long chips, bool fromBuyIn)
    {
        if (fromBuyIn)
            m_currentMaxChipInTurn = CurrentChipInGame = chips;
        ShowChips();
    }

    /// <summary>A stake or a fight: what is left at the table is what the seat had, less the ante, this bet and the first round.</summary>
    public void SetBetChip(long bet, long minimumBet, bool animate)
    {
        IsPlayed = true;
        if (minimumBet > 0 && bet > UserKeaChip)
            UserKeaChip = bet;
        Log.Info($"SetBetChip with: {m_currentMaxChipInTurn}\n{bet}\n{minimumBet}\n{TwoKea}");
        CurrentChipInGame = Math.Max(0, m_currentMaxChipInTurn - minimumBet - bet - TwoKea);
        ShowChips();
        if (animate)
            m_playerBetChipSlot.BetChip(bet, Math.Max(1, m_currentMaxChipInTurn), CenterPosition);
    }

    public void SetChipToPot() => m_playerBetChipSlot.MoveKeaChipToPot();

    private void ShowChips() => m_textCurrentChip.Text = "<sprite=1> " + ZuvorHelper.getTextMoneyWithMoreThanTenM(CurrentChipInGame);
}
